namespace Marbolette.Game.Economy;

/// <summary>The flows that several screens start.</summary>
public static partial class GameUtil
{
    private const int GamesBeforeRating = 2;

    /// <summary>The one road by which earned coins reach the balance. It reports them at once, and they arrive as they land.</summary>
    /// <param name="autoUnlock">The selected picture is unlocked once they are in.</param>
    public static void CoinDirectFlyIn(COIN_IN type, int cnt, bool autoUnlock = false)
    {
        OwedCoins.Announce(type, cnt);
        CoinFlyInWindow.Queue(cnt, autoUnlock);
    }

    public static void RandomPlayBgSound() => SoundTool.inst.PlayBGM("Sound/bg_06", 1, isAysnc: true);

    /// <summary>Asks for a rating if one is due, and tells whether it did.</summary>
    public static bool Try2PopRate()
    {
        var isDue = Prefs.GetInt(PrefsDef.IS_SCORED) != 1
            && UIStacker.CanWinOpen(WindowId.RATE_US)
            && MyCareerModel.inst.CompletCnt >= GamesBeforeRating;
        if (isDue)
            WindowManager.Open(WindowId.RATE_US);
        return isDue;
    }

    /// <summary>Tells of new packs, at most once in a run and never during a game.</summary>
    public static void Try2PopNewPackUpdateWindow()
    {
        if (GlobalDef.HasOpenNewPackUpTip || !UIStacker.CanWinOpen(WindowId.PACK_UP_NOTIFY) || UIStacker.InGameUI)
            return;
        if (GameDataUtil.NeedTipNewPack)
            WindowManager.Open(WindowId.PACK_UP_NOTIFY);
    }

    public static void OpenMyCollectPictureWall()
    {
        GameSltInfo.CurSltPackId = VirtualPackId.CLT_PACK;
        if (WindowManager.GetWindow(WindowId.PICTURE_WALL) is PictureWallWindow wall)
            wall.SwitchTo(MINE_THEME_ITEM.CLT);
        else
            WindowManager.Open(WindowId.PICTURE_WALL, MINE_THEME_ITEM.CLT);
    }

    /// <summary>Opens the picture selection on a list, in place of one that lies covered further down.</summary>
    public static void OpenPictures(IEnumerable<int> pictureIds, int centredId, string title)
    {
        if (WindowManager.GetWindow(WindowId.PICTURE_OP) is { Visible: false } covered)
            covered.Close();
        WindowManager.Open(WindowId.PICTURE_OP, pictureIds.ToList(), centredId, title);
    }

    /// <summary>Opens the player's own photos, after the camera and the gallery, with the first photo in the middle.</summary>
    public static void OpenMyCustomPictures()
    {
        var photos = GameModel.inst.FetchMyCustomPictureList();
        List<int> entries = [VirtualPictureId.PICTURE_CAMERA, VirtualPictureId.PICTURE_GALLERY, .. photos];
        GameSltInfo.CurSltPackId = VirtualPackId.CUSTOM_PACK;
        if (photos.Count > 0)
            WindowManager.Open(WindowId.PICTURE_OP, entries, photos[0], GameText.TIPS_66);
        else
            WindowManager.Open(WindowId.PICTURE_OP, entries, GameText.TIPS_66);
    }

    /// <param name="auto">A reminder opened the list, which then does not count as viewed.</param>
    public static void OpenGuessLikePicture(bool auto)
    {
        GameSltInfo.CurSltPackId = VirtualPackId.LIKE_PACK;
        if (!auto)
            MyCareerModel.inst.OnLikeViewed();
        WindowManager.Open(WindowId.PICTURE_OP, MyCareerModel.inst.FetchLikePictures(), GameText.TIPS_49);
    }

    /// <summary>Whether a game has to start with a video.</summary>
    public static bool NeedAd4Start() => !StoreModel.inst.subscribed && !StoreModel.isNoAd && Prefs.GetInt(PrefsDef.NEED_VIDEO_4_START) > 0;
}
