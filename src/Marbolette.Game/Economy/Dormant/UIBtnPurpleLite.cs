namespace Marbolette.Game.Economy.Dormant;

/// <summary>A light violet button. Only dormant views use it.</summary>
public sealed class UIBtnPurpleLite : Button
{
    public const string URL = "ui://37b09f24BtnPurpleLite";
}
