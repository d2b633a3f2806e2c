namespace Marbolette.Game.Framework;

/// <summary>The hint that a click starts the game. Its t0 makes it breathe.</summary>
public sealed class UIBtnstart : Label
{
    public const string URL = "ui://q1gudxmwts5ba";

    public Transition t0 => field ??= Transition();
}
