/*
 * Renews a banner from the main ticker. Rebuild hooks OnAutoRefresh to the ticker and DropAd
 * unhooks it, so ticks arrive while there is an ad object. Once the interval has passed, a tick
 * calls Request, and the queue's later LoadAd swaps in a new ad.
 */
namespace Marbolette.Game.Ads;

/// <summary>A banner of the social network. While it has an ad, it refreshes itself through the request queue.</summary>
internal abstract class FBBannerUnit<TAd> : FBUnit<TAd>, IBanner
    where TAd : class, INetworkAd
{
    protected float _lastAutoRefreshSec;

    protected virtual bool CanRefresh => true;

    public abstract void CloseOnShow();

    public override void RebuildRawUnit()
    {
        base.RebuildRawUnit();
        Rebuild();
    }

    public override void DisposeRawUnit()
    {
        base.DisposeRawUnit();
        DropAd();
    }

    protected override TAd Rebuild()
    {
        var ad = base.Rebuild();
        // The base Rebuild has already run DropAd, which removed the earlier handler, so repeated
        // rebuilds still leave one subscription.
        ADUtil.calleeMainTicker += OnAutoRefresh;
        return ad;
    }

    protected override void DropAd()
    {
        ADUtil.calleeMainTicker -= OnAutoRefresh;
        base.DropAd();
    }

    private void OnAutoRefresh()
    {
        if (!CanRefresh)
            return;
        if (Now - _lastAutoRefreshSec < FBAdBroker.autoRefreshBannerItv)
        {
            GameLoop.WantFrameIn(FBAdBroker.autoRefreshBannerItv - (Now - _lastAutoRefreshSec));
            return;
        }

        Log.Info($"The banner {_code} refreshes");
        // Set before the request, or the next ticks would request again while this one is still
        // loading.
        _lastAutoRefreshSec = Now;
        Request();
    }
}
