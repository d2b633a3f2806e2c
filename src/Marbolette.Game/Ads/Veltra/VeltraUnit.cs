/*
 * Polls a self-loading network until the placement is ready, then marks the unit as loaded.
 * Polling starts in SetUp, before any request, and LoadAd either finds the placement ready or
 * starts a new poll. Show reports the impression itself, and the network's outcome arrives in
 * OnResult, which closes the unit.
 */
using System.Collections;

namespace Marbolette.Game.Ads;

/// <summary>A unit of a network that loads by itself: loading is only watching for the placement to be ready.</summary>
internal abstract class VeltraUnit : ADUnitBase
{
    private const float _waitSeconds = 0.1f;

    private Routine? _poll;

    private static IVeltraNetwork Network => AdNetworks.Current.Veltra;

    public override void LoadAd()
    {
        base.LoadAd();
        // The poll from SetUp or an earlier load may still be running, and would call OnLoaded a
        // second time.
        _poll?.Stop();
        if (Network.IsReady(_key))
            OnLoaded();
        else
            StartPoll();
    }

    public override void Dispose()
    {
        _poll?.Stop();
        base.Dispose();
    }

    protected override void SetUp() => StartPoll();

    protected override bool IsUnitAvaiable() => base.IsUnitAvaiable() && NetworkUtil.Probe();

    protected override void Show()
    {
        base.Show();
        Network.Show(_key, rewarded: _type == AD_TYPE.VIDEO, OnResult);
        OnImpression();
        OnStateChanged();
    }

    protected virtual void OnResult(VeltraOutcome outcome)
    {
        // A value outside the enum leaves the unit open.
        if (Enum.IsDefined(outcome))
            OnClose();
    }

    protected virtual void OnStateChanged()
    {
    }

    private void StartPoll() => _poll = ADUtil.rootMono.Run(Poll());

    private IEnumerator Poll()
    {
        // Waits before it first looks, so a placement ready after 0.25 s is noticed at about 0.3
        // s.
        do
            yield return Wait.Seconds(_waitSeconds);
        while (!Network.IsReady(_key));

        OnLoaded();
        // Follows OnLoaded because the rewarded video's override reads isAvaiable, which needs the
        // LOADED state.
        OnStateChanged();
    }
}
