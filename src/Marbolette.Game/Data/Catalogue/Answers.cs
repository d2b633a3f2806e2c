namespace Marbolette.Game.Data;

// The answers of the content service. Field names are the JSON keys.

/// <summary>Every theme and pack, without their pictures.</summary>
public sealed class ThemesBrief
{
    public ThemeInfo[] label = [];
    public PackageInfo[] album = [];
    public string newIcon = "", rcmdIcon = "";

    /// <summary>The candidates for the free picture of the day.</summary>
    public int[] dailyFreeId = [];
}

/// <summary>One theme with its packs and their pictures.</summary>
public sealed class ThemeEntire
{
    public int id;
    public ThemeInfo label = new();
    public PackageInfo[] album = [];
    public PictureSet[] pictures = [];
}

/// <summary>The newest packs, newest first.</summary>
public sealed class NewPacksData
{
    public PackFullInfo[] albums = [];
}

/// <summary>One pack with its pictures.</summary>
public sealed class PackFullInfo
{
    public PackageInfo album = new();
    public PictureInfo[] pictures = [];
}

/// <summary>Pictures that the player may like: for each of their three strongest tags, and at random.</summary>
public sealed class RmtLikeInfo
{
    public PictureInfo[] like1 = [], like2 = [], like3 = [], likeRdm = [];

    public IEnumerable<PictureInfo> All => [.. like1, .. like2, .. like3, .. likeRdm];
}

/// <summary>The opening slides for the next start.</summary>
public sealed class PictureSlideData
{
    public PictureSlideInfo[] data = [];
}

/// <summary>One opening slide.</summary>
public sealed class PictureSlideInfo
{
    public string file = "";
    public int sort;
}
