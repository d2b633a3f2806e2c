namespace Marbolette.Game.Data;

/// <summary>Small rules about saved games.</summary>
public static class RecordUtil
{
    /// <summary>Whether there is a saved game to continue. Note that the flag is the opposite of "rotated".</summary>
    public static bool HasContinueRecord(int pictureId, PIECE_CNT piece, bool lockOrent) =>
        Prefs.Has(string.Format(PrefsDef.REPLAY_INFO, pictureId, piece, lockOrent));

    public static bool IsLocked(int idxStyle, int idxSet, int idxPicture) => idxPicture == 0;

    public static bool IsLastSetPass(int idxStyle, int idxSet) => idxSet == 0;
}
