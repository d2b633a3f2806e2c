namespace Marbolette.Game.Data;

// New marks, icons and the player's taste.
public static partial class GameDataUtil
{
    private const int LikeHistoryLength = 20;
    private const int LikeTagCount = 3;

    /// <summary>How much a finished picture says of the player's taste, against the one finished after it.</summary>
    private const float LikeDecay = 0.9f;

    /// <summary>There are packs newer than the ones the player last looked at.</summary>
    public static bool NeedTipNewPack =>
        Model.strNewPackUpTime != "" && Model.strNewPackUpTime != MyCareerModel.inst.NewPackViewedTime;

    public static bool NeedTipFeatured => Model.cntPictureNewInFeatured > 0;

    /// <summary>A pack uploaded since about the installation is new until a day after the player first saw it.</summary>
    public static bool NeedShowNewMark(PackageInfo info)
    {
        if (info.isNew)
            return true;
        if (info.upload == "" || TimeUtils.ToUtcSecond(info.upload) < GlobalDef.PackNewMarkStartUtc)
            return false;
        return !calleePackageHasImped(info.id) || !calleePackageNewExpired(info.id);
    }

    public static bool Filter4NewPack(int packId) => Model.FetchPackageInfo(packId) is { } info && NeedShowNewMark(info);

    /// <summary>The icon to show. Without a network, one that is on this machine wins over the preferred size.</summary>
    public static string IconPicker(PictureInfo? info, bool priHD)
    {
        if (info is null)
            return "";
        if (NetworkUtil.IsAvaiableCache)
            return priHD && info.iconHD != "" ? info.iconHD : info.icon;

        var (preferred, other) = priHD ? (info.iconHD, info.icon) : (info.icon, info.iconHD);
        return !JigsawAssetUtil.HasIconCached(preferred) && JigsawAssetUtil.HasIconCached(other) ? other : preferred;
    }

    /// <summary>The cover chosen for a pack during this run, else its own.</summary>
    public static string PackIconPicker(PackageInfo? info) =>
        info is null ? "" : calleeFetchPackIcon(info.id) is { Length: > 0 } chosen ? chosen : info.icon;

    /// <summary>The first <paramref name="cnt"/> pictures that the player has not seen and that are not to be ignored.</summary>
    public static List<int> Pickup4Like(IList<int> raw, int cnt, IList<int>? lstIgnores = null) =>
        [.. raw.Where(id => !calleePictureHasImped(id) && lstIgnores?.Contains(id) != true).Take(cnt)];

    public static List<int> Pickup4Like(IList<PictureInfo> raw, int cnt, IList<int>? lstIgnores = null) =>
        Pickup4Like(PictureInfo2Id([.. raw]), cnt, lstIgnores);

    /// <summary>The strongest categories among the pictures finished lately, each followed by a comma.</summary>
    public static string FetchLikeTags()
    {
        var weights = new Dictionary<string, float>();
        foreach (var (age, id) in RecordModel.inst.FetchPassList().Take(LikeHistoryLength).Index())
        {
            if (Model.FetchPictureInfo(id) is not { category: not "" } info)
                continue;
            foreach (var tag in info.category.Split(','))
                weights[tag] = weights.GetValueOrDefault(tag) + MathF.Pow(LikeDecay, age);
        }
        return string.Concat(weights.OrderByDescending(tag => tag.Value).Take(LikeTagCount).Select(tag => tag.Key + ","));
    }

    /// <summary>Picks among the test, the usual and the regional address of a content root.</summary>
    public static string UrlRootPicker(string test, string normal, string region) =>
        AnalysticsUtil.isTest ? test : GlobalDef.useAliyun ? region : normal;
}
