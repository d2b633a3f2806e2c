namespace Marbolette.Game.Economy;

/// <summary>The free picture of the day, over the button that earns it.</summary>
public sealed class UIDailyFreeFrame : Label
{
    public const string URL = "ui://37b09f24DailyFreeFrame";

    public UIAsyncIconCom comIcon => field ??= Child<UIAsyncIconCom>();

    public Button btnVideoGet => field ??= Child<Button>();

    /// <summary>Takes the picture without a video. The layout hides it.</summary>
    public Button btnConfirm => field ??= Child<Button>();

    public Button btnClose => field ??= Child<Button>();

    public Transition tlFadeIn => field ??= Transition();

    public Transition tlFadeOut => field ??= Transition();
}
