namespace Marbolette.Game.Economy;

/// <summary>Opens and closes the guide window as the screens and the board report what the player does.</summary>
public sealed class GuideManager
{
    private bool hasInit;

    /// <summary>The screen whose hint waits until no window covers it, and the guide that it asked for.</summary>
    private (IGuideTgt Target, GUIDE_TYPE Type)? _waiting;

    /// <summary>The screen whose hint is up, and its guide.</summary>
    private (IGuideTgt Target, GUIDE_TYPE Type)? _shown;

    public static GuideManager inst { get; } = new();

    private static GUIDE_TYPE? Showing => (WindowManager.GetWindow(WindowId.FULL_GUIDE) as FullGuideWindow)?.guideType;

    private static bool MayGuideRotate => !GlobalDef.LockOrent && !GuideUtil.guideRotateOnce;

    public void Init()
    {
        if (hasInit)
            return;
        hasInit = true;
        Message.AddListener(MsgType.LOBBY_SHOW_GUIDE, OnShowGuide);
        Message.AddListener(MsgType.LOBBY_CLOSE_GUIDE, OnCloseGuide);
        Message.AddListener(MsgType.GAME_PIECE_DROPED, OnGamePieceDroped);
        Message.AddListener(MsgType.GAME_PIECE_CLICK_ROTATE, OnGamePieceClickRotated);
        UIStacker.onScreenChanged += ShowWaitingHint;
    }

    private void OnShowGuide(object? payload)
    {
        if (payload is not IGuideTgt target)
            return;
        _waiting = (target, target.guideType);
        ShowWaitingHint();
    }

    /// <summary>
    /// Takes the hint that is up off the screen, its guide not passed, to come back once its screen is uncovered again: a
    /// window opened over it by no click of the player's would hide it, and the first touch there would end its guide.
    /// </summary>
    public void PutBack()
    {
        if (_shown is not { } shown || Showing != shown.Type)
            return;
        (_waiting, _shown) = (_waiting ?? shown, null);
        WindowManager.Close(WindowId.FULL_GUIDE);
    }

    // Under a pop-up the hint would go unseen, and the touch that closes the pop-up would end its guide.
    private void ShowWaitingHint()
    {
        if (_waiting is not var (target, type) || target.objGuidePos is { OnStage: true } at && !UIStacker.IsUncovered(at))
            return;

        // A hint put back is still on its way out.
        if (WindowManager.IsClosing(WindowId.FULL_GUIDE))
            return;
        _waiting = null;

        // Meanwhile its screen may have gone or changed, or the player may have got past the guide.
        if (target.guideType == type && target.objGuidePos is not { OnStage: false } && (GuideUtil.ClickGuideOf(type)?.IsNeeded ?? true))
        {
            WindowManager.Open(WindowId.FULL_GUIDE, type, target.objGuidePos);
            _shown = (target, type);
        }
    }

    private void OnCloseGuide(object? payload)
    {
        if (payload is not GUIDE_TYPE type || (type != GUIDE_TYPE.NONE && type != Showing))
            return;
        _shown = null;
        GuideUtil.ClickGuideOf(type)?.Pass();
        WindowManager.Close(WindowId.FULL_GUIDE);
    }

    private static void OnGamePieceDroped(object? payload)
    {
        if (payload is not JigsawPiece { InList: false } piece)
            return;
        GuideUtil.OnFinishDragGuideOnce();
        if (MayGuideRotate && piece.CurOrient != ORIENT.UP)
            GuideUtil.TryGuideRotate(UIPlayOpBar.objGuidePos);
    }

    private static void OnGamePieceClickRotated(object? payload)
    {
        if (MayGuideRotate && Showing == GUIDE_TYPE.ROTATE)
            GuideUtil.OnFinishRotateGuideOnce();
    }
}
