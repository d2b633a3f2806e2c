namespace Marbolette.Game.Lobby;

/// <summary>The mark of an editor's pick.</summary>
public sealed class UIEditorIcon : Component
{
    public const string URL = "ui://37b09f24EditorIcon";

    public Controller ctrlState => field ??= Controller();
}
