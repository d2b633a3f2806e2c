/*
 * Turns a tap or drag along a track into one of a fixed set of piece counts. Init chooses the
 * phone or tablet set and the starting stop; afterwards Follow moves _curIdx, from which the
 * thumb's place, the stops' look and Chosen are all derived. OnSltChange fires only when a touch
 * changes the stop, so after Init the owner has to read Chosen itself.
 */
namespace Marbolette.Game.Selection;

/// <summary>The chooser of the piece count: stops along a track, and a thumb that is tapped or dragged to one of them.</summary>
public sealed class UIPieceSltSlider : Component
{
    public const string URL = "ui://37b09f24PieceSltSlider";

    private const float GlideSeconds = 0.18f;

    private static readonly PIECE_CNT[] _phoneCounts = [PIECE_CNT.CNT_35, PIECE_CNT.CNT_70, PIECE_CNT.CNT_140];

    private static readonly PIECE_CNT[] _padCounts =
        [PIECE_CNT.CNT_56, PIECE_CNT.CNT_110, PIECE_CNT.CNT_195, PIECE_CNT.CNT_288, PIECE_CNT.CNT_550];

    private PIECE_CNT[] _lstPiece = _phoneCounts;
    private int _curIdx;

    public Widget imgTrack => field ??= Child<Widget>();

    public ListView lstPieceCnt => field ??= Child<ListView>();

    public UIPieceSltThumb lblSltCnt => field ??= Child<UIPieceSltThumb>();

    public Action<PIECE_CNT>? OnSltChange { get; set; }

    public PIECE_CNT Chosen => _lstPiece[_curIdx];

    /// <summary>
    /// The stops sit on both ends of the track, hence one gap fewer than stops: a width of 400 with
    /// three counts gives 200.
    /// </summary>
    private float Step => imgTrack.Width / (_lstPiece.Length - 1);

    private float ThumbX => imgTrack.X + _curIdx * Step - lblSltCnt.Width / 2;

    /// <summary>Offers the device's counts. One that is not among them falls back to the first, which is the default.</summary>
    public void Init(PIECE_CNT defCnt, bool pad)
    {
        _lstPiece = pad ? _padCounts : _phoneCounts;
        // IndexOf gives -1 for a missing count, which Max turns into 0: CNT_288 on a phone becomes
        // CNT_35.
        _curIdx = Math.Max(0, Array.IndexOf(_lstPiece, defCnt));
        // Half a step of overhang on each side puts the middle of each cell on its stop.
        lstPieceCnt.X = imgTrack.X - Step / 2;
        lstPieceCnt.Width = imgTrack.Width + Step;
        lblSltCnt.X = ThumbX;
        ShowChoice();
    }

    protected override void OnBuilt()
    {
        lstPieceCnt.Renderer = (index, cell) => ShowStop(index, (UIPieceSltItem)cell);
        TouchBegan += Follow;
        TouchMoved += Follow;
    }

    private void ShowStop(int index, UIPieceSltItem stop)
    {
        stop.Width = Step;
        stop.InitPiece(_lstPiece[index]);
        stop.ctrlState.Page = index < _curIdx ? "passed" : index == _curIdx ? "chosen" : "ahead";
    }

    private void Follow(PointerEvent touch)
    {
        var nearest = (int)MathF.Round((StageToLocal(touch.Position).X - imgTrack.X) / Step);
        // A touch beyond either end counts as the end stop. With a step of 200, a touch 290 along
        // the track rounds from 1.45 to stop 1.
        var index = Math.Clamp(nearest, 0, _lstPiece.Length - 1);
        if (index == _curIdx)
            return;
        _curIdx = index;
        lblSltCnt.MoveXTo(ThumbX, GlideSeconds).Eased(Ease.CubicOut);
        ShowChoice();
        OnSltChange?.Invoke(Chosen);
    }

    private void ShowChoice()
    {
        // Has the stops rendered from _curIdx, so the index must be set before this.
        lstPieceCnt.Count = _lstPiece.Length;
        lblSltCnt.Title = UIPieceSltItem.TextOf(Chosen);
        lblSltCnt.tlSetCnt.Play();
    }
}
