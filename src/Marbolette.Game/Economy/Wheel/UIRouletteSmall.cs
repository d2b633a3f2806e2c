/*
 * Exposes the transition that the play screen's entry loops while it shows.
 */
namespace Marbolette.Game.Economy;

/// <summary>The wheel in miniature.</summary>
public sealed class UIRouletteSmall : Component
{
    public const string URL = "ui://36y9pv8tRouletteSmall";

    public Transition t0 => field ??= Transition();
}
