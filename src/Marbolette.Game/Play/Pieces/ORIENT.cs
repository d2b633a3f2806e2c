namespace Marbolette.Game.Play;

/// <summary>The clockwise quarter-turns of a piece, a block or a photo. The numbers are stored in saved games.</summary>
public enum ORIENT
{
    UP,
    RIGHT,
    DOWN,
    LEFT,
}
