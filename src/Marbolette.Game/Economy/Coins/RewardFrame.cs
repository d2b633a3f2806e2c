namespace Marbolette.Game.Economy;

/// <summary>What the dialogs that show or offer coins share: a pile of coins, the amount and two buttons.</summary>
public abstract class RewardFrame : Label
{
    public Text lblCoinCnt => field ??= Child<Text>();

    public Button btnClose => field ??= Child<Button>();

    public Button btnConfirm => field ??= Child<Button>();
}
