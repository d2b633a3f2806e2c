namespace Marbolette.Game.Economy;

/// <summary>Where coins came from. Analytics reports the numbers, so the order is fixed.</summary>
public enum COIN_IN
{
    NONE,
    FINISH,
    COIN,
    SETTLE_VIDEO,
    UNLOCK_VIDEO,
    SPIN,
    SHOP,
    OLD_DAILY,
    SIGN,
    SIGN_VIDEO,
    SHOP_CLOSE,
    ONE_MORE_TIME,
}
