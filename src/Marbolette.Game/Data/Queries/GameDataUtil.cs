using System.Text.RegularExpressions;

namespace Marbolette.Game.Data;

/// <summary>Queries and small rules over the game model. This part is about what the player owns.</summary>
public static partial class GameDataUtil
{
    /// <summary>The player's own pictures take their ids from here up.</summary>
    public const int CUSTOM_PICTURE_ID_MIN = 1 << 28;

    public static bool HasPicturesInMine => Model.dictMyPictures.Count > 0;

    /// <summary>The player is a VIP with free joins left today.</summary>
    public static bool CanUseVipFree => StoreModel.inst.subscribed && DailyResetModel.inst.VIPFreeCnt > 0;

    private static GameModel Model => GameModel.inst;

    public static bool HasAchievePicture(int pictureId) => Model.InMyPictures(pictureId);

    /// <summary>The picture is owned outright, or through a VIP right that is still held.</summary>
    public static bool CanPlayDirectly(int pictureId) =>
        AchieveFromSub(pictureId) ? StoreModel.inst.subscribed : HasAchievePicture(pictureId);

    public static bool AchieveFromSub(int pictureId) => Owned(pictureId)?.from == ACHIEVE_TYPE.SUB;

    public static bool HasUnlockPictures() => Model.dictMyPictures.Values.Any(entry => entry.sale != SALE_TYPE.INIT);

    public static bool IsFreePicture(int pictureId) => Model.FetchPictureInfo(pictureId) is { sale: not SALE_TYPE.SALE };

    public static bool IsPayInitPicture(int id) => Owned(id)?.sale == SALE_TYPE.INIT_SALE;

    /// <summary>The sale type that the picture had when it was obtained, else the one it has now.</summary>
    public static SALE_TYPE FetchStaticSaleType(PictureInfo? info) =>
        info is null ? SALE_TYPE.NONE : Owned(info.id)?.sale ?? info.sale;

    public static SALE_TYPE CvtFreeType(SALE_TYPE old, FREE_PICTURE_TYPE type) => type switch
    {
        FREE_PICTURE_TYPE.GUESS => SALE_TYPE.EDITOR_FREE,
        FREE_PICTURE_TYPE.SUB => SALE_TYPE.SUB_FREE,
        _ => old,
    };

    public static bool IsFreeAllAchieved() => Model.lstFreeInitPictures.TrueForAll(HasAchievePicture);

    public static bool HasAchievedPack(int packId) => Model.HasPackageInfo(packId) && LockedPictureCnt(packId) == 0;

    /// <summary>The pack's pictures that are not owned, or owned only through the VIP right.</summary>
    public static int LockedPictureCnt(int packId) => Model.FetchPackageInfo(packId)?.arrPictureId.Count(Model.IsLocked) ?? 0;

    public static bool IsCustomPicture(int pictureId) => pictureId >= CUSTOM_PICTURE_ID_MIN;

    /// <summary>Leaves out the pictures that the player owns.</summary>
    public static int[] FilterMyAchieve(int[] arrRaw) => Array.FindAll(arrRaw, id => !HasAchievePicture(id));

    /// <inheritdoc cref="FilterMyAchieve(int[])"/>
    public static PictureInfo[] FilterMyAchieve(PictureInfo[] arrRaw) =>
        Array.FindAll(arrRaw, info => !HasAchievePicture(info.id));

    public static int[] PictureInfo2Id(PictureInfo[] arrRaw) => Array.ConvertAll(arrRaw, info => info.id);

    /// <summary>The owned catalogue pictures that have been finished.</summary>
    public static List<int> FetchFinishedPicture() => Model.FilterMyCustomPicture(RecordModel.inst.LstPassedPicture);

    /// <summary>The record of a new own picture, under the next free id.</summary>
    public static PictureInfo GenCustomPicture(string nameFile, string nameIcon, string? name)
    {
        var number = Prefs.GetInt(PrefsDef.LOCAL_PICTURE_INCREASE_ID, 1);
        // The counter may have been lost with a damaged preferences file.
        while (HasAchievePicture(GenCustomPictureID(number)))
            number++;
        Prefs.SetInt(PrefsDef.LOCAL_PICTURE_INCREASE_ID, number + 1);
        return new PictureInfo
        {
            id = GenCustomPictureID(number),
            icon = nameIcon,
            iconHD = nameIcon,
            file = nameFile,
            name = string.IsNullOrEmpty(name) ? $"MyJigsaw{number}" : name,
            NewStart = WallClock.Now.ToString("yyyy-MM-dd hh:mm:ss"),
        };
    }

    public static int GenCustomPictureID(int lowNum) => lowNum + CUSTOM_PICTURE_ID_MIN;

    /// <summary>
    /// Takes a picture from the player, with its saved games, and deletes those of its files that no other owned picture uses.
    /// </summary>
    public static void DelPictureInMine(int pictureId)
    {
        if (!Model.RemoveMyPicture(pictureId))
            return;

        // The files and the saved games go last, so that a picture that is still listed on disk still has them.
        if (Model.SaveMyPictureInfo2Cache())
        {
            foreach (var path in FilesOf(pictureId).Except(Model.dictMyPictures.Keys.SelectMany(FilesOf)))
                JigsawAssetUtil.DelLocalFile(path);
            JigsawModel.ClearSavedGames(pictureId);
            Model.RemoveOnPlaying(pictureId);
            RecordModel.inst.CleanContinueInfo(pictureId);
        }
        Message.Send(MsgType.LOBBY_MY_PICTURE_RM, pictureId);
    }

    /// <summary>Cuts off whatever trails the record in the text of the pictures file.</summary>
    public static string FixMyErrorData(string strRaw) =>
        EndOfPicturesFile().Match(strRaw) is { Success: true } end ? strRaw[..(end.Index + end.Length)] : strRaw;

    private static MyPictureInfo? Owned(int pictureId) => Model.dictMyPictures.GetValueOrDefault(pictureId);

    private static IEnumerable<string> FilesOf(int pictureId) => Model.FetchPictureInfo(pictureId) is { } info
        ? [GamePath.BRIEF_DIR + info.icon, GamePath.BRIEF_DIR + info.iconHD, GamePath.ILLUSTRATION + info.file]
        : [];

    [GeneratedRegex("""
        "lstFreeInit":\[[^\]]*\]\}
        """)]
    private static partial Regex EndOfPicturesFile();
}
