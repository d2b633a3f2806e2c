namespace Marbolette.Game.Economy;

/// <summary>The five guides of a first run, in the order a new player meets them.</summary>
public enum GUIDE_TYPE
{
    NONE,
    FREE_PACK_CLICK,
    PICTURE_CLICK,
    START_JIGSAW_CLICK,
    DRAG,
    ROTATE,
}
