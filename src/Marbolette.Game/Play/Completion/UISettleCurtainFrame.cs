namespace Marbolette.Game.Play;

/// <summary>The table and the finished picture, as a curtain that a growing hole wipes away.</summary>
public sealed class UISettleCurtainFrame : Component
{
    public const string URL = "ui://36y9pv8tsg5mhu";

    public Shape gpMask => field ??= Child<Shape>();

    public UIGameBgImg imgBackground => field ??= Child<UIGameBgImg>();

    public Picture imgIcon => field ??= Child<Picture>();

    public Transition tlMaskOut => field ??= Transition();
}
