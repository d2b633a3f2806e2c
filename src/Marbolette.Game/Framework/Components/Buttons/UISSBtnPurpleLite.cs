namespace Marbolette.Game.Framework;

/// <summary>One side of a two-way switch.</summary>
public sealed class UISSBtnPurpleLite : Button
{
    public const string URL = "ui://37b09f24SSBtnPurpleLite";
}
