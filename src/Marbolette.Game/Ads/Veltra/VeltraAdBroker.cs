namespace Marbolette.Game.Ads;

/// <summary>Starts the network of <see cref="AD_CHANNEL.VELTRAADS"/>, if it is used, and makes its units.</summary>
public static class VeltraAdBroker
{
    public static void InitMob(AdCfg cfg)
    {
        if (cfg.veltraApp is not ("" or "0") && HasVeltraAdUnit(cfg))
            AdNetworks.Current.Veltra.Start(cfg.veltraApp);
    }

    public static bool HasVeltraAdUnit(AdCfg cfg) => cfg.units.Any(unit => unit.adChannel == AD_CHANNEL.VELTRAADS);

    public static ADUnitBase? GenUnit(AdUnitRawData info) => info.adType switch
    {
        AD_TYPE.INTERSTITIAL => ADUnitBase.GenUint<VeltraInterstitialAd>(info),
        AD_TYPE.VIDEO => ADUnitBase.GenUint<VeltraRewardVideoAd>(info),
        _ => null,
    };
}
