namespace Marbolette.Game.Data;

/// <summary>A picture of the catalogue, or one of the player's own.</summary>
public sealed class PictureInfo
{
    public int id;

    /// <summary>The file names of the small icon and the large one.</summary>
    public string icon = "", iconHD = "";

    public string file = "";
    public bool live;

    /// <summary>Tags for the player to read.</summary>
    public string tags = "";

    public int likes;
    public string name = "";

    /// <summary>The price of unlocking it.</summary>
    public int coin;

    /// <summary>The picture has a story.</summary>
    public bool hasDesc;

    public SALE_TYPE sale;
    public bool New;

    /// <summary>Larger comes first.</summary>
    public int sort;

    /// <summary>The days between which it counts as one of today's new pictures.</summary>
    public string NewStart = "", NewEnd = "";

    public int vipOnly;

    /// <summary>Comma-separated tags from which the player's taste is worked out.</summary>
    public string category = "";

    public bool isNew => New;

    public bool isVip => vipOnly > 0;
}
