namespace Marbolette.Tests.Harness;

/// <summary>Ways to get a sandbox as far as a test of a single window needs.</summary>
public static class OpeningSteps
{
    /// <summary>The locales that screens are pictured in, with the ending of their pictures' names.</summary>
    public static TheoryData<string, string> Languages => new() { { "en-US", "en" }, { "zh-CN", "zh" } };

    /// <summary>Sets up the windows, the texts and the timers in a sandbox that has not booted the game.</summary>
    public static void PrepareWindows(this GameDriver game)
    {
        new Entity("Core").Add<Core>();
        Markup.Current = new MyUBBParser();
        LangueModel.inst.Init();
        WinTool.RegisterWindows();
        UIStacker.InitWinPriority();
        game.Frame();
    }

    /// <summary>Waits until a window has come to rest, and writes its picture under its id.</summary>
    public static void PictureWindow(this GameDriver game, WindowId id, string language, double settle = 0.6)
    {
        game.Seconds(settle);
        Assert.NotNull(WindowManager.GetWindow(id));
        game.Screenshot($"windows/{id}-{language}");
    }
}
