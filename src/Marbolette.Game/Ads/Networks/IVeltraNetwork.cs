namespace Marbolette.Game.Ads;

/// <summary>The network of <see cref="AD_CHANNEL.VELTRAADS"/>. It loads by itself, and never reports an error.</summary>
public interface IVeltraNetwork
{
    void Start(string gameId);

    bool IsReady(string placementId);

    void Show(string placementId, bool rewarded, Action<VeltraOutcome> ended);
}

/// <summary>How a show ended.</summary>
public enum VeltraOutcome
{
    Failed,
    Skipped,
    Finished,
}
