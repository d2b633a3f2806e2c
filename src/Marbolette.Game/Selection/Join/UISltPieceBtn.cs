namespace Marbolette.Game.Selection;

/// <summary>One option of a choice about the pieces.</summary>
public sealed class UISltPieceBtn : Button
{
    public const string URL = "ui://37b09f24SltPieceBtn";

    /// <summary>0: an upright piece. 1: a turned one.</summary>
    public Controller ctrlOutlook => field ??= Controller();

    public Text lblText => field ??= Child<Text>();

    /// <summary>For an option that stands for a count.</summary>
    public PIECE_CNT PieceCnt
    {
        get;
        set
        {
            field = value;
            lblText.Value = UIPieceSltItem.TextOf(value);
            lblText.Visible = true;
        }
    }
}
