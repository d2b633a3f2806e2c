namespace Marbolette.Game.Lobby;

/// <summary>The grid of the pack wall.</summary>
public sealed class UIPackList() : TileGrid(UIPackItemAnm.STAND_SIZE)
{
    public const string URL = "ui://37b09f24ijwfwfe";
}
