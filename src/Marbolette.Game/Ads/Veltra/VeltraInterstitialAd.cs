namespace Marbolette.Game.Ads;

/// <summary>An interstitial, which closes the same way however it ends.</summary>
internal sealed class VeltraInterstitialAd : VeltraUnit;
