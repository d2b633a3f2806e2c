namespace Marbolette.Game.Framework;

/// <summary>Where the player is in the interface.</summary>
public enum UI_STATE
{
    NONE,
    PRELOAD,
    HOME,
    SETTING,
    DAILY,
    STATIC,
    GAME,
    PACK,
    PICTURE,
    FLIP,
    PACK_DETAIL,
}
