namespace Marbolette.Game.Selection;

/// <summary>One stop of the piece-count chooser.</summary>
public sealed class UIPieceSltItem : Button
{
    public const string URL = "ui://37b09f24PieceSltItem";

    /// <summary>Where it lies from the thumb.</summary>
    public Controller ctrlState => field ??= Controller();

    public PIECE_CNT piece { get; private set; }

    public static string TextOf(PIECE_CNT cnt) => "x" + PieceCntUtil.Piece2String(cnt);

    public void InitPiece(PIECE_CNT cnt)
    {
        piece = cnt;
        Title = TextOf(cnt);
    }

    public void InitEmpty() => Title = "";
}
