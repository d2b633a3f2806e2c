namespace Marbolette.Game.Economy;

/// <summary>Offers coins for a video.</summary>
public sealed class UIAutoPopVideoFarmCoinFrame : RewardFrame
{
    public const string URL = "ui://37b09f24AutoPopVideoFarmCoinFrame";
}
