namespace Marbolette.Game.Data;

/// <summary>The player's record of a picture they own. The fields are stored in this order.</summary>
public sealed class MyPictureInfo
{
    /// <summary>Only in the files of older versions; see <see cref="CvtOldData"/>.</summary>
    public PictureInfo? info;

    public int id;
    public int fromPackId;

    /// <summary>When it was obtained or last joined.</summary>
    public uint opUtc;

    /// <summary>Where it stood on the screen, and in its pack (-1 if unknown), when it was unlocked.</summary>
    public int spos, idx;

    public ACHIEVE_TYPE from;
    public SALE_TYPE sale;

    /// <summary>Moves an embedded picture record out to the career's picture cache.</summary>
    public static void CvtOldData(MyPictureInfo entry)
    {
        if (entry.info is { id: not 0 } info)
        {
            entry.sale = info.sale;
            entry.id = info.id;
            GameDataUtil.calleeCachePicture(info);
        }
        entry.info = null;
    }
}
