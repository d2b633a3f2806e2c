namespace Marbolette.Game.Ads;

/// <summary>The network of <see cref="AD_CHANNEL.FACEBOOK"/>. It reports on the main thread, and refreshes nothing.</summary>
public interface ISocialNetwork
{
    void AddTestDevice(string device);

    ISocialBanner CreateBanner(string placementId, int heightInDp);

    INetworkAd CreateInterstitial(string placementId);

    /// <summary>A video has no reward event: its impression is its reward.</summary>
    INetworkAd CreateVideo(string placementId);

    ISocialNativeAd CreateNative(string placementId);

    ISocialNativeAd CreateNativeBanner(string placementId);
}

/// <summary>A banner as wide as the screen.</summary>
public interface ISocialBanner : INetworkAd
{
    void ShowAt(int topInDp);
}

/// <summary>An ad that the game lays out itself. The network fills its pictures and hears its clicks.</summary>
public interface ISocialNativeAd : INetworkAd
{
    int Id { get; }

    NativeAdTexts Texts { get; }

    /// <summary>Tells the network which view shows the ad, and which of its parts are the network's to fill and hear.</summary>
    void Attach(Widget view, Picture icon, Button action, Picture? media, Camera? camera);

    /// <summary>Opens the network's page on why this ad is shown.</summary>
    void OpenAdChoices();
}

/// <summary>The words of a native ad.</summary>
public sealed record NativeAdTexts(string Advertiser, string Context, string Body, string Sponsored, string CallToAction);
