/*
 * Changes an AdCfg in place after AdCfgReader has read it and before ADCenter deploys it.
 * FormatAdCfg is the entry: it applies the country's scene settings, then has each unit turn its
 * names into enumeration values through the lookups here.
 */
namespace Marbolette.Game.Ads;

// Fits a parsed configuration to the device and to the layer's enumerations.
public static partial class ADUtil
{
    public const float FACEBOOK_ERROR_REQ_CD = 35;

    public static void FormatAdCfg(AdCfg cfg)
    {
        CountryDiffCvt(cfg);
        // Zero or less keeps the limit already set, even one from an earlier configuration.
        if (cfg.unitStandLoadSec > 0)
            _unitLoadOvertimeSec = cfg.unitStandLoadSec;

        foreach (var unit in cfg.units)
            AdUnitRawData.FormatInfo(unit);
    }

    public static void CountryDiffCvt(AdCfg cfg)
    {
        foreach (var scene in cfg.scenes)
        {
            // The first match wins and replaces interval, groups and ignorePurchase together, so
            // an entry without groups leaves the scene with none.
            if (scene.countries?.FirstOrDefault(entry => entry.code == curCountryCode) is { } diff)
                AdSceneInfo.CvtDiff(scene, diff);
        }
    }

    /// <summary>A name that is not known counts as the first network's.</summary>
    public static AD_CHANNEL Name2AD_CHANNEL(string name) =>
        (AD_CHANNEL)Math.Max(0, Array.IndexOf(ADUnitBase.AD_CHANNEL_NAME, name.ToLowerInvariant()));

    public static AD_TYPE Name2AD_TYPE(string name) => name.ToLowerInvariant() switch
    {
        "banner" => AD_TYPE.BANNER,
        "interstitial" => AD_TYPE.INTERSTITIAL,
        "reward.video" => AD_TYPE.VIDEO,
        "native" => AD_TYPE.NATIVE,
        "native.interstitial" => AD_TYPE.NATIVE_INTERSTITIAL,
        "native.banner" => AD_TYPE.NATIVE_BANNER,
        _ => AD_TYPE.NONE,
    };
}
