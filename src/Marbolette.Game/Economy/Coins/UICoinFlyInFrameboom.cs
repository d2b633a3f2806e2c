namespace Marbolette.Game.Economy;

/// <summary>The sparkle with which flying coins land.</summary>
public sealed class UICoinFlyInFrameboom : Component
{
    public const string URL = "ui://37b09f24CoinFlyInFrameboom";

    public Widget coinShing => field ??= Child<Widget>();

    public Transition t0 => field ??= Transition();
}
