namespace Marbolette.Game.Economy.Dormant;

/// <summary>A button with a price in coins. Only dormant views use it.</summary>
public sealed class UIBtnBuyCoin : Button
{
    public const string URL = "ui://37b09f24BtnBuyCoin";
}
