namespace Marbolette.Game.Ads;

/// <summary>A native ad of the social network, on its way to the <see cref="FBNativeAd"/> that draws it.</summary>
internal sealed class FBNativeAdWrapper(ISocialNativeAd nativeAd) : INativeWrapper
{
    private ISocialNativeAd? _nativeAd = nativeAd;

    public AD_CHANNEL GetAdChannel() => AD_CHANNEL.FACEBOOK;

    public void Show(int x, int y, int w, int h, NATIVE_STYLE style)
    {
    }

    public T? Cvt2Native<T>()
        where T : class => _nativeAd as T;

    public void Dispose()
    {
        _nativeAd?.Dispose();
        _nativeAd = null;
    }
}
