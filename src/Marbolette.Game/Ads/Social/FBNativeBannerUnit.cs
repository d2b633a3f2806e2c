/*
 * Loads a native banner and puts it into the holder as soon as the load event arrives, without
 * waiting for a group to show it. Each answer, good or bad, restarts the refresh clock inherited
 * from the base class. CloseOnShow cancels the pending request and disposes the ad, after which
 * AdToLoad refuses the queue's loads.
 */
namespace Marbolette.Game.Ads;

/// <summary>A banner that the game's own holder lays out. Once it has been closed it loads no more in this run.</summary>
internal sealed class FBNativeBannerUnit : FBBannerUnit<ISocialNativeAd>
{
    private const float MaxRefreshJitterSec = 20;

    private bool _rawUnitDispose;

    public override void CloseOnShow()
    {
        AdReqCenter.inst.CancelAdInPending(_code);
        DisposeRawUnit();
    }

    public override void DisposeRawUnit()
    {
        _rawUnitDispose = true;
        base.DisposeRawUnit();
    }

    protected override ISocialNativeAd? AdToLoad() => _rawUnitDispose ? null : Rebuild();

    protected override void Show()
    {
        base.Show();
        if (Ad is null || ADUtil.calleeFetchFbBannerHolder() is not { } holder)
        {
            OnClose();
            return;
        }

        if (holder is { gameObject4Banner: { } view, rectIcon: { } icon, rectButton: { } button })
            Ad.Attach(view, icon, button, media: null, ADUtil.validCamera4NativeAd);

        holder.SetAdContent(Ad.Id, Ad.Texts.Advertiser, Ad.Texts.Sponsored, Ad.Texts.CallToAction);
        holder.adChoices?.Ad = Ad;
    }

    protected override ISocialNativeAd CreateAd()
    {
        Log.Info("NB RebuildNativeAd");
        return Network.CreateNativeBanner(_key);
    }

    protected override AdListener CreateListener(ISocialNativeAd ad) =>
        PlainListener with { Loaded = OnBannerOk, Failed = OnBannerError };

    protected override void DropAd()
    {
        // The holder is closed first, because the base call clears Ad and its Id is needed here.
        if (Ad is not null)
            ADUtil.calleeFetchFbBannerHolder()?.Close(Ad.Id);

        base.DropAd();
    }

    private void OnBannerOk()
    {
        OnLoaded();
        // OnLoaded comes before Show, which moves the state on from LOADED to SHOWUP.
        PutOffRefresh();
        Show();
    }

    private void OnBannerError(string error)
    {
        PutOffRefresh();
        OnError(error);
    }

    /// <summary>
    /// Puts the last refresh up to 20 s into the future. With a jitter of 12, the elapsed time
    /// starts at -12, so the next refresh comes 12 s after the plain interval.
    /// </summary>
    private void PutOffRefresh() => _lastAutoRefreshSec = Now + Rng.Range(0, MaxRefreshJitterSec);
}
