namespace Marbolette.Game.Framework;

/// <summary>The loading sign. It turns on page 0 of its state, which the layout that holds it selects.</summary>
public sealed class UILoadingCom : Component
{
    public const string URL = "ui://qkml7bqkj67q1s";

    private const int Turning = 0;

    public Controller ctrlState => field ??= Controller();

    public Controller ctrlBg => field ??= Controller();

    public Transition t0 => field ??= Transition();

    protected override void OnBuilt() => ctrlState.Changed += () =>
    {
        if (ctrlState.Index == Turning)
            t0.Loop();
        else
            t0.Stop();
    };
}
