namespace Marbolette.Game.Play;

/// <summary>Owns the game's pieces. It counts them, sweeps the loose ones back, and wipes them away at the end.</summary>
public sealed class JigsawPool
{
    private const float SweepSecondsPerPiece = 0.08f;
    private const float LongestSweep = 1.5f;

    /// <summary>A sweep of more pieces than this makes one sound instead of one each.</summary>
    private const int MostSweepSounds = 10;

    private const float WipeSeconds = 2;

    /// <summary>The radius that the wipe has reached, in cells.</summary>
    private int idxTween;

    private JigsawPool()
    {
    }

    public static JigsawPool inst { get; } = new();

    public JigsawPiece[] arrPiece { get; private set; } = [];

    public static int Pos2Idx(int x, int y, int u) => x + y * u;

    /// <summary>The cells within a radius of a cell, column by column.</summary>
    public static List<int> Range2Idx(int centerIdx, int range)
    {
        var (cx, cy) = GridPoint.Of(centerIdx);
        var cells = new List<int>();
        for (var x = 0; x < GlobalDef.VCnt; x++)
        {
            for (var y = 0; y < GlobalDef.HCnt; y++)
            {
                if ((cx - x) * (cx - x) + (cy - y) * (cy - y) <= range * range)
                    cells.Add(Pos2Idx(x, y, GlobalDef.VCnt));
            }
        }
        return cells;
    }

    public void InitPiece(int count)
    {
        arrPiece = new JigsawPiece[count];
        for (var idx = 0; idx < count; idx++)
        {
            arrPiece[idx] = new Entity("JigsawPiece").Add<JigsawPiece>();
            arrPiece[idx].Init(idx);
        }
    }

    public void ClearPiece()
    {
        Tween.StopAll(this);
        foreach (var piece in arrPiece)
            piece.Entity.Destroy();
    }

    public void HideAll()
    {
        foreach (var piece in arrPiece)
            piece.Entity.IsOn = false;
    }

    /// <summary>The number of pieces that belong to a block.</summary>
    public int PieceCntInBroker() => arrPiece.Count(piece => piece.HasCombine);

    /// <summary>The number of pieces that belong to a glued block.</summary>
    public int PieceCntInBrokerFixed() => arrPiece.Count(piece => piece.HasCombineCorrect);

    /// <summary>Sends every loose piece on the board back to the tray, in random order or in that of their joins.</summary>
    public void SweepBackSinglePieceOnStage(bool sortByMatchSec)
    {
        JigsawUtil.calleeFixUITopPos?.Invoke();

        // A piece that is still snapping may be about to join others, and one that is held stays with the player.
        foreach (var piece in arrPiece)
            piece.StopMoving();
        var loose = arrPiece.Where(p => !p.isOnUI && !p.HasCombine && p != JigsawFinger.piece).Select(p => p.Idx).ToList();
        if (sortByMatchSec)
            JigsawModel.inst.SortByMatchSec(loose);
        else
            Rng.Shuffle(loose);

        GlobalDef.BatchSweepSound = loose.Count > MostSweepSounds;
        GlobalDef.BatchSweepSoundPlayed = false;
        Message.Send(MsgType.GAME_PIECE_SCROLL_TOP);
        var seconds = Math.Min(loose.Count * SweepSecondsPerPiece, LongestSweep);
        for (var k = 0; k < loose.Count; k++)
            arrPiece[loose[k]].Fly2SweepBack(seconds * Easing.Evaluate(Ease.QuadOut, (float)k / loose.Count));
    }

    /// <summary>The end-of-game wipe: a ring of flashes that spreads from the piece touched last.</summary>
    public void Shing2Annihilate()
    {
        idxTween = -1;
        var farthest = (int)float.Hypot(GlobalDef.VCnt, GlobalDef.HCnt) + 1;
        Tween.To(0, farthest, WipeSeconds, radius => WipeTo((int)radius))
            .Drives(this, "wipe")
            .OnComplete(static () => Message.Send(MsgType.GAME_PIECE_ANNIHILATE_END));
    }

    public void Pieces2Annihilate(List<int> lstIdx)
    {
        foreach (var idx in lstIdx)
            arrPiece[idx].Annihilate();
    }

    private void WipeTo(int radius)
    {
        if (radius == idxTween)
            return;
        idxTween = radius;
        Pieces2Annihilate(Range2Idx(JigsawFinger.lastTouchPieceIdx, radius));
    }
}
