namespace Marbolette.Game.Framework;

/// <summary>Starts a game by the VIP right.</summary>
public sealed class UIBtnVipStart : Button
{
    public const string URL = "ui://qkml7bqktxfvwch";

    public Controller ctrlState => field ??= Controller();

    public Transition t0 => field ??= Transition();
}
