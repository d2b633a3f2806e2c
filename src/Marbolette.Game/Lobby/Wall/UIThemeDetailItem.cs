namespace Marbolette.Game.Lobby;

/// <summary>A theme's row on the home wall: up to six of its packs, and a button for all of them.</summary>
public sealed class UIThemeDetailItem : WallBlock
{
    public const string URL = "ui://37b09f24ThemeDetailItem";

    private const int MULTI_LINE_ITEM_CNT = 2 * TilesPerLine;

    private ThemeInfo? _info;
    private List<int> _arrBriefPackId = [];

    public Text lblThemeName => field ??= Child<Text>();

    public Button btnMorePack => field ??= Child<Button>();

    public ListView lstPack => field ??= Child<ListView>();

    public override int themeId => _info?.id ?? 0;

    /// <summary>The packs of a theme's row. A second line is shown only when it is full.</summary>
    public static List<int> PacksToShow(ThemeInfo? theme)
    {
        var packs = theme is null ? [] : GameDataUtil.FetchThemePackBriefList(theme);
        return [.. packs.Take(packs.Count >= MULTI_LINE_ITEM_CNT ? MULTI_LINE_ITEM_CNT : TilesPerLine)];
    }

    public void UpdateTheme(int themeID)
    {
        if (_info?.id == themeID)
            return;
        _info = GameModel.inst.FetchThemeInfo(themeID);
        RefreshInfo();
    }

    public void RefreshInfo()
    {
        if (_info is null)
            return;
        lblThemeName.Value = _info.name;
        _arrBriefPackId = PacksToShow(_info);
        btnMorePack.Visible = _arrBriefPackId.Count < _info.arrPackId.Length;
        lstPack.Count = _arrBriefPackId.Count;
        TakePlace();
    }

    public IEnumerable<UIPackItem> FetchItemList() => lstPack.Children.OfType<UIPackItem>();

    public override void OnAdd2Wrapper()
    {
        base.OnAdd2Wrapper();
        TakePlace();
        tlFadeIn.Play();
    }

    public override void OnRemovedWrapper() => Dispose();

    protected override void OnBuilt()
    {
        lstPack.Renderer = OnPackRender;
        lstPack.ItemClicked += (_, _) => GameSltInfo.CurSltThemeInfo = _info;
        btnMorePack.OnClick(OnMoreClick);
    }

    // The tiles can be numbered only once the row stands on the wall.
    private void TakePlace()
    {
        if (Parent is null)
            return;
        Parent.Height = HeightFor(lstPack.Count);
        UIPictureScreenProbe.SortProbes();
    }

    private void OnPackRender(int index, Widget cell)
    {
        var tile = (UIPackItem)cell;
        tile.comProbe.InHomePage = true;
        tile.InitPackInfo(_arrBriefPackId[index], themeId, index, -1);
    }

    private void OnMoreClick()
    {
        GameSltInfo.CurSltThemeInfo = _info;
        WindowManager.Open(WindowId.PACK, themeId);
    }
}
