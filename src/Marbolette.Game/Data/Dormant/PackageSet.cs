namespace Marbolette.Game.Data.Dormant;

/// <summary>The packs of one theme. Nothing asks for them: the themes brief has them all.</summary>
public sealed class PackageSet
{
    /// <summary>The theme's id.</summary>
    public int lid;

    public PackageInfo[] data = [];
    public int[] arrPackageId = [];

    /// <summary>Sorts the packs, the larger order key first, and lists their ids.</summary>
    public static void FillPackageId(PackageSet set)
    {
        set.data = [.. set.data.OrderByDescending(pack => pack.sort)];
        set.arrPackageId = Array.ConvertAll(set.data, pack => pack.id);
    }

    public static PackageSet CvtInfoList(PackageInfo[] packs, int themeId)
    {
        var set = new PackageSet { lid = themeId, data = packs };
        FillPackageId(set);
        return set;
    }
}
