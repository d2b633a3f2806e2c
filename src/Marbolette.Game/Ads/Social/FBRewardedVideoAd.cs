namespace Marbolette.Game.Ads;

/// <summary>A rewarded video, which has earned its reward once the network has logged its impression.</summary>
internal sealed class FBRewardedVideoAd : FBUnit<INetworkAd>
{
    private calleeBool2Void? calleeVideoStateChange = ADUtil.calleeVideoStateChange;

    public override void Dispose()
    {
        calleeVideoStateChange = null;
        base.Dispose();
    }

    protected override void Show()
    {
        base.Show();
        Ad?.Show();
    }

    protected override INetworkAd CreateAd() => Network.CreateVideo(_key);

    protected override AdListener CreateListener(INetworkAd ad) =>
        PlainListener with { Loaded = OnRwdLoaded, Failed = OnRwdError, Impression = OnRwdImpression };

    private void OnRwdLoaded()
    {
        OnLoaded();
        calleeVideoStateChange?.Invoke(true);
    }

    private void OnRwdError(string msg)
    {
        // A video on screen still closes, and must then be able to pay.
        if (showing)
        {
            Report(AD_UNIT_EVT.ERROR, msg);
            return;
        }

        OnError(msg);
        calleeVideoStateChange?.Invoke(false);
    }

    private void OnRwdImpression()
    {
        OnImpression();
        OnVideoReward();
        calleeVideoStateChange?.Invoke(false);
    }
}
