namespace Marbolette.Game.Economy;

/// <summary>A pile of coins with the amount earned.</summary>
public sealed class UIAchieveCoinFrame : Label
{
    public const string URL = "ui://37b09f24AchieveCoinFrame";

    public Text lblCoinCnt => field ??= Child<Text>();

    public Button btnClose => field ??= Child<Button>();

    public Button btnConfirm => field ??= Child<Button>();
}
