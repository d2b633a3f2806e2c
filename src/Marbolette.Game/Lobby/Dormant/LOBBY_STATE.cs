namespace Marbolette.Game.Lobby.Dormant;

/// <summary>The pages of the older lobby, which nothing opens.</summary>
public enum LOBBY_STATE
{
    ACHIEVE,
    LIVE,
    DAILY,
    SETTING,
    LOBBY,
    MORE,
    MAX,
}
