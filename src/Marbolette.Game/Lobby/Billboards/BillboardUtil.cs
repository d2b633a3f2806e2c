namespace Marbolette.Game.Lobby;

/// <summary>The billboard pack: the first pack of the first billboard theme that has any.</summary>
public static class BillboardUtil
{
    public static ThemeInfo? FetchBillboard1stThemeInfo =>
        GameModel.inst.dictTheme.Values.FirstOrDefault(theme => theme is { type: THEME_TYPE.BILLBOARD, arrPackId.Length: > 0 });

    /// <summary>-1 when there is none.</summary>
    public static int FetchBillboard1stPackId => FetchBillboard1stThemeInfo?.arrPackId[0] ?? -1;

    private static PackageInfo? Pack => GameModel.inst.FetchPackageInfo(FetchBillboard1stPackId);

    public static int[]? FetchBillboardPictures() => Pack?.arrPictureId;

    public static string FetchBillboardTitleName() => Pack?.name ?? "";

    public static string RdmFetchBillboardIcon() => MineIcons.OfAny(FetchBillboardPictures());
}
