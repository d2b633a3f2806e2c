namespace Marbolette.Game.Play;

/// <summary>Whether a game is being played, or replayed for a screen recording.</summary>
public enum PLAY_MODE
{
    NONE,
    NORMAL,
    PLAY_BACK,
}
