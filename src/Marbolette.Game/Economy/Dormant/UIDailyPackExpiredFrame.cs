/*
 * Sells a whole month of daily packs at one fixed coin price. The button's click only puts the
 * question, with Buy as its callback, or opens the coin window when the balance is short. Month
 * has to be set before Buy runs, or nothing is bought.
 */
namespace Marbolette.Game.Economy.Dormant;

/// <summary>Offers all the daily packs of a past month for coins. No screen shows it.</summary>
public sealed class UIDailyPackExpiredFrame : Component
{
    public const string URL = "ui://37b09f24DailyPackExpiredFrame";

    private const int MonthPrice = 3000;

    public Button btnBuyPackages => field ??= Child<Button>();

    /// <summary>The month on offer.</summary>
    public ThemeInfo? Month { get; set; }

    private static bool CanAfford => GameModel.inst.coin >= MonthPrice;

    protected override void OnBuilt()
    {
        btnBuyPackages.Title = $"{MonthPrice}";
        btnBuyPackages.OnClick(OnBuyClick);
    }

    private void OnBuyClick()
    {
        if (CanAfford)
            WinTool.ShowAsk(string.Format(GameText.TIPS_9, MonthPrice), Buy);
        else
            WindowManager.Open(WindowId.BUY_COIN, false);
    }

    private void Buy()
    {
        // The balance may have changed while the question was open, so it is checked again before
        // anything is taken: 2999 coins leave all untouched, 3000 are enough.
        if (Month is null || !CanAfford)
            return;
        GameModel.inst.ConsumeCoin(MonthPrice);
        GameModel.inst.AddWholeMonth2Daily(Month);
        Message.Send(MsgType.LOBBY_UNLOCK_WHOLE_MONTH, Month.id);
        AnalysticsUtil.CollectBuyJigsaw(Month.id, MonthPrice, isDaily: true);
        AnalysticsUtil.CollectCoinOut(MonthPrice, COIN_OUT.DAILY);
    }
}
