/*
 * Runs one spin of the prize wheel, from the video to the payout. A start click shows the video,
 * and its callback draws the prize before the wheel turns, so the animation only acts out a result
 * already held in _prize. Pay then hands the prize over at the end of the spin, on disposal, or at
 * once if the window is gone when the video ends.
 */
namespace Marbolette.Game.Economy;

/// <summary>The prize wheel. A video buys one spin; the prize flies in, and the window closes by itself.</summary>
public sealed class RouletteWindow : WindowExtend<UIRouletteFrame>
{
    private const float PrizeSeconds = 2;

    // Drawn and owed to the player, but not yet on its way.
    private RouletteRewardStruct? _prize;

    public RouletteWindow() => UseModal();

    public override void Dispose()
    {
        // A window disposed during the spin still pays the prize it owes.
        Pay();
        ADTrader.inst.Load(AdSceneName.SCN_VIDEO_ROULETTE);
        base.Dispose();
    }

    protected override void OnInit()
    {
        base.OnInit();
        uiPanel.ShowLights(uiPanel.t13);
        uiPanel.btnBack.Clicked += OnCloseBtnClick;
        uiPanel.btnStartRoulette.OnClick(OnStartClick);
        uiPanel.btnSpin.OnClick(OnStartClick);
    }

    private void OnStartClick()
    {
        uiPanel.btnStartRoulette.Enabled = uiPanel.btnSpin.Enabled = false;
        AnalysticsUtil.OnVideoBtnClick(VIDEO_BTN_CLICK.SPIN);
        AdAgent.inst.CloseAllBanner();
        ADTrader.inst.Show(AdSceneName.SCN_VIDEO_ROULETTE, rewarded =>
        {
            if (rewarded)
                Play();
            ADTrader.inst.Load(AdSceneName.SCN_VIDEO_ROULETTE);
            Message.Send(MsgType.GAME_RESTORE_BANNER);
        });
    }

    private void Play()
    {
        var rewardIndex = RouletteDefine.IndexOf(Rng.Value);
        _prize = RouletteDefine.REWARD_LIST[rewardIndex];
        OwedCoins.Promise(COIN_IN.SPIN, _prize.rewardCount);
        AnalysticsUtil.CollectSpinUse(true, GlobalDef.CurPieceCnt, _prize.lv);
        if (IsDisposed)
        {
            Pay();
            return;
        }

        uiPanel.btnBack.Visible = false;
        uiPanel.ShowLights(uiPanel.t2);
        SoundTool.inst.PlaySoundEffect("Sound/spin");
        // The transitions count from 1: a draw of 0.2 passes 0.07 but not 0.39, so index 1 wins 15
        // coins and plays rotate_over2.
        uiPanel.Transition($"rotate_over{rewardIndex + 1}").Play(OnReward);
    }

    private void OnReward()
    {
        Pay();
        uiPanel.ShowLights(uiPanel.t14);
        this.AfterGameTime(PrizeSeconds, Close);
    }

    private void Pay()
    {
        if (_prize is not { } prize)
            return;
        // Emptied before paying, so that OnReward and a later Dispose pay one prize only once.
        _prize = null;
        RouletteModel.inst.OnPlayed();
        DailyResetModel.inst.OnRoulettePlayOnce();
        GameUtil.CoinDirectFlyIn(COIN_IN.SPIN, prize.rewardCount);
        Message.Send(MsgType.GAME_COIN_FLY);
    }
}
