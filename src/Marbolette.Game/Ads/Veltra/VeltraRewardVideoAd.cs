namespace Marbolette.Game.Ads;

/// <summary>A rewarded video, which earns its reward by playing to its end.</summary>
internal sealed class VeltraRewardVideoAd : VeltraUnit
{
    private calleeBool2Void? calleeVideoStateChange = ADUtil.calleeVideoStateChange;

    public override void Dispose()
    {
        calleeVideoStateChange = null;
        base.Dispose();
    }

    protected override void OnResult(VeltraOutcome outcome)
    {
        if (outcome == VeltraOutcome.Finished)
            OnVideoReward();

        base.OnResult(outcome);
    }

    protected override void OnStateChanged() => calleeVideoStateChange?.Invoke(isAvaiable);
}
