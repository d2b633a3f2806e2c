namespace Marbolette.Game.Economy;

/// <summary>What coins were spent on. Analytics reports the numbers, so the order is fixed.</summary>
public enum COIN_OUT
{
    NONE,
    UNLOCK,
    DAILY,
    PACK,
}
