namespace Marbolette.Local;

/// <summary>Stands in for the network that loads by itself. A placement is ready soon after the start or its last show.</summary>
internal sealed class HouseVeltraNetwork : HouseNetwork, IVeltraNetwork
{
    private readonly Dictionary<string, float> _loadingSince = [];
    private float _startedAt = float.PositiveInfinity;

    public void Start(string gameId) => _startedAt = Time.RealNow;

    public bool IsReady(string placementId) =>
        Answer == HouseAnswer.Fill && Time.RealNow - _loadingSince.GetValueOrDefault(placementId, _startedAt) >= DelaySeconds;

    public void Show(string placementId, bool rewarded, Action<VeltraOutcome> ended)
    {
        var outcome = rewarded ? VeltraOutcome.Skipped : VeltraOutcome.Finished;
        _loadingSince[placementId] = float.PositiveInfinity;
        FullScreenCard.Open(
            rewarded ? CardKind.Video : CardKind.Interstitial,
            watched: () => outcome = VeltraOutcome.Finished,
            closed: () =>
            {
                _loadingSince[placementId] = Time.RealNow;
                ended(outcome);
            });
    }
}
