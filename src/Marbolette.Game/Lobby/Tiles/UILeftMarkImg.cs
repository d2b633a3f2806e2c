namespace Marbolette.Game.Lobby;

/// <summary>The notch in the top left corner of a tile, with a word on a pill.</summary>
public sealed class UILeftMarkImg : Label
{
    public const string URL = "ui://37b09f24LeftMarkImg";

    /// <summary>0: rose. 1: mint. 2: no pill, for a badge that is laid over the notch.</summary>
    public Controller ctrlColor => field ??= Controller();
}
