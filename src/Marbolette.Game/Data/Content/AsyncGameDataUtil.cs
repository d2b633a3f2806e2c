namespace Marbolette.Game.Data;

/// <summary>
/// The client of the content API. Each fetch stores its answer in the game model and calls back once, with whether the model
/// now holds the data. When a download fails or does not parse, most fall back on the last good answer.
/// </summary>
public static class AsyncGameDataUtil
{
    private static GameModel Model => GameModel.inst;

    public static void AsyncCacheThemesBrief(Action<bool>? callee) =>
        Fetch<ThemesBrief>(RmtJsonNameUtil.GenThemesBriefUrl(), Model.CacheThemesBrief, callee);

    public static void AsyncFetchPictureSet(int packId, Action<int, bool>? callee) => Fetch<PictureSet>(
        RmtJsonNameUtil.GenPictureSetUrl(packId),
        set => Model.CachePictureSet(packId, set),
        held => callee?.Invoke(packId, held));

    public static void AsyncCacheThemeDetails(int themeId, Action<int, bool>? callee) =>
        Fetch<ThemeEntire>(RmtJsonNameUtil.GenThemeDetailsUrl(themeId), StoreTheme, held => callee?.Invoke(themeId, held));

    public static void AsyncCacheVitrualPackDetail(int virtualId, Action<bool>? callee) =>
        Fetch<PictureSet>(RmtJsonNameUtil.VirtualId2Url(virtualId), set => Model.CacheVitrualPack(virtualId, set), callee);

    public static void AsyncCacheBillboardDetail(Action<bool>? callee) =>
        Fetch<ThemeEntire>(RmtJsonNameUtil.GenBillboardDetailUrl(), StoreTheme, callee);

    public static void AsyncCachePictureInfo(int pictureId, Action<bool>? callee) =>
        Fetch<PictureInfo>(RmtJsonNameUtil.GenPictureInfoUrl(pictureId), Model.CachePictureInfo, callee, useCache: false);

    public static void AsyncCacheNewPacksInfo(Action<bool>? callee) =>
        Fetch<NewPacksData>(RmtJsonNameUtil.GenNewPacksInfoUrl(), Model.CacheNewPacksInfo, callee);

    public static void AsyncCacheLikeInfo(string? strTags, Action<bool>? callee) =>
        Fetch<RmtLikeInfo>(RmtJsonNameUtil.GenLikeInfoUrl(strTags), info => Model.CacheLikeInfo(info), callee);

    public static void AsyncFetchOpenPageData(Action<bool>? callee) =>
        Fetch<PictureSlideData>(RmtJsonNameUtil.GenOpenPageUrl(), SplashSlider.inst.UpdateSlideData, callee, useCache: false);

    /// <summary>Calls back with a picture's story, or with "". A story once cached is never fetched again.</summary>
    public static void AsyncCachePictureStory(int pictureId, Action<int, string> callee)
    {
        var url = RmtJsonNameUtil.GenPictureStoryUrl(pictureId);
        if (APICache.inst.GetString(url) is not "" and var cached)
        {
            callee(pictureId, cached);
            return;
        }

        JigsawAssetUtil.DownloadText(url, text =>
        {
            var story = text is null || IsWebPage(text) ? "" : text;
            if (story != "")
                APICache.inst.SetString(url, story);
            callee(pictureId, story);
        });
    }

    internal static void Fetch<T>(string url, Action<T> store, Action<bool>? callee, bool useCache = true)
        where T : class
    {
        JigsawAssetUtil.DownloadText(url, text =>
        {
            var answer = RecordJson.TryRead<T>(text);
            if (answer is null && text is not null)
                Log.Warn($"The answer of {ClusterLoader.WithoutQuery(url)} does not parse");

            if (useCache && answer is not null)
                APICache.inst.SetString(url, text!);
            else if (useCache)
                answer = ReadCached<T>(url);

            // The model announces what it stores, and a listener that throws must not leave the caller waiting.
            if (answer is not null)
                Guard.Run(store, answer);
            callee?.Invoke(answer is not null);
        });
    }

    private static T? ReadCached<T>(string url)
        where T : class
    {
        var text = APICache.inst.GetString(url);
        var answer = RecordJson.TryRead<T>(text);
        if (answer is null && text != "")
            APICache.inst.SetAside(url);
        return answer;
    }

    private static void StoreTheme(ThemeEntire entire) => Model.CacheThemeDetails(entire.id, entire);

    /// <summary>A story is plain text; a page is what a proxy or a hotel's login answers in its place.</summary>
    private static bool IsWebPage(string text) =>
        text.AsSpan().TrimStart().StartsWith("<!doctype", StringComparison.OrdinalIgnoreCase)
        || text.Contains("<html", StringComparison.OrdinalIgnoreCase);
}
