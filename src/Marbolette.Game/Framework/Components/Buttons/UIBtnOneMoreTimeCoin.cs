namespace Marbolette.Game.Framework;

/// <summary>Offers one more video for coins.</summary>
public sealed class UIBtnOneMoreTimeCoin : Button
{
    public const string URL = "ui://qkml7bqkp334wc4";

    public Transition chuxian => field ??= Transition();
}
