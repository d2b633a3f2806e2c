namespace Marbolette.Game.Ads;

/// <summary>An interstitial, whose impression counts once a show however often the network reports it.</summary>
internal sealed class FBInterstitialAd : FBUnit<INetworkAd>
{
    private bool _hasImpression;

    protected override void Show()
    {
        base.Show();
        _hasImpression = false;
        Ad?.Show();
    }

    protected override INetworkAd CreateAd() => Network.CreateInterstitial(_key);

    protected override AdListener CreateListener(INetworkAd ad) => PlainListener with { Impression = OnInterImpression };

    private void OnInterImpression()
    {
        if (_hasImpression)
            return;

        _hasImpression = true;
        OnImpression();
    }
}
