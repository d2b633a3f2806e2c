namespace Marbolette.Game.Lobby;

/// <summary>The badge of a pack, and the page of its "ctrlState".</summary>
public enum PackMarkState
{
    NONE,
    NEW,
    HOT,
    FREE,
    VIP,
}
