namespace Marbolette.Game.Economy;

/// <summary>The glints over a slot's coins, with a transition for each kind of slot.</summary>
public sealed class UIBuyCoinBtnShing : Component
{
    public const string URL = "ui://37b09f24BuyCoinBtnShing";
}
