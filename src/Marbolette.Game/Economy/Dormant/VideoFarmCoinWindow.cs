/*
 * Puts the coin amount on the frame and, once the video was watched to its end, reports that
 * amount and hands it to the COIN_ACHIEVE window; the balance is not changed here.
 */
namespace Marbolette.Game.Economy.Dormant;

/// <summary>An older offer of coins for a video. Nothing opens it.</summary>
public sealed class VideoFarmCoinWindow()
    : VideoWaitWindow<UIVideoFarmCoinFrame>(AdSceneName.SCN_VIDEO_COIN, VIDEO_BTN_CLICK.COIN), IWinPriority
{
    protected override void OnInit()
    {
        base.OnInit();
        uiPanel.lblCoinCnt.Value = $"+{GameOutputDef.VIDEO_OUT}";
    }

    protected override void OnReward()
    {
        AnalysticsUtil.CollectCoinAd(GameOutputDef.VIDEO_OUT);
        WindowManager.Open(WindowId.COIN_ACHIEVE, GameOutputDef.VIDEO_OUT, COIN_IN.COIN);
    }
}
