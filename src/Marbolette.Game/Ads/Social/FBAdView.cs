namespace Marbolette.Game.Ads;

/// <summary>A banner along the bottom of the screen. One view serves all of its refreshes.</summary>
internal sealed class FBAdView : FBBannerUnit<ISocialBanner>
{
    private bool _isNoFillOn1stTime;
    private bool _hasShowed;

    protected override bool CanRefresh => _hasShowed;

    public override void CloseOnShow() => RebuildRawUnit();

    protected override void SetUp() => Rebuild();

    protected override ISocialBanner? AdToLoad()
    {
        // A view that is loading again must not be kept by a close, or it would show afterwards.
        _isNoFillOn1stTime = false;
        return Ad;
    }

    protected override void Show()
    {
        base.Show();
        Ad?.ShowAt(ADUtil.BannerBottomPosInDp());
    }

    protected override ISocialBanner CreateAd() => Network.CreateBanner(_key, ADUtil.BannerHeightInDp);

    protected override AdListener CreateListener(ISocialBanner ad) =>
        PlainListener with { Loaded = OnBannerOk, Failed = OnBannerFail };

    protected override ISocialBanner Rebuild()
    {
        // A view that failed before it ever showed is as good as new.
        if (Ad is not null && _isNoFillOn1stTime)
            return Ad;

        Log.Info("bannerView Dispose and create new one");
        return base.Rebuild();
    }

    protected override void DropAd()
    {
        _isNoFillOn1stTime = _hasShowed = false;
        base.DropAd();
    }

    private void OnBannerOk()
    {
        OnLoaded();
        _hasShowed = true;
        _lastAutoRefreshSec = Now;
        Show();
    }

    private void OnBannerFail(string error)
    {
        _isNoFillOn1stTime = !_hasShowed;
        OnError(error);
    }
}
