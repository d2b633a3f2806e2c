namespace Marbolette.Game.Lobby;

/// <summary>The mark of an editor's pick.</summary>
public sealed class UIEditorIcon : Component
{
    public const string URL = "ui://37b09f24EditorIcon";

    /// <summary>0: on a dark disc, for use over a picture. 1: bare.</summary>
    public Controller ctrlState => field ??= Controller();
}
