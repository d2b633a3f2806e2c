namespace Marbolette.Game.Economy;

/// <summary>The kinds of slot in the coin shop, in the order of a slot's pages. Only the free one can be had.</summary>
public enum BuyCoinType
{
    FREE,
    COIN_500,
    COIN_1000,
    COIN_5000,
    COIN_10000,
    COIN_20000,
    COIN_100000,
}
