namespace Marbolette.Game.Play;

/// <summary>The felt of the table.</summary>
public sealed class UIGameBgImg : Component
{
    public const string URL = "ui://36y9pv8tc2pf5p";

    public Shape imgBg => field ??= Child<Shape>();
}
