using static Marbolette.Game.Ads.AdSceneName;

namespace Marbolette.Game.Economy;

/// <summary>Follows a video whose coins were not enough: it pays them when it closes, and offers a second video.</summary>
public sealed class OneMoreTimeAchieveWindow : RewardWindow<UIOneMoreTimeAchieveFrame>
{
    private readonly bool fromUnlock;

    /// <param name="fromUnlock">The player is saving up for the selected picture.</param>
    public OneMoreTimeAchieveWindow(int cntAchieve, bool fromUnlock, COIN_IN fromType)
        : base(cntAchieve, fromType)
    {
        this.fromUnlock = fromUnlock;
        ADTrader.inst.Load(SCN_VIDEO_COIN);
    }

    protected override void OnInit()
    {
        base.OnInit();
        uiPanel.lblUnlockTips.Value = fromUnlock ? GameText.TIPS_42 : GameText.TIPS_41;
        uiPanel.btnConfirm.Visible = ADTrader.inst.IsAvaiable(SCN_VIDEO_COIN);
        this.Listen(MsgType.AD_VIDEO_STATE_CHANGE, OnVideoStateChange);
    }

    protected override void OnConfirmClick()
    {
        Close();
        AnalysticsUtil.OnVideoBtnClick(VIDEO_BTN_CLICK.ONE_MORE_TIME);
        AdLabor.OnOneMoreTimePlay(fromUnlock);
    }

    private void OnVideoStateChange()
    {
        if (uiPanel.btnConfirm.Visible || !ADTrader.inst.IsAvaiable(SCN_VIDEO_COIN))
            return;
        uiPanel.btnConfirm.Visible = true;
        ((UIBtnOneMoreTimeCoin)uiPanel.btnConfirm).chuxian.Play();
    }
}
