namespace Marbolette.Game.Economy.Dormant;

/// <summary>The frame of a <see cref="VideoWaitWindow{TFrame}"/>. Its pages are "ready", "none" and "loading".</summary>
public abstract class VideoWaitFrame : Label
{
    public Controller ctrlState => field ??= Controller();

    public Button btnClose => field ??= Child<Button>();

    public Button btnConfirm => field ??= Child<Button>();
}
