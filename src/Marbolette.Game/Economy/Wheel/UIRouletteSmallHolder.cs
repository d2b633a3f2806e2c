namespace Marbolette.Game.Economy;

/// <summary>The rim and the pointer around the miniature wheel.</summary>
public sealed class UIRouletteSmallHolder : Component
{
    public const string URL = "ui://36y9pv8tRouletteSmallHolder";

    public UIRouletteSmall iconSpin => field ??= Child<UIRouletteSmall>();
}
