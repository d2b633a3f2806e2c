namespace Marbolette.Game.Selection;

/// <summary>The thumb of the piece-count chooser, with the chosen count below it.</summary>
public sealed class UIPieceSltThumb : Label
{
    public const string URL = "ui://37b09f24PieceSltThumb";

    public Transition tlSetCnt => field ??= Transition();
}
