namespace Marbolette.Game.Selection;

/// <summary>The last step before a game: the piece count, the turning and the start button.</summary>
/// <param name="vip">The player holds the VIP right, and may start a picture without owning it.</param>
public sealed class JoinSelectWindow(bool vip = false) : PictureDialog<UIJoinPictureFrame>, IGuideTgt
{
    private const float GuideDelay = 1;

    public Widget objGuidePos => uiPanel.gpGuidePos;

    public GUIDE_TYPE guideType => GUIDE_TYPE.START_JIGSAW_CLICK;

    public override void Dispose()
    {
        GuideUtil.FinishStartGuide();
        base.Dispose();
    }

    protected override void OnInit()
    {
        base.OnInit();
        uiPanel.ctrlAdapt.Page = GlobalDef.isPad ? "pad" : GameUtil.NeedAd4Start() ? "video" : "phone";
        uiPanel.lblTitle.Value = Picture.name;
        var split = uiPanel.comSplit;
        split.isVip = vip;
        split.OnPictureSltChange();
        split.calleeConfirm = Close;
        split.calleeCachePicture = () => WindowManager.Open(WindowId.FULL_LOADING, Picture.id);
    }

    protected override void OnShown()
    {
        base.OnShown();
        this.After(GuideDelay, ShowGuide);
    }

    protected override void OnDismissed() => uiPanel.comSplit.OnCloseClick();

    private void ShowGuide()
    {
        if (GuideUtil.NeedGuideStart)
            Message.Send(MsgType.LOBBY_SHOW_GUIDE, this);
    }
}
