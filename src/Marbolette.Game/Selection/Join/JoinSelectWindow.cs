namespace Marbolette.Game.Selection;

/// <summary>The last step before a game: the piece count, the turning and the start button.</summary>
/// <param name="vip">The player holds the VIP right, and may start a picture without owning it.</param>
public sealed class JoinSelectWindow(bool vip = false) : PictureDialog<UIJoinPictureFrame>
{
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

    protected override void OnDismissed() => uiPanel.comSplit.OnCloseClick();
}
