namespace Marbolette.Game.Lobby.Dormant;

/// <summary>The history of lobby states of the older lobby. Nothing pushes to it.</summary>
public static class LobbyUIStack
{
    public static List<LOBBY_STATE> lstUIStackFromMain { get; } = [];

    /// <summary>The lobby itself starts a new history.</summary>
    public static void PushState(LOBBY_STATE state)
    {
        if (state == LOBBY_STATE.LOBBY)
            lstUIStackFromMain.Clear();
        lstUIStackFromMain.Add(state);
    }

    /// <summary>The last state, taken off; the lobby when there is none.</summary>
    public static LOBBY_STATE PopState()
    {
        if (lstUIStackFromMain.Count == 0)
            return LOBBY_STATE.LOBBY;
        var state = lstUIStackFromMain[^1];
        lstUIStackFromMain.RemoveAt(lstUIStackFromMain.Count - 1);
        return state;
    }
}
