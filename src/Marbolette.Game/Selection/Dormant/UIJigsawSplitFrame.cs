/*
 * Gives JigsawSplitWindow typed access to the parts of its panel, each looked up on first read and
 * then kept.
 */
namespace Marbolette.Game.Selection.Dormant;

/// <summary>The content of <see cref="JigsawSplitWindow"/>, which nothing opens.</summary>
public sealed class UIJigsawSplitFrame : Component
{
    public const string URL = "ui://37b09f24JigsawSplitFrame";

    public Widget bgCommon => field ??= Child<Widget>();

    public UISltPieceBtnOld btnPiece35 => field ??= Child<UISltPieceBtnOld>();

    public UISltPieceBtnOld btnPiece70 => field ??= Child<UISltPieceBtnOld>();

    public UISltPieceBtnOld btnPiece140 => field ??= Child<UISltPieceBtnOld>();

    /// <summary>
    /// This button and the next are of the newer type, unlike the three counts above; both types
    /// have a PieceCnt that writes the label, so the window fills all five alike.
    /// </summary>
    public UISltPieceBtn btnPiece280 => field ??= Child<UISltPieceBtn>();

    public UISltPieceBtn btnPiece630 => field ??= Child<UISltPieceBtn>();

    /// <summary>
    /// Shares the type of the count buttons, but the window never gives it a PieceCnt.
    /// </summary>
    public UISltPieceBtn btnNormal => field ??= Child<UISltPieceBtn>();

    public UISltPieceBtn btnRotate => field ??= Child<UISltPieceBtn>();

    public UICoinCom comCoin => field ??= Child<UICoinCom>();

    public Component comAchieve => field ??= Child<Component>();

    public Button btnClose => field ??= Child<Button>();

    public Text lblReward => field ??= Child<Text>();

    public Text lblRotateTip => field ??= Child<Text>();

    public Button btnJoinPuzzle => field ??= Child<Button>();
}
