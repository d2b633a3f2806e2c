/*
 * Creates house ads for this network's interface and reports load results through Jobs instead of
 * on the calling thread. Most ads are separate objects with their own listener, but videos go
 * through one SharedVideo, which keeps a single current ad and relays its events to all registered
 * listeners. Load replaces that ad, and Show does nothing before the first Load.
 */
using SkiaSharp;

namespace Marbolette.Local;

/// <summary>Stands in for the network that draws all its own ads. It answers loads from a worker thread.</summary>
internal sealed class HouseGgoNetwork : HouseNetwork, IGgoNetwork
{
    public IGgoVideo Video => field ??= new SharedVideo(this);

    public void Start(string appId) => Log.Info($"House ads stand in for the app {appId}");

    /// <summary>
    /// The banner shows itself when its load succeeds, because ShowsWhenLoaded is set here; hiding
    /// it clears that flag.
    /// </summary>
    public IGgoBanner CreateBanner(string unitId, SKRectI area, bool turned) =>
        new HouseBanner(this) { Area = area, IsTurned = turned, ShowsWhenLoaded = true };

    public INetworkAd CreateInterstitial(string unitId) => new HouseFullScreenAd(this, CardKind.Interstitial);

    public IGgoNativeInterstitial CreateNativeInterstitial(string unitId) => new HouseFullScreenAd(this, CardKind.Native);

    public IGgoNativeAd CreateNative(string unitId) => new HouseNativeCard(this);

    /// <summary>
    /// Only load answers come this way. Opened, Rewarded and Closed are raised directly by the ad.
    /// </summary>
    internal override void Tell(Action report) => Jobs.Run(() => Guard.Run(report));

    private sealed class SharedVideo(HouseNetwork network) : IGgoVideo
    {
        private readonly List<AdListener> _listeners = [];
        private HouseFullScreenAd? _video;

        public void AddListener(AdListener listener) => _listeners.Add(listener);

        public void RemoveListener(AdListener listener) => _listeners.Remove(listener);

        public void Load(AdLoadOptions options, string unitId)
        {
            // Stops a load still under way and closes an open card. Dispose clears the listener
            // first, so the old video's closing is not relayed.
            _video?.Dispose();
            _video = new HouseFullScreenAd(network, CardKind.Video);
            _video.Listener = new AdListener
            {
                Loaded = () => _listeners.ForEach(listener => listener.Loaded?.Invoke()),
                Failed = message => _listeners.ForEach(listener => listener.Failed?.Invoke(message)),
                Opened = () => _listeners.ForEach(listener => listener.Opened?.Invoke()),
                Rewarded = (amount, kind) => _listeners.ForEach(listener => listener.Rewarded?.Invoke(amount, kind)),
                Closed = () => _listeners.ForEach(listener => listener.Closed?.Invoke()),
            };
            _video.Load();
        }

        public void Show() => _video?.Show();
    }
}
