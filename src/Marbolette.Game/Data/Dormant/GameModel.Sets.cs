/*
 * Keeps theme sets, pack sets and the ids of daily themes already fetched, all in memory. The
 * lookups only read these collections, give null or false for what was never cached, and start no
 * fetch. The caching methods also hand the themes, packs and pictures they receive to the model's
 * Append methods.
 */
using Marbolette.Game.Data.Dormant;
using Marbolette.Game.Economy.Dormant;

namespace Marbolette.Game.Data;

// Themes by kind, packs by theme and months of daily packs. No live screen fetches any of them.
public sealed partial class GameModel
{
    private readonly Dictionary<THEME_TYPE, ThemeSet> _dictThemeSet = [];
    private readonly Dictionary<int, PackageSet> _dictPackageSet = [];
    private readonly HashSet<int> _lstDailyThemeCached = [];

    public ThemeSet? FetchThemeSet(THEME_TYPE type) => _dictThemeSet.GetValueOrDefault(type);

    public ThemeInfo? Fetch1stThemeInfo(THEME_TYPE type) => FetchThemeSet(type)?.data.FirstOrDefault();

    public bool hasCachedThemes(THEME_TYPE type) => _dictThemeSet.ContainsKey(type);

    public PackageSet? FetchPackageSet(int themeId) => _dictPackageSet.GetValueOrDefault(themeId);

    public bool HasDailyThemeCached(int themeId) => _lstDailyThemeCached.Contains(themeId);

    public void MarkDailyThemeCached(int themeId) => _lstDailyThemeCached.Add(themeId);

    public void CacheThemeSet(THEME_TYPE type, ThemeSet set)
    {
        _dictThemeSet[type] = set;
        AppendThemes(set.data);
        if (set.type == THEME_TYPE.DAILY)
            GameSltInfo.NearDailyTheme = DailyPackageUtil.FetchNearMonthTheme(set);
    }

    public void CachePackageSet(int themeId, PackageSet set)
    {
        _dictPackageSet[themeId] = set;
        AppendPackageSet(set);
    }

    public void CacheDailyThemeInfo(int themeId, ThemeEntire entire)
    {
        AppendPackageSet(PackageSet.CvtInfoList(entire.album, entire.label.id));
        AppendPictureSets(entire.pictures);
        // Marked last, so a theme whose packs or pictures throw while being appended stays
        // unmarked and can be fetched again.
        MarkDailyThemeCached(themeId);
    }

    public void AppendFromMyCache(MyPackageInfo pack)
    {
        AppendPackages([pack.info]);
        AppendPictureSets([pack.pictures]);
    }

    private void AppendPackageSet(PackageSet set)
    {
        PackageSet.FillPackageId(set);
        AppendPackages(set.data);
        // Needs FillPackageId to have run, as that builds arrPackageId. When no theme with the id
        // lid is known, nothing is assigned, so a theme has to be known before its packs arrive.
        FetchThemeInfo(set.lid)?.aids = set.arrPackageId;
    }
}
