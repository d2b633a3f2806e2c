namespace Marbolette.Game.Economy;

/// <summary>The disc of the wheel, whose six slots follow the order of <see cref="RouletteDefine.REWARD_LIST"/>.</summary>
public sealed class UIRouletteItems : Component
{
    public const string URL = "ui://36y9pv8tRouletteItems";
}
