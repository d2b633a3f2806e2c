namespace Marbolette.Local;

/// <summary>A cloud platform that has nothing to install, and so is ready unless it is told to fail.</summary>
public sealed class LocalCloud : StandIn, ICloudService
{
    // The start-up counts on the check to outlast its remaining steps, as a real one does. So it queues behind them.
    public void CheckDependencies(Action<string?> done)
    {
        OnStarted();
        CodePipeline.Push4Invoke(() => Answer(() => done(Fails ? "unavailable" : null)));
    }
}
