/*
 * Creates house ads for the social network's interface, each with its own listener, and inherits
 * the load and its answer from HouseNetwork.
 */
using SkiaSharp;

namespace Marbolette.Local;

/// <summary>Stands in for the social network.</summary>
internal sealed class HouseSocialNetwork : HouseNetwork, ISocialNetwork
{
    private int _lastNativeId;

    public void AddTestDevice(string device) => Log.Info("House ads are the same on a test device");

    /// <summary>
    /// Starts at the top left corner and, unlike a banner with ShowsWhenLoaded set, stays hidden
    /// until it is shown.
    /// </summary>
    public ISocialBanner CreateBanner(string placementId, int heightInDp) =>
        new HouseBanner(this) { Area = SKRectI.Create((int)Stage.Width, heightInDp) };

    public INetworkAd CreateInterstitial(string placementId) => new HouseFullScreenAd(this, CardKind.Interstitial);

    public INetworkAd CreateVideo(string placementId) => new HouseFullScreenAd(this, CardKind.Video);

    /// <summary>
    /// Ids count up from 1 and are shared with native banners.
    /// </summary>
    public ISocialNativeAd CreateNative(string placementId) => new HouseNativeAd(this, ++_lastNativeId);

    public ISocialNativeAd CreateNativeBanner(string placementId) => CreateNative(placementId);
}
