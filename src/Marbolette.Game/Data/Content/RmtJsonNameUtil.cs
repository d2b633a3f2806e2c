namespace Marbolette.Game.Data;

/// <summary>
/// Builds the URLs of the content API. A URL is also the name under which its answer is cached, so the order of the keys matters.
/// </summary>
public static class RmtJsonNameUtil
{
    public const int DefaultProductId = 4;

    /// <summary>The product id that every request carries.</summary>
    public static int PID = DefaultProductId;

    private static string Lang => $"lang={Escape(LangueModel.inst.isoCode)}";

    private static string Token => $"access_token={Escape(GetUserToken())}";

    private static string Common => $"{Lang}&pid={PID}&{Token}";

    public static string GetUserToken() => ThirdSDK.inst.GetUserToken();

    public static string GetUserID() => ThirdSDK.inst.GetUserId() is { Length: > 0 } id ? id : "0";

    public static string GenThemesBriefUrl() => Api("all_themesbrief", Common);

    /// <summary>A pack's pictures. They all fit on the first page.</summary>
    public static string GenPictureSetUrl(int packageId) =>
        Api("pictures", $"{Lang}&aid={packageId}&pid={PID}&{Token}&page=1&size=200");

    public static string GenThemeDetailsUrl(int themeId) => Api("theme_detail", $"{Lang}&lid={themeId}&pid={PID}&{Token}");

    public static string GenVirtualNewUrl() => Api("new_pictures", Common);

    public static string GenVirtualEditorUrl() => Api("editor_recommend_pictures", Common);

    public static string GenVirtualVIPUrl() => Api("viponly_pictures", Common);

    public static string VirtualId2Url(int id) => id switch
    {
        VirtualPackId.VIP_FEATURED => GenVirtualVIPUrl(),
        VirtualPackId.NEW_PACK => GenVirtualNewUrl(),
        _ => GenVirtualEditorUrl(),
    };

    public static string GenBillboardDetailUrl() => Api("billboard_theme_pictures", Common);

    public static string GenPictureInfoUrl(int pictureId) => Api("one_picture", $"{Common}&picId={pictureId}");

    public static string GenNewPacksInfoUrl() => Api("new_packs", $"{Common}&page=1&size=5");

    public static string GenLikeInfoUrl(string? tags) =>
        Api("like", $"{Common}&page=1&tc={Escape(tags)}&uid={Escape(GetUserID())}");

    public static string GenOpenPageUrl() => Api("openpage", $"pid={PID}");

    public static string GenPictureStoryUrl(int pictureId) =>
        $"{GamePath.STORY_TXT_ROOT_URL}{Escape(LangueModel.inst.isoCode)}/{pictureId}";

    public static string GenThemeSetUrl(THEME_TYPE type) => Api("themes", $"{Lang}&type={(int)type}&pid={PID}&{Token}&size=100");

    public static string GenPackSetUrl(int themeId) => Api("packs", $"{Lang}&pid={PID}&lid={themeId}&{Token}&page=1&size=200");

    public static string GenHomeListUrl() => Api("homepage", Common);

    /// <summary>Escapes a query value. Commas stay, since the service reads lists by them.</summary>
    public static string Escape(string? value) => Uri.EscapeDataString(value ?? "").Replace("%2C", ",");

    private static string Api(string what, string query) => $"{GamePath.API_ROOT_URL}/v1/fetch_{what}?pf=android&{query}";
}
