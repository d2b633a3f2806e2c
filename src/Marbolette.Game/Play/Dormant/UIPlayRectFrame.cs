namespace Marbolette.Game.Play.Dormant;

/// <summary>A plain picture frame. Nothing creates it.</summary>
public sealed class UIPlayRectFrame : Component
{
    public const string URL = "ui://36y9pv8tu68o18";

    public Controller ctrlType => field ??= Controller();

    public Controller ctrlPage => field ??= Controller();

    public Shape imgBorder => field ??= Child<Shape>();
}
