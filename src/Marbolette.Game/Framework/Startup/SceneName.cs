namespace Marbolette.Game.Framework;

/// <summary>The three scenes of a run.</summary>
public static class SceneName
{
    public const string Preload = "Preload";
    public const string Lobby = "Lobby";
    public const string Game = "TileGarden";
}
