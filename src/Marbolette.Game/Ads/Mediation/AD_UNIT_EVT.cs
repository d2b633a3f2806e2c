/*
 * Names the events given to ADUtil.Report; a scene sends CHECK with a LoadResult as its reason,
 * and SCENE_SHOW with "show" or "fail".
 */
namespace Marbolette.Game.Ads;

/// <summary>The names of the ad layer's analytics events.</summary>
public static class AD_UNIT_EVT
{
    public const string CHECK = "ad_check";
    public const string SCENE_SHOW = "ad_scene_show";
    public const string REQUEST = "ad_request";
    public const string LOADED = "ad_loaded";
    public const string ERROR = "ad_error";
    public const string SHOWED = "ad_showed";
    public const string CLICK = "ad_clicked";
    public const string CLOSE = "ad_close";
    public const string NATIVE_INTERSTITIAL_TRAP = "ad_native_insert_trap";
    public const string THROTTLE = "ad_throttle";
}
