namespace Marbolette.Game.Framework;

/// <summary>Knows where the player is: the UI state, which full-screen window is visible, and which pop-up may open.</summary>
public static class UIStacker
{
    private static UI_STATE _curState;
    private static Dictionary<WindowId, int> _dictWinPriority = [];
    private static string _shownScreen = "";
    private static bool _screenMayChange;

    static UIStacker() => GameLoop.On(FramePhase.LateUpdate, ReportScreen);

    /// <summary>Raised whenever a window has opened or closed, or the UI state has changed.</summary>
    public static event calleeVoid? onScreenChanged;

    public static bool InGameUI => _curState == UI_STATE.GAME;

    public static string CurStateName => $"{_curState}";

    private static IEnumerable<Widget> TopDown => Stage.Root.Children.Reverse();

    public static void InitWinPriority() => _dictWinPriority = new()
    {
        [WindowId.VIDEO_ONE_MORE_TIME] = 100,
        [WindowId.VIDEO_FARM_COIN] = 100,
        [WindowId.COIN_ACHIEVE] = 100,
        [WindowId.AUTO_POP_VIDEO_COIN] = 100,
        [WindowId.PACK_UP_NOTIFY] = 95,
        [WindowId.SIGN] = 90,
        [WindowId.DAILY_FREE] = 80,
        [WindowId.RATE_US] = 75,

        // As high as the coin offers: a guide's hint is there to be seen, and work in the editor is not to be interrupted.
        [WindowId.FULL_GUIDE] = 100,
        [WindowId.TAILOR_PICTURE] = 100,
    };

    public static void UpdateUIState(UI_STATE state)
    {
        _curState = state;
        Log.Info($"_curState: {state}");
        UpdateActiveState();
    }

    public static void OnWindowOpen() => UpdateActiveState();

    public static void OnWindowClose() => UpdateActiveState();

    /// <summary>Shows the topmost full-screen window and hides the others, or hides them all.</summary>
    public static void OcclusionFullWinUpdate(bool hiddenAll)
    {
        var show = !hiddenAll;
        foreach (var window in TopDown.OfType<IOcclusionFullWin>().ToList())
        {
            window.OnOcclusUpdate(show);
            show = false;
        }
    }

    /// <summary>False while a pop-up of strictly higher priority is on the stage.</summary>
    public static bool CanWinOpen(WindowId id) =>
        !_dictWinPriority.TryGetValue(id, out var priority)
        || !TopDown.OfType<WindowExtend>().Any(open => open is IWinPriority && _dictWinPriority.GetValueOrDefault(open.windowId) > priority);

    public static Window? RootTopVisibleWin() => TopDown.OfType<Window>().FirstOrDefault(window => window.Visible);

    /// <summary>Whether the player sees the window that holds a widget: it is shown, and no window in front of it takes touches.</summary>
    public static bool IsUncovered(Widget widget)
    {
        var holder = widget.Parent;
        while (holder is not null and not Window)
            holder = holder.Parent;
        return holder is Window window
            && window.IsShownOnStage
            && !TopDown.TakeWhile(child => child != window).OfType<Window>().Any(front => front is { Visible: true, Touchable: true });
    }

    private static void UpdateActiveState()
    {
        NetworkUtil.UpdateCache();
        _screenMayChange = true;
        onScreenChanged?.Invoke();
    }

    // Once the frame's work is done, and only if it differs from the last: a window that opens is brought on top, and
    // one that closes uncovers the window beneath, each through several calls here, and the player sees where they end.
    private static void ReportScreen()
    {
        if (!_screenMayChange)
            return;
        _screenMayChange = false;
        var screen = RootTopVisibleWin() is WindowExtend { windowId: not WindowId.Main and var id } ? $"WIN_{id}" : $"STATE_{_curState}";
        if (screen == _shownScreen)
            return;
        _shownScreen = screen;
        CLog.Log($"CurrentScene : [{screen}]");
        ThirdSDK.inst.SetAnalyticsCurrentScreen(screen, screen);
    }
}
