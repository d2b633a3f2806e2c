namespace Marbolette.Game.Services;

// The events of browsing, choosing and playing pictures.
public static partial class AnalysticsUtil
{
    private static (string, object?) ScreenName => ("screen_name", GameSltInfo.CurScreenName);

    private static (string, object?) ScreenPosition => ("screen_position", GameSltInfo.CurPictureScreenPos);

    /// <param name="id">Left out when it is -1.</param>
    public static void OnUIClick(UI_CLICK_NAME name, int id = -1) =>
        Send("UI_CLICKS", [("ui_section", name.ToString()), .. If(id != -1, ("ui_section_id", id))]);

    public static void CollectPackSlt(int pack, int theme, int idxInPack, string? sName, int sPos) =>
        SendPack("PACKAGE_SELECT", pack, theme, idxInPack, sName, sPos);

    public static void CollectPackImpression(int pack, int theme, int idxInPack, string? sName, int sPos) =>
        SendPack("PACKAGE_IMPRESSION", pack, theme, idxInPack, sName, sPos);

    public static void CollectPictureImpression(
        int picture, int theme, int pack, int idxInPack, string? sName, int sPos, PictureInfo? info)
    {
        CLog.Log($"PICTURE_IMPRESSION {picture} {theme} {pack} {idxInPack} {sName} {sPos}");
        Send("PICTURE_IMPRESSION",
            ("picture_id", picture),
            ("picture_theme", theme),
            ("picture_pack", pack),
            ("picture_position", idxInPack),
            ("screen_name", sName),
            ("screen_position", sPos),
            SaleType(info),
            ("purchased", TwoIf(GameDataUtil.HasAchievePicture(picture))));
    }

    /// <summary>The sale type reported is that of the current selection; <paramref name="isFree"/> is not sent.</summary>
    public static void OnPictureSelect(
        int id, int theme, int pack, int pos, bool isFree, bool isEnough, PICTURE_SLT_DES decision, bool isunlockwin)
    {
        CLog.Log($"PICTURE_SELECT 图片 {id} 操作 {decision} 主题： {theme} 包：{pack}");
        Send("PICTURE_SELECT",
        [
            .. Picture(id, theme, pack, pos),
            SaleType(GameSltInfo.CurSltPictureInfo),
            ("picture_enoughmoney", TwoIf(isEnough)),
            ("picture_decision", (int)decision),
            ("picture_isunlockwindow", OneIf(isunlockwin)),
            ScreenName,
            ScreenPosition,
        ]);
    }

    /// <summary>A like goes to analytics as an event only; nothing else is told of it.</summary>
    public static void PostLikeInfo(int pictureId)
    {
    }

    public static void OnPictureLike(int id, int theme, int pack, int pos, bool isFree)
    {
        CLog.Log($"PICTURE_LIKE 图片 {id} 免费 {isFree} 主题： {theme} 包：{pack}");
        Send("PUZZLE_LIKE",
            [.. Picture(id, theme, pack, pos), ScreenName, ScreenPosition, SaleType(GameSltInfo.CurSltPictureInfo)]);
    }

    /// <param name="clt">The picture was collected, not given up.</param>
    public static void OnCollectOp(bool clt, int pictureId) =>
        Send("COLLECT_BUTTON_CLICK", ("button_type", OneIf(clt)), ("picture_id", pictureId));

    /// <param name="close">The notice of a new pack was closed, not confirmed.</param>
    public static void OnPackUpNotifyOp(bool close) => Send("PACK_UP_NOTIFY_OP", ("type", OneIf(close)));

    /// <param name="md5">The picture's file name.</param>
    public static void CollectDownloadInfo(int pieceId, string md5, int bytes, float time, bool isOK) => Send("DOWNLOAD_JIGSAW",
        ("download_jigsawid", pieceId),
        ("download_jigsawmd5", md5),
        ("download_bytes", bytes),
        ("download_time", time),
        ("download_status", Bit(isOK)));

    /// <param name="pieceId">The picture.</param>
    /// <param name="piece">The value of its <see cref="PIECE_CNT"/>.</param>
    public static void CollectStartJigsaw(
        int pieceId, int piece, bool rotated, bool isContinue, bool isDaily, int packId, int themeId)
    {
        if (_sdk is null)
            return;
        Send("START_JIGSAW",
        [
            ("start_jigsawtype", TwoIf(isDaily)),
            ("start_jigsawid", pieceId),
            ("start_packid", packId),
            ("start_themeid", themeId),
            ("start_piece", piece),
            ("start_rotate", Bit(rotated)),
            ("start_continue", Bit(isContinue)),
            .. ScreenContext(isDaily),
        ]);
        CLog.Log($"START_JIGSAW {themeId} {packId} {pieceId}");
    }

    /// <param name="pieceId">The picture.</param>
    /// <param name="piece">The value of its <see cref="PIECE_CNT"/>.</param>
    public static void CollectGameComplete(int pieceId, int piece, bool rotated, float totalSec, int coin, bool isDaily) =>
        Send("COMPLETE_JIGSAW",
        [
            ("complete_jigsawid", pieceId),
            ("complete_piece", piece),
            ("complete_rotate", Bit(rotated)),
            ("complete_time", totalSec),
            ("complete_coin", coin),
            ("complete_jigsawtype", TwoIf(isDaily)),
            .. ScreenContext(isDaily),
        ]);

    /// <param name="type">1 closed, 2 saved, 3 saved after a video, 4 saved from the play screen.</param>
    public static void OnSaveGalleryOp(int id, int type) => Send("SAVE_GALLERY_OP", ("package_id", id), ("type", type));

    /// <summary>With no filter name the picture was deleted; with one, it was made.</summary>
    public static void OnCustomPictureEditorOp(int fromId, string? nameFilter, ORIENT orient)
    {
        var made = !string.IsNullOrEmpty(nameFilter);
        Send("CUSTOM_PICTURE_EDITOR",
        [
            ("type", TwoIf(made)),
            .. If(made,
                ("from", OneIf(fromId == VirtualPictureId.PICTURE_CAMERA)), ("filter", nameFilter), ("orient", (int)orient + 1)),
        ]);
    }

    private static void SendPack(string name, int pack, int theme, int idxInPack, string? sName, int sPos)
    {
        CLog.Log($"{name} {pack} {theme} {idxInPack} {sName} {sPos}");
        Send(name,
            ("package_id", pack),
            ("package_theme", theme),
            ("package_position", idxInPack),
            ("screen_name", sName),
            ("screen_position", sPos));
    }

    // Two of these keys begin with a capital, and the reports are built on that.
    private static (string, object?)[] Picture(int id, int theme, int pack, int pos) =>
        [("picture_id", id), ("Picture_theme", theme), ("Picture_pack", pack), ("picture_position", pos)];

    private static (string, object?) SaleType(PictureInfo? info) =>
        ("picture_freeornot", (int)GameDataUtil.FetchStaticSaleType(info));

    /// <summary>Where the current picture was chosen. A daily picture has no such place.</summary>
    private static (string, object?)[] ScreenContext(bool isDaily) => If(!isDaily,
        ("jigsaw_pack", GameSltInfo.CurSltPackId),
        ScreenName,
        ScreenPosition,
        ("jigsaw_position", GameSltInfo.pictureIdx),
        SaleType(GameSltInfo.CurSltPictureInfo));
}
