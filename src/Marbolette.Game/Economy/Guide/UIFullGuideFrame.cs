namespace Marbolette.Game.Economy;

/// <summary>The clear sheet on which a guide's hint lies.</summary>
public sealed class UIFullGuideFrame : Component
{
    public const string URL = "ui://37b09f24FullGuideFrame";
}
