namespace Marbolette.Game.Data;

/// <summary>How often the player has tapped each pack.</summary>
public sealed class MyPackClick
{
    public List<int> lstClickTimes = [];

    /// <summary>The packs' ids, at the same positions as their counts.</summary>
    public List<int> lstIdx = [];

    private bool _invalid;

    public void OnClick(int packId)
    {
        if (!lstIdx.Contains(packId))
            lstIdx.Add(packId);
        while (lstClickTimes.Count < lstIdx.Count)
            lstClickTimes.Add(0);
        lstClickTimes[lstIdx.IndexOf(packId)]++;
        _invalid = true;
    }

    public int FetchClickTimes(int packId) => lstClickTimes.ElementAtOrDefault(lstIdx.IndexOf(packId));

    /// <summary>Saves the record if it has changed.</summary>
    public void Save()
    {
        if (_invalid)
            CacheUtil.Save2PrefsCache(PrefsDef.PACK_CLICK_INFO_CACHE, this);
        _invalid = false;
    }
}
