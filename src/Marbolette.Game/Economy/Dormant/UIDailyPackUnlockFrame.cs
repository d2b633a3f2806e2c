namespace Marbolette.Game.Economy.Dormant;

/// <summary>The frame of <see cref="DailyPackUnlockWindow"/>, which no live screen opens.</summary>
public sealed class UIDailyPackUnlockFrame : VideoWaitFrame
{
    public const string URL = "ui://37b09f24DailyPackUnlockFrame";
}
