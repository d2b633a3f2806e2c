namespace Marbolette.Game.Data;

/// <summary>The catalogue that ships with the game, and the roots of the content service that has the rest.</summary>
public sealed class JigsawInfos
{
    public string pictureurl = "", apiurl = "", descriptionurl = "";
    public string test_pictureurl = "", test_apiurl = "", test_descriptionurl = "";
    public string pictureurl_cn = "", apiurl_cn = "", descriptionurl_cn = "";
    public int ProductID = RmtJsonNameUtil.DefaultProductId;
    public ThemeInfo[] label = [];
    public PackageInfo[] album = [];

    /// <summary>The first set holds the pictures that are free from the start.</summary>
    public PictureSet[] pictures = [];

    /// <summary>The picture files of the opening slides.</summary>
    public string[] openPages = [];

    /// <summary>The icons of the new pictures and of the editor's picks.</summary>
    public string newIcon = "", rcmdIcon = "";
}
