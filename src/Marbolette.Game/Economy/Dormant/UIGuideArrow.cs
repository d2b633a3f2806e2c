namespace Marbolette.Game.Economy.Dormant;

/// <summary>A bobbing arrow. No guide uses it.</summary>
public sealed class UIGuideArrow : Component
{
    public const string URL = "ui://37b09f24GuideArrow";

    public Transition t0 => field ??= Transition();
}
