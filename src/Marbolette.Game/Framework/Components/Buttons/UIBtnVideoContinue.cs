namespace Marbolette.Game.Framework;

/// <summary>Continues a saved game after a video.</summary>
public sealed class UIBtnVideoContinue : Button
{
    public const string URL = "ui://qkml7bqkurw0wc2";

    public Transition t0 => field ??= Transition();
}
