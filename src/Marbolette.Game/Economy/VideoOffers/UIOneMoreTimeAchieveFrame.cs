namespace Marbolette.Game.Economy;

/// <summary>Shows the coins of one video, and offers another.</summary>
public sealed class UIOneMoreTimeAchieveFrame : RewardFrame
{
    public const string URL = "ui://37b09f24OneMoreTimeAchieveFrame";

    public Text lblUnlockTips => field ??= Child<Text>();
}
