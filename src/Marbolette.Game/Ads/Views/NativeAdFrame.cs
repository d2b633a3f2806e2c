using SkiaSharp;

namespace Marbolette.Game.Ads;

/// <summary>A place in a layout for one native ad, whether the game lays the ad out or its network draws it on top.</summary>
public abstract class NativeAdFrame(string sceneName, string template, NATIVE_STYLE style) : Component
{
    private INativeWrapper? _nativeWrapper;
    private FBNativeAd? _fbNative;
    private SKRectI _placedAt;

    public Component adCanvs => field ??= Child<Component>();

    /// <summary>The rectangle that an ad covers when its network draws it.</summary>
    protected virtual Widget CoveredArea => adCanvs;

    public override void Dispose()
    {
        DropAd();
        base.Dispose();
    }

    /// <summary>Shows an ad if one is ready and none is held yet; otherwise asks for one.</summary>
    protected void FetchAd()
    {
        if (_nativeWrapper is not null)
            return;

        if (ADTrader.inst.IsAvaiable(sceneName))
            ADTrader.inst.ShowNative(sceneName, OnShowNative);
        else
            ADTrader.inst.Load(sceneName);
    }

    protected void DropAd()
    {
        _nativeWrapper?.Dispose();
        _fbNative?.Dispose();
        (_nativeWrapper, _fbNative, _placedAt) = (null, null, default);
    }

    // The window can be resized, so an ad that is drawn on top has to follow its place.
    protected override void OnUpdate() => AdaptNativeWrapper();

    private void OnShowNative(INativeWrapper? unit)
    {
        _nativeWrapper = unit;
        if (unit?.GetAdChannel() == AD_CHANNEL.FACEBOOK)
            ShowFBNative(unit);
        else
            AdaptNativeWrapper();
    }

    private void ShowFBNative(INativeWrapper unit)
    {
        _fbNative = AdPrefabs.Create<FBNativeAd>(template);
        if (_fbNative is null)
        {
            Log.Warn("create ad panel fail");
            return;
        }

        adCanvs.Add(_fbNative).Dock(Anchor.Fill);
        _fbNative.Show(unit);
    }

    private void AdaptNativeWrapper()
    {
        if (_nativeWrapper is null || _nativeWrapper.GetAdChannel() == AD_CHANNEL.FACEBOOK)
            return;

        var pixels = CoveredArea.ScreenBounds;
        var corner = UnitCvtUtil.Size2DP(new Vector2(pixels.Left, pixels.Top));
        var area = SKRectI.Create(corner.ToPointI(), UnitCvtUtil.Size2DP(new Vector2(pixels.Width, pixels.Height)));
        if (area == _placedAt)
            return;

        _placedAt = area;
        _nativeWrapper.Show(area.Left, area.Top, area.Width, area.Height, style);
    }
}
