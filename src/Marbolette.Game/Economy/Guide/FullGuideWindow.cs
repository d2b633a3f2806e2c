/*
 * Puts a hand or a text bubble, chosen by the guide type, on a full-screen window that takes no
 * touches. OnShown builds the hint and places it, and OnUpdate places it again, so that it follows
 * a target that moves. For the pack guide the window also listens to the stage, where a touch
 * anywhere reports the guide as finished. Dispose ends that listening.
 */
using SkiaSharp;

namespace Marbolette.Game.Economy;

/// <summary>Shows one guide's hint at its target, and keeps it there. It takes no touches, and holds back the pop-ups.</summary>
public sealed class FullGuideWindow : WindowExtend<UIFullGuideFrame>, IWinPriority
{
    /// <summary>How near the window's edge a hand's tips may come.</summary>
    private const float TipsMargin = 8;

    private readonly Widget? _objGuidePos;
    private Component? _hint;

    public FullGuideWindow(GUIDE_TYPE type, Widget? target)
    {
        guideType = type;
        _objGuidePos = target;
        fitType = FitScreen.FullScreen;
        Touchable = false;
    }

    public GUIDE_TYPE guideType { get; }

    public override void Dispose()
    {
        // Runs for the other guide types too, where there is no handler to remove. Left in place,
        // the static handler would go on reporting the pack guide as finished after the window is
        // gone.
        Stage.Root.TouchBegan -= OnStageTouched;
        base.Dispose();
    }

    protected override void OnShown()
    {
        _hint = uiPanel.Add(guideType is GUIDE_TYPE.DRAG or GUIDE_TYPE.ROTATE ? ShowPieceOp() : ShowGuideBubble());
        FollowTarget();
        if (guideType != GUIDE_TYPE.FREE_PACK_CLICK)
            return;

        // Just above the home screen, so that its pop-ups cover the hint.
        if (WindowManager.GetWindow(WindowId.Main) is { } home)
            Stage.Root.MoveChild(this, Stage.Root.IndexOf(home) + 1);
        Stage.Root.TouchBegan += OnStageTouched;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        FollowTarget();
    }

    private static void OnStageTouched(PointerEvent touch) => GuideUtil.FinishPackGuide();

    private Component ShowPieceOp()
    {
        var hand = UIGuidePieceOp.CreateInstance();
        hand.ctrlType.Index = guideType == GUIDE_TYPE.DRAG ? 0 : 1;
        hand.tlFadeIn.Play();
        return hand;
    }

    private Component ShowGuideBubble()
    {
        var bubble = UIGuidePopCom.CreateInstance();
        bubble.ctrlDirection.Index = guideType == GUIDE_TYPE.START_JIGSAW_CLICK ? 1 : 0;
        bubble.lblTips.Title = GuideUtil.Type2Tips(guideType);
        bubble.tlFadeIn.Play();
        return bubble;
    }

    private void FollowTarget()
    {
        if (_hint is null)
            return;
        // A target that is null or has lost its parent puts the hint at the panel's origin.
        _hint.Position = _objGuidePos is { Parent: not null } target ? target.LocalTo(uiPanel) : default;
        if (_hint is not UIGuidePieceOp hand || HandSpot.Of(guideType, uiPanel, hand.Position) is not { } spot)
            return;
        // PointAt gets the spot and the room relative to the hand, hence the shift. With bounds
        // from x 0 to 400 and the hand at 100, the room runs from 8 - 100 = -92 to 392 - 100 =
        // 292.
        var room = SKRect.Inflate(uiPanel.LocalBounds, -TipsMargin, -TipsMargin);
        room.Offset(-hand.Position.X, -hand.Position.Y);
        hand.PointAt(spot - hand.Position, room);
    }
}
