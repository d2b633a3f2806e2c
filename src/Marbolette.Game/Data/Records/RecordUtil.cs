namespace Marbolette.Game.Data;

/// <summary>Small rules about saved games.</summary>
public static class RecordUtil
{
    /// <summary>
    /// Whether there is a saved game to continue. Note that the flag is the opposite of "rotated". It is read first, so that
    /// one that would open empty is not offered behind a video: one that holds no piece is deleted, as a game left with
    /// nothing placed is not kept, and one that does not read, or none of whose pieces fits a board of its count, is set
    /// aside as <paramref name="damaged"/>.
    /// </summary>
    public static bool HasContinueRecord(int pictureId, PIECE_CNT piece, bool lockOrent, out bool damaged)
    {
        var key = string.Format(PrefsDef.REPLAY_INFO, pictureId, piece, lockOrent);
        damaged = false;
        if (!Prefs.Has(key))
            return false;

        // A value that is not a text is set aside as it is read.
        var text = Prefs.GetString(key);
        var infos = RecordJson.TryRead<PieceReplayCache>(text)?.infos;
        var count = (uint)piece < PieceCntUtil.NUM.Length ? PieceCntUtil.NUM[(int)piece] : 0;
        if (infos is not null && infos.Any(info => info is not null && (uint)info.idx < count && (uint)info.anchorIdx < count))
            return true;

        damaged = !Prefs.Has(key) || text != "" && infos is not [];
        if (damaged)
            Prefs.SetAside(key);
        else
            Prefs.Delete(key);
        RecordModel.inst.ForgetUnfinished(pictureId, piece, rotated: !lockOrent);
        return false;
    }

    public static bool IsLocked(int idxStyle, int idxSet, int idxPicture) => idxPicture == 0;

    public static bool IsLastSetPass(int idxStyle, int idxSet) => idxSet == 0;
}
