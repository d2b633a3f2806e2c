/*
 * Shows a locked picture's price against the player's coins and leads to buying, the coin shop or
 * a rewarded video. OnInit loads the video and fills the panel once from the current coins. Buying
 * only closes the window and sends a message, while a rewarded video grants its coins here and
 * then closes it.
 */
namespace Marbolette.Game.Selection;

/// <summary>Offers a locked picture for coins, and ways to get more. The picture-select window makes the purchase.</summary>
public sealed class UnlockPictureWindow : PictureDialog<UIUnlockPictureFrame>
{
    protected override void OnInit()
    {
        base.OnInit();
        ADTrader.inst.Load(AdSceneName.SCN_VIDEO_UNLOCK);
        var coins = GameModel.inst.coin;
        uiPanel.ctrlSub.Index = StoreModel.inst is { hasSubscribe: true, subscribed: false } ? 1 : 0;
        // VIP is tested first, so the price is ignored for such a picture. Coins equal to the
        // price suffice: at a price of 100, 100 coins give "enough" and 99 give "short".
        uiPanel.ctrlState.Page = Picture.isVip ? "vip" : coins >= Picture.coin ? "enough" : "short";
        uiPanel.lblVipTips.Value = GameText.TIPS_82;
        uiPanel.lblPrice.Value = $"{Picture.coin}";
        uiPanel.comShortfall.text = $"{coins} / {Picture.coin}";
        uiPanel.btnBuy.OnClick(OnBuyClick);
        uiPanel.btnShop.OnClick(OnShopClick);
        uiPanel.btnVideo.OnClick(OnVideoClick);
    }

    protected override void OnDismissed() => Report(PICTURE_SLT_DES.CLOSE);

    private void OnBuyClick()
    {
        Close();
        Message.Send(MsgType.LOBBY_UNLOCK_USE_COIN);
    }

    private void OnShopClick()
    {
        Close();
        Report(PICTURE_SLT_DES.SHOP);
        WindowManager.Open(WindowId.BUY_COIN, true);
    }

    private void OnVideoClick()
    {
        AnalysticsUtil.OnVideoBtnClick(VIDEO_BTN_CLICK.UNLOCK);
        // With no video ready, the tap starts another load and shows a notice; the window stays
        // open for a further try.
        if (ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_UNLOCK))
        {
            ADTrader.inst.Show(AdSceneName.SCN_VIDEO_UNLOCK, OnVideoClosed);
            return;
        }
        ADTrader.inst.Load(AdSceneName.SCN_VIDEO_UNLOCK);
        WinTool.ShowConfirm(GameText.TIPS_48);
    }

    private void OnVideoClosed(bool canBeReward)
    {
        ADTrader.inst.Load(AdSceneName.SCN_VIDEO_COIN);
        // A video that earned no reward leaves the window open, so the player can still choose
        // another way.
        if (!canBeReward)
            return;
        AdLabor.OnCoinAchieve1st4Unlock(COIN_IN.UNLOCK_VIDEO);
        Close();
    }

    // Analytics counts exactly the price as not enough.
    private void Report(PICTURE_SLT_DES decision) =>
        SelectedPicture.Report(decision, isEnough: Picture.coin < GameModel.inst.coin, fromUnlockWindow: true);
}
