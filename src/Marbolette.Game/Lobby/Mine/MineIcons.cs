/*
 * Turns a kind of list into an icon file name. Of branches on the kind and asks the game, career
 * and record models for picture ids, and OfPicture turns the chosen id into a name. GOING, LIKE
 * and CUSTOM use their first picture, while FREE, EDITOR and FEATURED draw one at random, so two
 * calls may differ. UIMineItem.RefreshIcon is the caller and treats "" as having no picture.
 */
using static Marbolette.Game.Lobby.MINE_THEME_ITEM;

namespace Marbolette.Game.Lobby;

/// <summary>Chooses the picture that stands for one of the player's own lists.</summary>
internal static class MineIcons
{
    private static GameModel Model => GameModel.inst;

    /// <summary>The icon's file name; "" when the list has none.</summary>
    public static string Of(MINE_THEME_ITEM kind) => kind switch
    {
        GOING => OfFirst(Model.FetchGoingPictures()),
        FREE => FetchFreeIcon(),
        NEW => Model.lstNewPackId is [var id, ..] && Model.FetchPackageInfo(id) is { } pack ? pack.icon : Model.CfgJsw.newIcon,
        EDITOR => OfAnyInPack(VirtualPackId.EDITOR_PACK),
        FINISHED => LastFinished()?.icon ?? "",
        BILLBOARD => BillboardUtil.RdmFetchBillboardIcon(),
        LIKE => OfFirst(MyCareerModel.inst.FetchLikePictures()),
        CUSTOM => OfFirst(Model.FetchMyCustomPictureList()),
        FEATURED => OfAnyInPack(VirtualPackId.VIP_FEATURED),
        _ => "",
    };

    /// <summary>The icon of one of these pictures, chosen at random.</summary>
    public static string OfAny(IReadOnlyList<int>? pictures) =>
        pictures is { Count: > 0 } ? OfPicture(pictures[Rng.Range(0, pictures.Count)]) : "";

    private static string OfPicture(int id) => GameDataUtil.IconPicker(Model.FetchPictureInfo(id), priHD: false);

    private static string OfFirst(List<int> pictures) => pictures is [var id, ..] ? OfPicture(id) : "";

    /// <summary>
    /// The configured icon steps in when the pack is unknown, has no pictures, or the picked
    /// picture yields an empty name.
    /// </summary>
    private static string OfAnyInPack(int packId) =>
        OfAny(Model.FetchPackageInfo(packId)?.arrPictureId) is { Length: > 0 } icon ? icon : Model.CfgJsw.rcmdIcon;

    private static string FetchFreeIcon()
    {
        // An empty list is only reported; OfAny then returns "" for it.
        if (Model.lstFreeInitPictures.Count == 0)
            AnalysticsUtil.OnCodeException("FetchFreeIcon while the lst count is 0");
        return OfAny(Model.lstFreeInitPictures);
    }

    private static PictureInfo? LastFinished() => Model.FilterMyCustomPicture(RecordModel.inst.FetchPassList())
        .Select(Model.FetchPictureInfo)
        .FirstOrDefault(info => info is not null);
}
