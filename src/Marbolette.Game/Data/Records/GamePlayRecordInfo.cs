namespace Marbolette.Game.Data;

/// <summary>The result of one game.</summary>
public sealed class GamePlayRecordInfo
{
    /// <summary>The picture's id.</summary>
    public int id;

    public PIECE_CNT cnt;

    /// <summary>The pieces could be turned.</summary>
    public bool rotate;

    /// <summary>The share of the picture that was done, 0 to 1.</summary>
    public float progress;

    public uint lastSaveUtc;

    /// <summary>More pieces beat fewer; with as many, a game with turning beats any other.</summary>
    public static bool IsNewRecord(GamePlayRecordInfo old, GamePlayRecordInfo cur) =>
        PieceCntUtil.ABigThanB(cur.cnt, old.cnt) || (cur.cnt == old.cnt && cur.rotate);

    public static GamePlayRecordInfo Clone(GamePlayRecordInfo r) => (GamePlayRecordInfo)r.MemberwiseClone();
}
