namespace Marbolette.Game.Lobby;

/// <summary>Names the screen that the player is looking at, for analytics.</summary>
public static class LobbyUtil
{
    /// <param name="subScreenName">What the name starts with; "" takes the name of the UI state.</param>
    public static void UpdateScreenName(int theme, int pack, string subScreenName) =>
        GameSltInfo.CurScreenName = FormattableString.Invariant(
            $"{(subScreenName == "" ? UIStacker.CurStateName : subScreenName)}_{theme}_{pack}");
}
