namespace Marbolette.Game.Economy;

/// <summary>Offers coins in exchange for the old daily packs.</summary>
public sealed class UIDailyPackCvtFrame : Label
{
    public const string URL = "ui://37b09f24DailyPackCvtFrame";

    public Text lblCoinCnt => field ??= Child<Text>();

    public Button btnDelete => field ??= Child<Button>();

    public Button btnClose => field ??= Child<Button>();
}
