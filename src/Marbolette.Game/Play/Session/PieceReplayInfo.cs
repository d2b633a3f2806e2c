using System.Text.Json.Serialization;

namespace Marbolette.Game.Play;

/// <summary>One piece on the board in a saved game.</summary>
public sealed class PieceReplayInfo
{
    public int idx;

    /// <summary>The cell it lies on or, where its block hangs over the edge, the nearest.</summary>
    public int anchorIdx;

    public ORIENT ort;

    /// <summary>The play time at which it first joined another piece; 0 when it never did.</summary>
    public float matchSec;

    /// <summary>The columns by which it hangs over the edge. Without these two, such a block would come back in parts.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public int overCol;

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public int overRow;

    internal GridPoint Place => GridPoint.Of(anchorIdx) + new GridPoint(overCol, overRow);

    /// <summary>It can lie on the current board. With turning off, a turned piece could never be put right.</summary>
    internal bool IsValid =>
        (uint)idx < GlobalDef.TotalCnt
        && (uint)anchorIdx < GlobalDef.TotalCnt
        && (GlobalDef.LockOrent ? ort == ORIENT.UP : Enum.IsDefined(ort))
        && Math.Abs((long)overCol) + Math.Abs((long)overRow) < GlobalDef.HCnt + GlobalDef.VCnt
        && Place.Cell == anchorIdx;
}
