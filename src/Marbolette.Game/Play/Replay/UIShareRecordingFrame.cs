namespace Marbolette.Game.Play;

/// <summary>The signs over a replay: first that it winds back, then that it is ready to be recorded.</summary>
public sealed class UIShareRecordingFrame : Component
{
    public const string URL = "ui://37b09f24104z2wo2";

    public Controller ctrlState => field ??= Controller();

    public Transition tlBackward => field ??= Transition();

    public Transition tlRecOn => field ??= Transition();
}
