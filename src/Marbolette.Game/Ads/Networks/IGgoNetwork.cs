using SkiaSharp;

namespace Marbolette.Game.Ads;

/// <summary>The network of <see cref="AD_CHANNEL.GOOGLE"/>. It draws all its ads itself, and may report on any thread.</summary>
public interface IGgoNetwork
{
    /// <summary>The one video player that all video units share.</summary>
    IGgoVideo Video { get; }

    void Start(string appId);

    /// <param name="area">In dp, before any turn.</param>
    /// <param name="turned">The banner stands upright, with its top left corner where the area's is.</param>
    IGgoBanner CreateBanner(string unitId, SKRectI area, bool turned);

    INetworkAd CreateInterstitial(string unitId);

    IGgoNativeInterstitial CreateNativeInterstitial(string unitId);

    IGgoNativeAd CreateNative(string unitId);
}

/// <summary>A banner that shows as soon as it has loaded, unless it was hidden.</summary>
public interface IGgoBanner : INetworkAd
{
    void Hide();
}

/// <summary>A native ad that the network draws above the game.</summary>
public interface IGgoNativeAd : IGgoBanner
{
    /// <summary>In dp from the top left of the screen.</summary>
    SKRectI Area { get; set; }

    NATIVE_STYLE Style { get; set; }
}

/// <summary>An interstitial laid out from a native ad. What its two flags mean is up to the network.</summary>
public interface IGgoNativeInterstitial : INetworkAd
{
    void Show(bool close, bool body);
}

/// <summary>Holds one rewarded video at a time, and reports on it to every listener.</summary>
public interface IGgoVideo
{
    void AddListener(AdListener listener);

    void RemoveListener(AdListener listener);

    void Load(AdLoadOptions options, string unitId);

    void Show();
}
