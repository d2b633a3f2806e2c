namespace Marbolette.Game.Ads;

/// <summary>Loads native ads that the game lays out, and hands them out one at a time.</summary>
internal sealed class FBNativeAdUnit : FBUnit<ISocialNativeAd>, INativeUnit
{
    public INativeWrapper? PopAsWrapper()
    {
        if (!isAvaiable || Ad is not { } ad)
            return null;

        Ad = null;
        ad.Listener = null;
        CountAsShown();
        return new FBNativeAdWrapper(ad);
    }

    protected override ISocialNativeAd CreateAd() => Network.CreateNative(_key);

    protected override AdListener CreateListener(ISocialNativeAd ad) => PlainListener with
    {
        Loaded = () =>
        {
            OnLoaded();
            Log.Info($"OnNativeLoaded At {ad.Id}");
        },
        MediaLoaded = () => Log.Info($"OnMediaLoaded At {ad.Id}"),
    };
}
