using SkiaSharp;

namespace Marbolette.Game.Play;

// The board's geometry. Cells are numbered row by row from the top left, and piece i belongs in cell i.
public static partial class JigsawUtil
{
    public const int NoCell = -1;

    private const float DepthPerSecond = -1e-7f;
    private const int QuarterTurns = 4;
    private const float QuarterTurn = 90;
    private const float FullTurn = 360;

    /// <summary>The cells above, right of, below and left of a cell; <see cref="NoCell"/> where the grid ends.</summary>
    public static int[] GenNeighborInfo(int idx)
    {
        var neighbors = new int[GlobalDef.NeighborCount];
        for (var direction = 0; direction < neighbors.Length; direction++)
        {
            var next = GridPoint.Of(idx) + GridPoint.Step(direction);
            neighbors[direction] = next.Overhang == default ? next.Cell : NoCell;
        }
        return neighbors;
    }

    public static bool IsBorderPiece(int idx) => GenNeighborInfo(idx).Contains(NoCell);

    /// <summary>The cell under a position on the stage. Off the picture it is the nearest with <paramref name="fix"/>.</summary>
    public static int Pos2FitAnchorIdx(Vector3 pos, bool fix)
    {
        if (!fix && !GlobalDef.rectRange.Standardized.Contains(pos.X, pos.Y))
            return NoCell;
        var pixels = pos * Sprite.PixelsPerUnit;
        return new GridPoint((int)(pixels.X / GlobalDef.PieceW), (int)(-pixels.Y / GlobalDef.PieceH)).Cell;
    }

    /// <summary>The side of a turned piece that faces direction <paramref name="idx"/> of the board.</summary>
    public static int FixIdx4Orient(int idx, ORIENT orient) => (idx - (int)orient + QuarterTurns) % QuarterTurns;

    /// <summary>The members of a block that have a neighbour in the picture that is not a member; all of a pair.</summary>
    public static int[] SurveyBorderIdx(List<int> idxInBlock)
    {
        if (idxInBlock.Count <= 2)
            return [.. idxInBlock];
        HashSet<int> closed = [NoCell, .. idxInBlock];
        return [.. idxInBlock.Where(idx => !JigsawModel.inst.GetNeighborIdx(idx).All(closed.Contains))];
    }

    public static ORIENT RandomOrient() => (ORIENT)Rng.Range(0, QuarterTurns);

    public static ORIENT NextOrient(ORIENT value) => (ORIENT)(((int)value + 1) % QuarterTurns);

    public static float Orient2Angle(ORIENT value) => QuarterTurn * (int)value;

    /// <summary>A depth that is nearer the camera the later it is taken.</summary>
    public static float Time2Order() => Time.RealNow * DepthPerSecond;

    /// <summary>The bottom-left corner of a piece's mask in the picture, from 0 to 1 and from the bottom left.</summary>
    public static Vector2 CalPieceOffset(int idx) =>
        PieceCorner(idx) / new Vector2(GlobalDef.stageTexSize.Width, GlobalDef.stageTexSize.Height);

    /// <summary>The same corner in pixels.</summary>
    public static SKPointI CalPieceOffsetInPix(int idx) => new((int)PieceCorner(idx).X, (int)PieceCorner(idx).Y);

    public static float FormatAngle(float value) => (value % FullTurn + FullTurn) % FullTurn;

    public static float NextAngle(float value)
    {
        CLog.Log($"NextAngle : {value}");
        return FormatAngle(value + QuarterTurn);
    }

    public static int RandomAnchorIdx() => Rng.Range(0, GlobalDef.HCnt * GlobalDef.VCnt);

    private static Vector2 PieceCorner(int idx) =>
        JigsawModel.inst.curCfg.arrTexLBPos[idx].AsVector2() * Sprite.PixelsPerUnit + new Vector2(0, GlobalDef.illuH);
}
