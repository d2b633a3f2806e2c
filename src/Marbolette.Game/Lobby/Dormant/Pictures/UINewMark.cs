namespace Marbolette.Game.Lobby.Dormant;

/// <summary>The "new" badge of an older picture tile.</summary>
public sealed class UINewMark : Component
{
    public const string URL = "ui://37b09f24dxcl83";

    /// <summary>0: hidden. 1: new.</summary>
    public Controller ctrlState => field ??= Controller();

    public Text lblTips => field ??= Child<Text>();

    public bool IsNew
    {
        get => ctrlState.Index == 1;
        set => ctrlState.Index = value ? 1 : 0;
    }
}
