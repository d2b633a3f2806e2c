namespace Marbolette.Game.Lobby;

/// <summary>One of the small round buttons of the title bar.</summary>
public sealed class UIBtnTitle : Button
{
    public const string URL = "ui://37b09f24BtnTitle";

    public Controller ctrlType => field ??= Controller();

    public Controller ctrlBorder => field ??= Controller();
}
