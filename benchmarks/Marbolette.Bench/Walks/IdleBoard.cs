using System.Globalization;

namespace Marbolette.Bench;

/// <summary>The processor time that the game takes in a real window while a 140-piece board lies still.</summary>
internal static class IdleBoard
{
    private const int PictureId = 1001;

    /// <returns>The share of one core, in per cent, whether the screen stayed the same meanwhile, and the game's resident size in megabytes.</returns>
    public static (double Share, bool Still, double Resident) Measure(VirtualScreen screen, SKSizeI size, TimeSpan span)
    {
        using var data = new TempFolder();
        using var game = RealGame.Boot(screen, data, ["--size", $"{size.Width}x{size.Height}", "--renderer", "cpu"]);
        game.Until(() => game.Ask(static () => ThirdInit.inst?.hasComplete == true && WidgetSearch.PointOn("btnJoinGame") is not null));
        // A player who has followed the first-run hints once; a hint's bobbing hand would keep the screen moving.
        game.Do(static () => Layouts.PassGuides());
        game.Click(game.Ask(static () => Display.Size / 2 / Display.WindowToFrame));
        game.Until(() => game.Ask(static () => WindowManager.GetWindow(WindowId.Main) is not null));
        game.Do(static () =>
        {
            WindowManager.CloseAllWindowWithout(WindowId.Main);
            var info = GameSltInfo.CurSltPictureInfo = GameModel.inst.FetchPictureInfo(PictureId)!;
            JigsawAssetBroker.GenerateIllumate4Play(GamePath.ILLUSTRATION + info.file, _ => { });
            JigsawUtil.JoinGame(info, needRotate: false, PIECE_CNT.CNT_140, isAnm: false);
        });
        game.Until(() => game.Ask(static () => WidgetSearch.All(nameof(UIPlayFrame)).Any(frame => frame.IsShownOnStage)));

        // The board's arrival and the tray's fading in are over well before this.
        Thread.Sleep(TimeSpan.FromSeconds(5));
        game.Screenshot("bench/idle-board");
        using var first = screen.Capture(screen.OriginOf(game.Window), size);
        var before = ProcessorSeconds(game.Process.Id);
        var clock = Stopwatch.StartNew();
        Thread.Sleep(span);
        var used = ProcessorSeconds(game.Process.Id) - before;
        using var last = screen.Capture(screen.OriginOf(game.Window), size);
        return (100 * used / clock.Elapsed.TotalSeconds, first.GetPixelSpan().SequenceEqual(last.GetPixelSpan()),
            Bench.Resident.Of(game.Process.Id, "VmRSS"));
    }

    /// <summary>User and system time of a process so far, from the kernel's account of it.</summary>
    private static double ProcessorSeconds(int process)
    {
        var stat = File.ReadAllText($"/proc/{process}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        // After the name come the state and then, as the 12th and 13th fields, the user and system ticks.
        const double TicksPerSecond = 100;
        return (long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture))
            / TicksPerSecond;
    }
}
