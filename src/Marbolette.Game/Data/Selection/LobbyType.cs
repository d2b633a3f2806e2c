namespace Marbolette.Game.Data;

/// <summary>The kinds of lobby screen.</summary>
public enum LobbyType
{
    NONE,
    HOME,
    MORE,
    DAILY,
}
