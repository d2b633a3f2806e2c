namespace Marbolette.Game.Ads;

/// <summary>The kinds of ad.</summary>
public enum AD_TYPE
{
    BANNER,
    INTERSTITIAL,
    VIDEO,
    NATIVE,
    NATIVE_INTERSTITIAL,
    NATIVE_BANNER,
    NONE,
}
