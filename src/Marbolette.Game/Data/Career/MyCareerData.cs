namespace Marbolette.Game.Data;

/// <summary>What the game has learnt about the player. The fields are stored in this order.</summary>
public sealed class MyCareerData
{
    public int completCnt;
    public LikeInfo? likeInfos;

    /// <summary>The pictures seen, the most recent last.</summary>
    public List<int> lstPictureImpression = [];

    public List<PackImpdInfo> lstPackImpdInfo = [];
    public string strLastViewNewPackTime = "";

    /// <summary>The pictures chosen from <see cref="likeInfos"/> to be shown.</summary>
    public List<int> lstLikes = [];

    /// <summary>The day on which they were last viewed.</summary>
    public string strLastTipsTime = "";

    /// <summary>How many pictures the featured pack had when it was last opened.</summary>
    public string strLastViewFeaturedContent = "";

    public static MyCareerData? FetchCache() =>
        CacheUtil.FetchInPrefsCache<MyCareerData>(PrefsDef.JIGSAW_CAREER, forceInst: false);

    public static void Save(MyCareerData data) => CacheUtil.Save2PrefsCache(PrefsDef.JIGSAW_CAREER, data);

    public void OnPackImpd(int packId)
    {
        if (!HasPackImpd(packId))
            lstPackImpdInfo.Add(PackImpdInfo.GenInfo(packId));
    }

    public bool HasPackImpd(int packId) => FetchPackImpdUtc(packId) is not null;

    /// <summary>When a pack was first seen; null for never.</summary>
    public uint? FetchPackImpdUtc(int packId) => lstPackImpdInfo.Find(info => info.packId == packId)?.utc;
}
