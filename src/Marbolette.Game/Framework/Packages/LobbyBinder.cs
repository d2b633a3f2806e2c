namespace Marbolette.Game.Framework;

/// <summary>The classes of the items of the package "Lobby".</summary>
public static class LobbyBinder
{
    public static void BindAll()
    {
    }
}
