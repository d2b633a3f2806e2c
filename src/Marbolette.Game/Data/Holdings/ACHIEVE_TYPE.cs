namespace Marbolette.Game.Data;

/// <summary>How the player came by a picture. The numbers are stored.</summary>
public enum ACHIEVE_TYPE
{
    NONE,
    INIT,
    DAILY,
    FREE,
    COIN,

    /// <summary>Through the VIP right, and playable only while that is held.</summary>
    SUB,
    PACK_COIN,
    PACK_CASH,
    CUSTOM,
}
