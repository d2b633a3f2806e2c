/*
 * Adds a state controller and a transition to a button, each looked up on first read.
 */
namespace Marbolette.Game.Framework;

/// <summary>Starts a game.</summary>
public sealed class UIBtnStart : Button
{
    public const string URL = "ui://qkml7bqkl22o29";

    public Controller ctrlState => field ??= Controller();

    public Transition t0 => field ??= Transition();
}
