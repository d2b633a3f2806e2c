namespace Marbolette.Game.Ads;

/// <summary>The templates that lay out the social network's native ads. They are the items of the package "Prefabs".</summary>
public static class AdPrefabs
{
    public const string SettlePanel = "ui://prefabsSettleNativeAdPanel";
    public const string ListItem = "ui://prefabsNativeAdItem";
    public const string BannerBar = "ui://prefabsNativeAdVBar";

    public static void BindAll()
    {
        Package.Bind<UIAdChoices>(UIAdChoices.URL);
        Package.Bind<FBNativeAd>(SettlePanel);
        Package.Bind<FBNativeAd>(ListItem);
        Package.Bind<FBNativeBannerHolder>(BannerBar);
    }

    /// <summary>A new instance of a template; null when there is no such template.</summary>
    internal static T? Create<T>(string url)
        where T : Component => Package.Resolve(url)?.Create() as T;
}
