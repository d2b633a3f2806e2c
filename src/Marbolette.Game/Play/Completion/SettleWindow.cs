/*
 * Runs the end of a game: the constructor requests the ads and reports the result, then OnInit
 * fills the screen and hands two callbacks to the reward panel. With a video ready, the panel
 * offers it at once in place of the plain reward. Otherwise it pays first and comes back through
 * OnSettleMore or OnSettleOver. Every way out goes through OnExistClick, which closes the window
 * and leaves the game.
 */
namespace Marbolette.Game.Play;

/// <summary>The completion screen. It reports the finished game, has its reward paid, and leads back to the lobby.</summary>
public sealed class SettleWindow : WindowExtend<UISettleFrame>
{
    private const int Paying = 0, Offering = 1, ShowingAd = 3;

    /// <summary>
    /// Read once, so the ctrlIap page and the native ad check agree for as long as the window
    /// lives.
    /// </summary>
    private readonly bool _isNoAd = StoreModel.isNoAd;

    public SettleWindow()
    {
        fitType = FitScreen.FullScreen;
        ADTrader.inst.Load(AdSceneName.SCN_NATIVE_SETTLE);
        ADTrader.inst.Load(AdSceneName.SCN_VIDEO_SETTLE);
        var (pieces, rotated) = (GlobalDef.CurPieceCnt, !GlobalDef.LockOrent);
        AnalysticsUtil.CollectGameComplete(
            GlobalDef.CurPictureId,
            (int)pieces,
            rotated,
            JigsawModel.inst.TotalDurationSec,
            GameOutputDef.CalcCoin4Once(pieces, rotated),
            GameSltInfo.IsJoinFromDaily);
    }

    private bool HasNative => !_isNoAd && ADTrader.inst.IsAvaiable(AdSceneName.SCN_NATIVE_SETTLE);

    /// <summary>Takes the native ad away for good.</summary>
    public void RemoveNative()
    {
        uiPanel.comNativeAD.Dispose();
        ShowCardBesidePicture(ad: false);
    }

    protected override void OnInit()
    {
        base.OnInit();
        var panel = uiPanel.comSettle;
        panel.btnExit.OnClick(OnExistClick);
        panel.btnNoThinks.OnClick(OnNoThanksClick);
        this.Listen(MsgType.GAME_CLOSE_SETTLE_NATIVE, RemoveNative);
        uiPanel.comTitle.Set2CurCoin();
        uiPanel.ctrlIap.Index = _isNoAd ? 1 : 0;
        ShowPicture();
        ShowCardBesidePicture(ad: false);
        uiPanel.Resized += () => SettleLayout.Arrange(uiPanel);
        SettleLayout.Arrange(uiPanel);
        // Must come before either branch below, since it sets the callbacks and the reward amount
        // that both rely on.
        panel.InitSettle(OnSettleMore, OnSettleOver);
        if (UISettleRwdCom.CanOfferVideo)
        {
            panel.OnSettleAnmOver();
        }
        else
        {
            uiPanel.ctrlState.Index = Paying;
            panel.PlaySettleAnm();
        }
    }

    private void ShowPicture()
    {
        var name = GameSltInfo.CurSltPictureInfo?.name ?? "";
        (uiPanel.lblName.Value, uiPanel.lblName.Visible) = (name, name != "");
        uiPanel.comResult.Show(GlobalDef.CurPieceCnt, turned: !GlobalDef.LockOrent);
    }

    // The picture keeps a card on either side: the ad's place holds what was finished while there is no ad.
    private void ShowCardBesidePicture(bool ad)
    {
        // RemoveNative disposes the ad widget before it calls here, so only the result card is
        // left to switch.
        if (!uiPanel.comNativeAD.IsDisposed)
            uiPanel.comNativeAD.Visible = ad;
        uiPanel.comResult.Visible = !ad;
    }

    private void OnExistClick()
    {
        Close();
        JigsawUtil.ExistGame(fromSettle: true);
    }

    private void OnNoThanksClick()
    {
        AnalysticsUtil.CollectEvent("COMPLETE_AD_LOOK_NO_THANKS");
        OnExistClick();
    }

    private void OnSettleMore()
    {
        uiPanel.ctrlState.Index = Offering;
        ShowNative();
    }

    private void OnSettleOver(bool fromButton)
    {
        // False means that the reward was paid unasked and no video could be offered. A ready
        // native ad then keeps the screen open until the player leaves by a button.
        if (fromButton || !HasNative)
        {
            OnExistClick();
            return;
        }
        ShowNative();
        uiPanel.ctrlState.Index = ShowingAd;
    }

    private void ShowNative()
    {
        if (!HasNative || uiPanel.comNativeAD.IsDisposed)
            return;
        ShowCardBesidePicture(ad: true);
        uiPanel.comNativeAD.ShowAd();
    }
}
