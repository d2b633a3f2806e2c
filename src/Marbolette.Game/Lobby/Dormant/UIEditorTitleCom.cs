namespace Marbolette.Game.Lobby.Dormant;

/// <summary>The strip over the editor's picks in an older picture list, which nothing opens.</summary>
public sealed class UIEditorTitleCom : Component
{
    public const string URL = "ui://37b09f24EditorTitleCom";

    public Button btnRefreshRcmd => field ??= Child<Button>();

    public Widget imgIcon => field ??= Child<Widget>();

    public Text lblGuess => field ??= Child<Text>();

    public Component gpCombine => field ??= Child<Component>();
}
