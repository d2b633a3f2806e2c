namespace Marbolette.Game.Data;

/// <summary>What the player is looking at. The lobby and the picture selection write it; play and analytics read it.</summary>
public static class GameSltInfo
{
    /// <summary>The pack, real or virtual, whose pictures are being browsed.</summary>
    public static int CurSltPackId;

    public static PictureInfo? CurSltPictureInfo;

    /// <summary>Null when an entry outside the themes was chosen.</summary>
    public static ThemeInfo? CurSltThemeInfo;

    /// <summary>The nearest month of daily packs.</summary>
    public static ThemeInfo? NearDailyTheme;

    /// <summary>The screen's name for analytics.</summary>
    public static string? CurScreenName;

    /// <summary>The selected picture's position on the screen, and in its pack.</summary>
    public static int CurPictureScreenPos, pictureIdx;

    public static bool IsJoinFromDaily;

    /// <summary>A game has been left during this run.</summary>
    public static bool BackFromGame;

    /// <summary>A join was tried before the picture's file had been downloaded.</summary>
    public static bool IsTry2JoinNoCached;

    public static LobbyType lastLobbytype;
    public static FREE_PICTURE_TYPE CurFreeType;

    public static int CurSltPictureId => CurSltPictureInfo?.id ?? 0;

    public static int CurSltThemeId => CurSltThemeInfo?.id ?? 0;

    /// <summary>The picture of that join. Setting it sets <see cref="IsTry2JoinNoCached"/>.</summary>
    public static PictureInfo? LastInfoTry2JoinButNoCached
    {
        get;
        set
        {
            IsTry2JoinNoCached = true;
            field = value;
        }
    }
}
