namespace Marbolette.Game.Data;

/// <summary>The kind of free join chosen on the picture panel.</summary>
public enum FREE_PICTURE_TYPE
{
    NONE,
    COIN,
    GUESS,
    SUB,
}
