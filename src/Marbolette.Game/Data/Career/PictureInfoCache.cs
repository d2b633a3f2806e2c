namespace Marbolette.Game.Data;

/// <summary>
/// The records of the pictures in the player's lists, kept so that they are known before any server has answered.
/// </summary>
public sealed class PictureInfoCache
{
    public List<PictureInfo> lstPictureCache = [];

    /// <summary>The same pictures' ids, at the same positions.</summary>
    public List<int> lstIdx = [];

    /// <summary>The language of each record's name and tags, at the same positions; "" where it is not known.</summary>
    public List<string> lstLangue = [];

    private bool _invalid;

    public static PictureInfoCache FetchCache()
    {
        var cache = CacheUtil.FetchInPrefsCache<PictureInfoCache>(PrefsDef.PICTURE_INFO_CACHE);
        // Rebuilt, so that damage cannot put the lists out of step. Records kept before languages were noted have none.
        cache.lstIdx = cache.lstPictureCache.ConvertAll(info => info.id);
        cache.lstLangue = [.. cache.lstPictureCache.Select((_, position) => cache.lstLangue.ElementAtOrDefault(position) ?? "")];
        return cache;
    }

    /// <summary>Keeps a record whose name and tags are in the language <paramref name="langue"/>.</summary>
    public void Cache(PictureInfo info, string langue)
    {
        if (lstIdx.IndexOf(info.id) is >= 0 and var position)
        {
            lstPictureCache[position] = info;
            lstLangue[position] = langue;
        }
        else
        {
            lstPictureCache.Add(info);
            lstIdx.Add(info.id);
            lstLangue.Add(langue);
        }
        _invalid = true;
    }

    /// <summary>Each record with the language of its name and tags.</summary>
    public List<(PictureInfo info, string langue)> FetchKept() => [.. lstPictureCache.Zip(lstLangue)];

    /// <summary>Saves the record if it has changed.</summary>
    public void Save()
    {
        if (_invalid)
            CacheUtil.Save2PrefsCache(PrefsDef.PICTURE_INFO_CACHE, this);
        _invalid = false;
    }
}
