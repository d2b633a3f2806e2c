namespace Marbolette.Game.Data;

// What the catalogue holds, and in which order it is shown.
public static partial class GameDataUtil
{
    /// <summary>A theme's row begins with this many of its newest packs.</summary>
    private const int LeadingPacks = 2;

    private static readonly HashSet<int> _lstFullDetailsTheme = [];
    private static List<int> _lstTodayNewPicture = [];
    private static JigsawInfos? _infoDefault;

    /// <summary>The built-in catalogue, in the language that was current when it was first asked for.</summary>
    public static JigsawInfos FetchJigsawInfosCfg() =>
        _infoDefault ??= ReadBuiltIn(LangueModel.inst.isoCode) ?? ReadBuiltIn("en_US") ?? NoBuiltIn();

    /// <summary>The pack and all its pictures are known.</summary>
    public static bool HasFullPackDetails(int packId) =>
        Model.FetchPackageInfo(packId)?.arrPictureId.All(id => Model.FetchPictureInfo(id) is not null) ?? false;

    /// <summary>The theme, its packs and their pictures are known.</summary>
    public static bool HasFullThemeDetails(int themeId)
    {
        if (!_lstFullDetailsTheme.Contains(themeId) && Model.FetchThemeInfo(themeId)?.arrPackId.All(HasFullPackDetails) == true)
            MarkThemeDetailsCached(themeId);
        return _lstFullDetailsTheme.Contains(themeId);
    }

    public static void MarkThemeDetailsCached(int themeId) => _lstFullDetailsTheme.Add(themeId);

    public static bool IsInEditorRcmdPack(int pictureId) =>
        Model.FetchPackageInfo(VirtualPackId.EDITOR_PACK)?.arrPictureId.Contains(pictureId) ?? false;

    /// <summary>The pack's pictures that count as new today.</summary>
    public static List<int> FetchTodayNewPicture(PackageInfo infoNew, bool useCache)
    {
        if (!useCache || _lstTodayNewPicture.Count == 0)
            _lstTodayNewPicture = [.. infoNew.arrPictureId.Where(IsNewToday)];
        return _lstTodayNewPicture;
    }

    /// <summary>
    /// The packs of a theme's row: two of the newest, those with the new mark first, then the theme's own choice.
    /// </summary>
    public static List<int> FetchThemePackBriefList(ThemeInfo info)
    {
        if (info.arrPackId.Length < LeadingPacks)
            return [.. info.arrBriefPackId ?? info.arrPackId];

        var newestFirst = SortPackByUpload([.. info.arrPackId]);
        return [.. newestFirst.Where(Filter4NewPack).Union(newestFirst).Take(LeadingPacks).Union(info.arrBriefPackId ?? [])];
    }

    /// <summary>Sorts in place, newest first and unknown packs last, and returns the list.</summary>
    public static List<int> SortPackByUpload(List<int> packId)
    {
        Reorder(packId, packId.OrderByDescending(id => Model.FetchPackageInfo(id)?.upload, StringComparer.Ordinal)
            .ThenByDescending(id => Model.FetchPackageInfo(id)?.sort));
        return packId;
    }

    /// <summary>Sorts in place, newest first and unknown packs last.</summary>
    public static void SortPackId(int[] arrRaw) => Reorder(arrRaw, SortPackByUpload([.. arrRaw]));

    /// <summary>Sorts in place: by order key, then by id, the higher first; unknown pictures last.</summary>
    public static void SortPictures(IList<int> arrId) =>
        Reorder(arrId, arrId.OrderByDescending(id => Model.FetchPictureInfo(id)?.sort).ThenByDescending(id => id));

    public static void SortPictureId(int[] arrRaw) => Reorder(arrRaw, arrRaw.OrderDescending());

    /// <summary>Sorts in place: the higher order key first, then the lower id; unknown themes last.</summary>
    public static void SortThemeIdList(List<int> lstThemeId) =>
        Reorder(lstThemeId, lstThemeId.OrderByDescending(id => Model.FetchThemeInfo(id)?.sort).ThenBy(id => id));

    private static void Reorder(IList<int> ids, IEnumerable<int> order)
    {
        var sorted = order.ToArray();
        for (var i = 0; i < sorted.Length; i++)
            ids[i] = sorted[i];
    }

    private static bool IsNewToday(int pictureId) =>
        Model.FetchPictureInfo(pictureId) is { } info && TimeUtils.TodayInRange(info.NewStart, info.NewEnd);

    private static JigsawInfos? ReadBuiltIn(string isoCode) =>
        RecordJson.TryRead<JigsawInfos>(Resources.ReadText($"cfg/{isoCode}/patch_data_android"));

    private static JigsawInfos NoBuiltIn()
    {
        Log.Error("The built-in catalogue is missing or damaged");
        return new JigsawInfos();
    }
}
