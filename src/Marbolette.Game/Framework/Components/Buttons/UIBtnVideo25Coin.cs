namespace Marbolette.Game.Framework;

/// <summary>Offers 25 coins for a video.</summary>
public sealed class UIBtnVideo25Coin : Button
{
    public const string URL = "ui://qkml7bqklxfywcj";

    public Transition chuxian => field ??= Transition();
}
