/*
 * Shows the coin amount and plays the video on confirm, staying open until the video ends.
 * OnVideoClose then closes the window in either case and requests the next video, but goes on to
 * the payout only after a reward.
 */
using static Marbolette.Game.Ads.AdSceneName;

namespace Marbolette.Game.Economy;

/// <summary>Offers a coin video to a player who leaves the shop with few coins.</summary>
public sealed class AutoPopVideoCoinWindow : WindowExtend<UIAutoPopVideoFarmCoinFrame>, IWinPriority
{
    /// <summary>
    /// Picks only the AdLabor method that handles the reward; the amount shown is the same either
    /// way.
    /// </summary>
    private readonly bool fromUnlock;

    /// <param name="fromUnlock">The player is saving up for the selected picture.</param>
    public AutoPopVideoCoinWindow(bool fromUnlock)
    {
        this.fromUnlock = fromUnlock;
        UseModal();
    }

    protected override void OnInit()
    {
        base.OnInit();
        uiPanel.lblCoinCnt.Value = $"+{GameOutputDef.VIDEO_OUT}";
        uiPanel.btnClose.Clicked += OnCloseBtnClick;
        uiPanel.btnConfirm.OnClick(OnConfirmClick);
    }

    private void OnConfirmClick()
    {
        AnalysticsUtil.OnVideoBtnClick(VIDEO_BTN_CLICK.SHOP_CLOSE);
        ADTrader.inst.Show(SCN_VIDEO_COIN, OnVideoClose);
    }

    private void OnVideoClose(bool rewarded)
    {
        Close();
        ADTrader.inst.Load(SCN_VIDEO_COIN);
        // A video without a reward pays nothing, and the offer is already closed by now.
        if (!rewarded)
            return;

        AnalysticsUtil.CollectCoinAd(GameOutputDef.VIDEO_OUT);
        if (fromUnlock)
            AdLabor.OnCoinAchieve1st4Unlock(COIN_IN.SHOP_CLOSE);
        else
            AdLabor.OnCoinAchieve1st4Normal(COIN_IN.SHOP_CLOSE);
    }
}
