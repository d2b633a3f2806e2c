namespace Marbolette.Game.Services;

/// <summary>What the player decided about a selected picture. It is reported by number.</summary>
public enum PICTURE_SLT_DES
{
    NONE,
    CLOSE,
    UNLOCK,
    VIDEO,
    JOINGAME,
    SPLIT_CLOSE,
    VIP,
    SHOP,
    AUTO_UNLOCK,
}
