/*
 * Keeps a piece count for the button and writes its text to the label whenever the count is
 * assigned, so the label follows each assignment.
 */
namespace Marbolette.Game.Selection.Dormant;

/// <summary>A count button of the older chooser, <see cref="JigsawSplitWindow"/>.</summary>
public sealed class UISltPieceBtnOld : Button
{
    public const string URL = "ui://37b09f24SltPieceBtnOld";

    public Controller ctrlOutlook => field ??= Controller();

    public Text lblText => field ??= Child<Text>();

    public PIECE_CNT PieceCnt
    {
        get;
        set
        {
            field = value;
            lblText.Value = UIPieceSltItem.TextOf(value);
        }
    }
}
