namespace Marbolette.Game.Ads;

/// <summary>Where a unit is in its life. A closed or failed unit starts again with its next request.</summary>
public enum AD_UNIT_STATE
{
    INIT,
    LOADING,
    LOADED,
    ERROR,
    SHOWUP,
    IMPRESSION,
    CLOSED,
}
