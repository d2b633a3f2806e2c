namespace Marbolette.Game.Ads;

/// <summary>The ad configuration: the networks' ids, and the units, groups and scenes. Its fields are the JSON keys.</summary>
public sealed class AdCfg
{
    public string admobApp = "";
    public string veltraApp = "";
    public string adcolonyApp = "";
    public string mintegralApp = "";
    public string chartboostApp = "";
    public string baiduApp = "";
    public string wmadApp = "";
    public string ironApp = "";

    /// <summary>When above 0, the seconds after which a load counts as over time.</summary>
    public float unitStandLoadSec;

    public float fbBannerAutoRefreshSec;
    public AdSceneInfo[] scenes = [];
    public AdGroupRawData[] groups = [];
    public AdUnitRawData[] units = [];
}
