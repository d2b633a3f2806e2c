namespace Marbolette.Game.Lobby;

/// <summary>The grid of the picture wall.</summary>
public sealed class UIPictureList() : TileGrid(UIPictureItemAnm.STAND_SIZE)
{
    public const string URL = "ui://37b09f24ijwfwfg";
}
