namespace Marbolette.Game.Economy;

/// <summary>Shows a reward, and flies it in once the window has gone, however it was closed.</summary>
public sealed class CoinAchieveWindow : WindowExtend<UIAchieveCoinFrame>, IWinPriority
{
    private readonly int cntAchieve;
    private readonly COIN_IN ch;
    private readonly calleeVoid? closeCallback;

    public CoinAchieveWindow(int count, COIN_IN ch, calleeVoid? closeCallback = null)
    {
        (cntAchieve, this.ch, this.closeCallback) = (count, ch, closeCallback);
        UseModal();
        OwedCoins.Promise(ch, count);
    }

    public override void Close()
    {
        base.Close();
        closeCallback?.Invoke();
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
        uiPanel.btnConfirm.Clicked += OnCloseBtnClick;
    }
}
