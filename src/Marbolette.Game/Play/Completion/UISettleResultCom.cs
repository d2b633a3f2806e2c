namespace Marbolette.Game.Play;

/// <summary>The card of what was finished: how many pieces, and whether they were turned.</summary>
public sealed class UISettleResultCom : Component
{
    public const string URL = "ui://36y9pv8tr5lt2c";

    private const int Upright = 0, Turned = 1;

    public Controller ctrlTurn => field ??= Controller();

    public Text lblPieces => field ??= Child<Text>();

    public void Show(PIECE_CNT cnt, bool turned)
    {
        lblPieces.Value = PieceCntUtil.Piece2String(cnt);
        ctrlTurn.Index = turned ? Turned : Upright;
    }
}
