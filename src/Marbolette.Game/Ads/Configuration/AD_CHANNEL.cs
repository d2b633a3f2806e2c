namespace Marbolette.Game.Ads;

/// <summary>The ad networks that a configuration can name. Only the first three make units.</summary>
public enum AD_CHANNEL
{
    GOOGLE,
    FACEBOOK,
    VELTRAADS,
    ADCOLONY,
    MINTEGRAL,
    CHARTBOOST,
    BAIDUAD,
    WMAD,
    IRON,
    NONE,
}
