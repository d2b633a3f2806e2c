namespace Marbolette.Game.Economy;

/// <summary>Exchanges the daily packs that a player unlocked in an older version for coins.</summary>
public sealed class DailyPackDataCvtWindow : WindowExtend<UIDailyPackCvtFrame>
{
    private const int CoinsPerPack = 10;

    private int _coinCnt;

    public DailyPackDataCvtWindow() => UseModal();

    protected override void OnInit()
    {
        base.OnInit();
        _coinCnt = CoinsPerPack * CacheUtil.FetchIdList(PrefsDef.JIGSAW_DAILY).Count;
        uiPanel.lblCoinCnt.Value = $"+{_coinCnt}";
        uiPanel.btnClose.Clicked += OnCloseBtnClick;
        uiPanel.btnDelete.OnClick(Convert);
    }

    // The list goes in the frame that stores the debt, so a kill keeps one or the other.
    private void Convert()
    {
        Prefs.Delete(PrefsDef.JIGSAW_DAILY);
        if (_coinCnt > 0)
        {
            GameUtil.CoinDirectFlyIn(COIN_IN.OLD_DAILY, _coinCnt);
            Message.Send(MsgType.LOBBY_DAILY_CVT_UPDATE);
        }
        Close();
    }
}
