/*
 * Adds lookups and fetches for themes, packs and the home page to two static classes, as extension
 * members. The lookups test APICache under the URL a request would use. Fetched themes and home
 * pages go to GameModel.inst, which keeps them in memory; a theme set first passes through
 * StoreThemeSet, which puts it in order.
 */
namespace Marbolette.Game.Data.Dormant;

/// <summary>The fetches and queries of screens that nothing opens.</summary>
public static class DormantQueries
{
    extension(AsyncGameDataUtil)
    {
        public static bool HasCachedMore => APICache.inst.HasKey(RmtJsonNameUtil.GenThemeSetUrl(THEME_TYPE.NORMAL));

        public static bool HasCachedPack(int packId) => APICache.inst.HasKey(RmtJsonNameUtil.GenPictureSetUrl(packId));

        public static bool HasCachedTheme(int themeId) => APICache.inst.HasKey(RmtJsonNameUtil.GenThemeDetailsUrl(themeId));

        public static void AsyncFetchThemeSet(THEME_TYPE type, Action<bool>? callee) =>
            AsyncGameDataUtil.Fetch<ThemeSet>(RmtJsonNameUtil.GenThemeSetUrl(type), set => StoreThemeSet(type, set), callee);

        public static void AsyncCacheDailyThemeInfo(int themeId, Action<int, bool> callee)
        {
            // A theme the model already holds calls back before this method returns, so callers
            // must not count on a later frame.
            if (GameModel.inst.HasDailyThemeCached(themeId))
            {
                callee(themeId, true);
                return;
            }
            AsyncGameDataUtil.Fetch<ThemeEntire>(
                RmtJsonNameUtil.GenThemeDetailsUrl(themeId),
                entire => GameModel.inst.CacheDailyThemeInfo(entire.id, entire),
                held => callee(themeId, held));
        }

        public static void AsyncCacheHomePageInfo(Action<bool>? callee) =>
            AsyncGameDataUtil.Fetch<HomePageInfo>(RmtJsonNameUtil.GenHomeListUrl(), GameModel.inst.CacheHomePageInfo, callee);

        public static void AsyncCacheDailyFreeLst(Action<bool>? callee) => AsyncGameDataUtil.AsyncCacheBillboardDetail(callee);
    }

    extension(GameDataUtil)
    {
        /// <summary>Whether the editor's picks are shown with this entry of the home page.</summary>
        public static bool NeedInsertRcmd(int id, HOME_ITEM_TYPE type) =>
            GameModel.inst.lstHomePageItems?.Exists(item => item.id == id && item.type == type && item.showRcmd) ?? false;
    }

    private static void StoreThemeSet(THEME_TYPE type, ThemeSet set)
    {
        // Must come before the reversal, since it sorts again and builds both arrays anew.
        ThemeSet.FillThemeId(set);
        // Months run forwards.
        if (set.type == THEME_TYPE.DAILY)
        {
            // Both arrays are turned round together so that arrThemesId[i] still names data[i]:
            // sort keys 3, 1, 2 leave FillThemeId as 3, 2, 1 and end as 1, 2, 3.
            Array.Reverse(set.data);
            Array.Reverse(set.arrThemesId);
        }
        GameModel.inst.CacheThemeSet(type, set);
    }
}
