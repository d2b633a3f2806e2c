namespace Marbolette.Game.Lobby.Dormant;

/// <summary>The badge in the corner of an older picture tile.</summary>
public sealed class UIPictureMarkCom : Component
{
    public const string URL = "ui://37b09f24k0ib5m";

    /// <summary>The pages of <see cref="ctrlState"/>.</summary>
    public enum MarkState
    {
        FREE = 0,
        CONTINUE = 1,
        LOCK = 2,
        DOWNLOAD = 3,
        RCMD = 4,
        NONE = 5,
    }

    public Controller ctrlState => field ??= Controller();

    public Text lblEditor => field ??= Child<Text>();

    public MarkState State
    {
        get => (MarkState)ctrlState.Index;
        set => ctrlState.Index = (int)value;
    }
}
