namespace Marbolette.Game.Economy;

/// <summary>A bubble that points at its own origin: from above on page 0 of its direction, from below on page 1.</summary>
public sealed class UIGuidePopCom : Component
{
    public const string URL = "ui://37b09f24GuidePopCom";

    public UIGuideContext lblTips => field ??= Child<UIGuideContext>();

    public Controller ctrlDirection => field ??= Controller();

    public Transition tlFadeIn => field ??= Transition();

    public Transition tlFadeOut => field ??= Transition();
}
