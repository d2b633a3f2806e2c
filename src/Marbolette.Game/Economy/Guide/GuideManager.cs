namespace Marbolette.Game.Economy;

/// <summary>Opens and closes the guide window as the screens and the board report what the player does.</summary>
public sealed class GuideManager
{
    private bool hasInit;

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
    }

    private static void OnShowGuide(object? payload)
    {
        if (payload is IGuideTgt target)
            WindowManager.Open(WindowId.FULL_GUIDE, target.guideType, target.objGuidePos);
    }

    private static void OnCloseGuide(object? payload)
    {
        if (payload is not GUIDE_TYPE type || (type != GUIDE_TYPE.NONE && type != Showing))
            return;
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
