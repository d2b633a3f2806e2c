/*
 * Shows the balance when built and counts towards the new one on every COIN_CHANGE message.
 */
namespace Marbolette.Game.Economy;

/// <summary>The title bar's coin counter. On page 0 of its state it leads to the shop.</summary>
public sealed class UIMyCoinCom : CoinCounter
{
    public const string URL = "ui://37b09f24MyCoinCom";

    public Controller ctrlState => field ??= Controller();

    public Text lblCoinCnt => field ??= Child<Text>();

    protected override Text Amount => lblCoinCnt;

    protected override bool ShowsBalance => true;

    protected override void OnBuilt()
    {
        lblCoinCnt.Value = $"{GameModel.inst.coin}";
        this.Listen(MsgType.COIN_CHANGE, OnCoinChange);
        Clicked += _ =>
        {
            if (ctrlState.Index == 0 && NetworkUtil.IsNetworkAvaiable(tipsOnFail: true))
                OpenShop();
        };
    }

    private void OnCoinChange(object? param)
    {
        // The balance is taken to include the change already: 130 with a change of 30 counts from
        // 100 to 130. A message without an int reads as 0, which finishes the count at once.
        var (balance, change) = (GameModel.inst.coin, param as int? ?? 0);
        var count = Count(balance - change, balance, UIAnmCfg.coinChangeDur);
        if (change == 0)
            count.Finish();
    }
}
