namespace Marbolette.Tests.Harness;

/// <summary>The way from the start of the game to the home screen, as a player takes it.</summary>
public static class HomeSteps
{
    private static readonly WindowId[] _popUps =
        [WindowId.PACK_UP_NOTIFY, WindowId.SIGN, WindowId.DAILY_FREE, WindowId.FULL_GUIDE];

    // A guide's hint is not among them: it has no button, and ends at the player's next touch.
    private static readonly WindowId[] _offers =
        [WindowId.PACK_UP_NOTIFY, WindowId.SIGN, WindowId.DAILY_FREE, WindowId.RATE_US];

    /// <summary>Clicks through the opening screen, and returns in the frame in which the home screen opens.</summary>
    public static UIThemeFrame JoinLobby(this GameDriver game)
    {
        game.Until(() => game.IsShown("btnJoinGame"));
        game.Until(() => ThirdInit.inst.hasComplete);
        game.Click(new Vector2(Display.Width, Display.Height) / 2);
        game.Until(() => WindowManager.GetWindow(WindowId.Main) is not null);
        return ((MainWindow)WindowManager.GetWindow(WindowId.Main)!).uiPanel;
    }

    /// <summary>Goes on to a home screen whose wall is filled and at rest, with nothing in front of it.</summary>
    public static UIThemeFrame OpenHome(this GameDriver game)
    {
        var home = game.JoinLobby();
        game.Until(() => UILobbyThemeWall.hasInit);
        game.Seconds(3);
        game.DismissPopUps();
        return home;
    }

    /// <summary>Closes by their close buttons what the home screen offers unasked, as a player who wants none of it.</summary>
    public static void DeclineOffers(this GameDriver game)
    {
        // The notice of new packs waits for their answer, which comes two seconds after the home screen.
        game.Seconds(3);
        while (_offers.Select(WindowManager.GetWindow).FirstOrDefault(window => window is { OnStage: true })
               is { } offer)
        {
            game.Click($"{offer.GetType().Name}/btnClose");
            game.Seconds(1);
        }
    }

    /// <summary>Closes what the home screen offers unasked. It may offer it again whenever it comes back on top.</summary>
    public static void DismissPopUps(this GameDriver game) => game.Until(() =>
    {
        var open = _popUps.Where(id => WindowManager.GetWindow(id) is not null).ToList();
        open.ForEach(id => WindowManager.Close(id));
        return open.Count == 0 && !Stage.Root.Children.OfType<WindowExtend>().Any(window => _popUps.Contains(window.windowId));
    });
}
