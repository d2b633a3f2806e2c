namespace Marbolette.Game.Framework;

/// <summary>The game's name over the slides. Its t0 brings it in, and its t1 answers the click.</summary>
public sealed class UIBtnJoinGame : Button
{
    public const string URL = "ui://q1gudxmwhzuq7";

    public Transition t0 => field ??= Transition();

    public Transition t1 => field ??= Transition();
}
