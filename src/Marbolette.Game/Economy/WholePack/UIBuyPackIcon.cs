namespace Marbolette.Game.Economy;

/// <summary>The seal of the whole-pack offer. Its title is the share of the full price.</summary>
public sealed class UIBuyPackIcon : Button
{
    public const string URL = "ui://37b09f24BuyPackIcon";

    public Transition tlFadeIn => field ??= Transition();

    public Transition tlFadeOut => field ??= Transition();
}
