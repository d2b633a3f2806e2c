namespace Marbolette.Game.Economy;

/// <summary>The body of a guide's bubble, as wide as its title.</summary>
public sealed class UIGuideContext : Label
{
    public const string URL = "ui://37b09f24GuideContext";

    public Shape imgBg => field ??= Child<Shape>();
}
