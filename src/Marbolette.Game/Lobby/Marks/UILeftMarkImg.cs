namespace Marbolette.Game.Lobby;

/// <summary>A word in a notch at a tile's top left corner.</summary>
public sealed class UILeftMarkImg : Label
{
    public const string URL = "ui://37b09f24LeftMarkImg";

    public Controller ctrlColor => field ??= Controller();
}
