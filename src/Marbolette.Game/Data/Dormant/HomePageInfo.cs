namespace Marbolette.Game.Data.Dormant;

/// <summary>A home page laid out by the content service. Nothing asks for it: the lobby lays out its own.</summary>
public sealed class HomePageInfo
{
    public List<HomePageLstItem> ids = [];
    public ThemeInfo[] labels = [];
    public PackageInfo[] albums = [];

    public ThemeInfo[] lstTheme => labels;

    public PackageInfo[] lstPackage => albums;
}

/// <summary>One entry of that home page.</summary>
public sealed class HomePageLstItem
{
    public int id;

    /// <summary>The editor's picks are shown with it.</summary>
    public bool showRcmd;

    public HOME_ITEM_TYPE type;
}

public enum HOME_ITEM_TYPE
{
    NONE,
    THEME,
    PACK,
    MINE,
    MORE,
}
