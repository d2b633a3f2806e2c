namespace Marbolette.Game.Data;

/// <summary>A pack of pictures. The content service calls it an album. A virtual pack has only an id and pictures.</summary>
public sealed class PackageInfo
{
    public int id;
    public bool New;
    public float offSaleValue;
    public string name = "";
    public string icon = "";
    public int coin;
    public int cash;
    public int[] pids = [];

    /// <summary>Larger comes first. For a daily pack it is the day, as yyyyMMdd.</summary>
    public int sort;

    /// <summary>The pack ships with the game.</summary>
    public bool inDefault;

    /// <summary>The day the pack was put online, as yyyy-MM-dd.</summary>
    public string upload = "";

    public SALE_TYPE sale;

    public bool isNew => New;

    /// <summary>The pack's pictures, in display order.</summary>
    public int[] arrPictureId => pids;
}
