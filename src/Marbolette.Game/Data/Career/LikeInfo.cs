namespace Marbolette.Game.Data;

/// <summary>The ids of the content service's last may-like lists, and when they arrived.</summary>
public sealed class LikeInfo
{
    public uint utcCache;
    public int[] like1 = [], like2 = [], like3 = [], likeRdm = [];

    public static LikeInfo GenFromRmt(RmtLikeInfo info) => new()
    {
        utcCache = TimeUtils.UtcSecond,
        like1 = GameDataUtil.PictureInfo2Id(info.like1),
        like2 = GameDataUtil.PictureInfo2Id(info.like2),
        like3 = GameDataUtil.PictureInfo2Id(info.like3),
        likeRdm = GameDataUtil.PictureInfo2Id(info.likeRdm),
    };
}
