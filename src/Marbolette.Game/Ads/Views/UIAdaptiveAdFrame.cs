namespace Marbolette.Game.Ads;

/// <summary>The completion screen's native ad. It shows at most one, and does not try again when none is ready.</summary>
public sealed class UIAdaptiveAdFrame() : NativeAdFrame(AdSceneName.SCN_NATIVE_SETTLE, AdPrefabs.SettlePanel, NATIVE_STYLE.NORMAL)
{
    public const string URL = "ui://36y9pv8tAdaptiveAdFrame";

    public void ShowAd() => FetchAd();
}
