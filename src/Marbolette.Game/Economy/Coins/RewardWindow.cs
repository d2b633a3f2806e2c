namespace Marbolette.Game.Economy;

/// <summary>Shows a reward, which is owed from then on, and flies it in once the window has gone, however it was closed.</summary>
public abstract class RewardWindow<TFrame> : WindowExtend<TFrame>, IWinPriority
    where TFrame : RewardFrame
{
    private readonly int cntAchieve;
    private readonly COIN_IN ch;

    protected RewardWindow(int count, COIN_IN ch)
    {
        (cntAchieve, this.ch) = (count, ch);
        UseModal();
        OwedCoins.Promise(ch, count);
    }

    public override void Dispose()
    {
        if (IsDisposed)
            return;
        base.Dispose();
        GameUtil.CoinDirectFlyIn(ch, cntAchieve, autoUnlock: false);
    }

    protected override void OnInit()
    {
        base.OnInit();
        uiPanel.lblCoinCnt.Value = $"+{cntAchieve}";
        uiPanel.btnClose.Clicked += OnCloseBtnClick;
        uiPanel.btnConfirm.OnClick(OnConfirmClick);
    }

    protected virtual void OnConfirmClick() => Close();
}
