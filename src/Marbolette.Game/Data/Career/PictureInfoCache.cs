namespace Marbolette.Game.Data;

/// <summary>
/// The records of the pictures in the player's lists, kept so that they are known before any server has answered.
/// </summary>
public sealed class PictureInfoCache
{
    public List<PictureInfo> lstPictureCache = [];

    /// <summary>The same pictures' ids, at the same positions.</summary>
    public List<int> lstIdx = [];

    private bool _invalid;

    public static PictureInfoCache FetchCache()
    {
        var cache = CacheUtil.FetchInPrefsCache<PictureInfoCache>(PrefsDef.PICTURE_INFO_CACHE);
        // Rebuilt, so that damage cannot put the two lists out of step.
        cache.lstIdx = cache.lstPictureCache.ConvertAll(info => info.id);
        return cache;
    }

    public void Cache(PictureInfo info)
    {
        if (lstIdx.IndexOf(info.id) is >= 0 and var position)
        {
            lstPictureCache[position] = info;
        }
        else
        {
            lstPictureCache.Add(info);
            lstIdx.Add(info.id);
        }
        _invalid = true;
    }

    public void Cache(IEnumerable<PictureInfo> lstInfo)
    {
        foreach (var info in lstInfo)
            Cache(info);
    }

    /// <summary>Saves the record if it has changed.</summary>
    public void Save()
    {
        if (_invalid)
            CacheUtil.Save2PrefsCache(PrefsDef.PICTURE_INFO_CACHE, this);
        _invalid = false;
    }
}
