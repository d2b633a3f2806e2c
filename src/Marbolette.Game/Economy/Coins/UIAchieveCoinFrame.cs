namespace Marbolette.Game.Economy;

/// <summary>Shows an amount that has been earned.</summary>
public sealed class UIAchieveCoinFrame : RewardFrame
{
    public const string URL = "ui://37b09f24AchieveCoinFrame";
}
