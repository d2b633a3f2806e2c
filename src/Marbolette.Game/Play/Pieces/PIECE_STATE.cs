namespace Marbolette.Game.Play;

/// <summary>Whether a piece is on the stage or in a tray.</summary>
public enum PIECE_STATE
{
    STAGE,
    UI,
}
