namespace Marbolette.Game.Economy;

/// <summary>The mark in the corner of a slot: free, or closed.</summary>
public sealed class UIBuyCoinMark : Component
{
    public const string URL = "ui://37b09f24BuyCoinMark";

    public Controller ctrlState => field ??= Controller();
}
