namespace Marbolette.Game.Framework;

/// <summary>Offers more coins for a video.</summary>
public sealed class UIBtnMoreCoin : Button
{
    public const string URL = "ui://qkml7bqkmhih2a";

    public Transition chuxian => field ??= Transition();
}
