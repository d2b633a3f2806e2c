namespace Marbolette.Game.Lobby;

/// <summary>The kinds of the player's own lists, and of picture wall.</summary>
public enum MINE_THEME_ITEM
{
    NONE,
    GOING,
    FREE,
    NEW,
    EDITOR,
    FINISHED,
    VIP,
    BILLBOARD,
    LIKE,
    CLT,
    CUSTOM,
    FEATURED,
}
