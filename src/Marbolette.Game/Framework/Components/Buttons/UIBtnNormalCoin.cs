namespace Marbolette.Game.Framework;

/// <summary>Takes the plain coin reward.</summary>
public sealed class UIBtnNormalCoin : Button
{
    public const string URL = "ui://qkml7bqk104z2wcp";

    public Transition chuxian => field ??= Transition();
}
