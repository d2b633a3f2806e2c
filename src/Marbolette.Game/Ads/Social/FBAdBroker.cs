/*
 * Picks the social network's unit class for a record's ad type when ADUtil.GenUnit asks, and holds
 * the banner refresh interval and the test device setup.
 */
namespace Marbolette.Game.Ads;

/// <summary>Sets the social network up and makes its units.</summary>
public static class FBAdBroker
{
    private const float DefaultRefreshSec = 40;

    /// <summary>Seconds between two refreshes of a banner.</summary>
    public static float autoRefreshBannerItv { get; set; } = DefaultRefreshSec;

    /// <summary>
    /// Zero or a negative interval falls back to 40 seconds, so the stored value stays positive
    /// here.
    /// </summary>
    public static void InitMob(float bannerAutoRefreshIvt) =>
        autoRefreshBannerItv = bannerAutoRefreshIvt > 0 ? bannerAutoRefreshIvt : DefaultRefreshSec;

    /// <summary>
    /// Gives null for other types, NATIVE_INTERSTITIAL among them, so callers must handle a missing
    /// unit.
    /// </summary>
    public static ADUnitBase? GenUnit(AdUnitRawData info) => info.adType switch
    {
        AD_TYPE.BANNER => ADUnitBase.GenUint<FBAdView>(info),
        AD_TYPE.INTERSTITIAL => ADUnitBase.GenUint<FBInterstitialAd>(info),
        AD_TYPE.VIDEO => ADUnitBase.GenUint<FBRewardedVideoAd>(info),
        AD_TYPE.NATIVE => ADUnitBase.GenUint<FBNativeAdUnit>(info),
        AD_TYPE.NATIVE_BANNER => ADUnitBase.GenUint<FBNativeBannerUnit>(info),
        _ => null,
    };

    public static void DevSetTestDevice(string device)
    {
        if (device != "")
            AdNetworks.Current.Social.AddTestDevice(device);
    }
}
