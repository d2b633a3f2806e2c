/*
 * Adds one transition to a button, looked up on first read.
 */
namespace Marbolette.Game.Framework;

/// <summary>Leads into a puzzle.</summary>
public sealed class UIBtnJoinPuzzle : Button
{
    public const string URL = "ui://qkml7bqku68ow";

    public Transition t0 => field ??= Transition();
}
