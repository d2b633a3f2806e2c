namespace Marbolette.Game.Economy;

/// <summary>The events of <see cref="StoreModel"/>.</summary>
public enum StoreEvent
{
    /// <summary>The VIP right has changed.</summary>
    SUBSCRIPTION_UPDATE,
}
