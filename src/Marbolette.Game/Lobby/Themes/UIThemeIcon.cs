namespace Marbolette.Game.Lobby;

/// <summary>A theme's icon, or the fixed one of the player's own lists.</summary>
public sealed class UIThemeIcon : Component
{
    public const string URL = "ui://37b09f24ThemeIcon";

    public Controller ctrlState => field ??= Controller();

    public UIAsyncIconCom imgIcon => field ??= Child<UIAsyncIconCom>();

    public bool ShowsMine
    {
        get => ctrlState.Index == 1;
        set => ctrlState.Index = value ? 1 : 0;
    }
}
