namespace Marbolette.Game.Economy.Dormant;

/// <summary>The pages of a daily pack's tile.</summary>
public enum DailyPackState
{
    /// <summary>Its day has not come.</summary>
    LOCK,

    /// <summary>It can be unlocked.</summary>
    UNLOCK,

    /// <summary>The player owns it.</summary>
    ACHIEVE,
}
