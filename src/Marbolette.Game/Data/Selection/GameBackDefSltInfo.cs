namespace Marbolette.Game.Data;

/// <summary>The selection as it was when a game was last left.</summary>
public static class GameBackDefSltInfo
{
    /// <summary>The game was left from the completion screen.</summary>
    public static bool FromSettle;

    public static int themeId, packId, pictureId;
    public static LobbyType type;

    public static void SetSltCacheWhenBack()
    {
        themeId = GameSltInfo.CurSltThemeId;
        packId = GameSltInfo.CurSltPackId;
        pictureId = GameSltInfo.CurSltPictureId;
        type = GameSltInfo.lastLobbytype;
    }
}
