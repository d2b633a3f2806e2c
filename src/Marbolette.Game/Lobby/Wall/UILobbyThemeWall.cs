using static Marbolette.Game.Lobby.UIThemeListFrame;

namespace Marbolette.Game.Lobby;

/// <summary>The home wall: the billboards, the player's own lists and a row for each theme, filled in turn.</summary>
public sealed class UILobbyThemeWall : Component
{
    public const string URL = "ui://37b09f24LobbyThemeWall";

    private const float BlockInterval = 0.5f;
    private const float CoverInterval = 10;
    private const int BarWidth = 10;
    private const float DesignHeight = 576;

    /// <summary>How long the wall must have been still before a block out of view is built.</summary>
    private const float RestSeconds = 0.5f;

    private readonly VListFinger _finger = new();
    private List<int> _lstNormalThemes = [];
    private float _scrolledAt = float.NegativeInfinity;

    public static bool hasInit { get; private set; }

    public ListView lstPacks => field ??= Child<ListView>();

    public static bool MultiLineContent(int themeId) =>
        UIThemeDetailItem.PacksToShow(GameModel.inst.FetchThemeInfo(themeId)).Count > WallBlock.TilesPerLine;

    public void Init()
    {
        _lstNormalThemes = [MY_THEME, .. GameModel.inst.lstNormalThemes];
        if (RmtCfg.inst.UseBillboard)
        {
            _lstNormalThemes.Insert(0, TOP_RCMD);
            UIAnmCfg.mineItemAnmDelay = BlockInterval;
        }

        lstPacks.Count = _lstNormalThemes.Count;
        HideCellsOutOfView();
        hasInit = true;
        this.Every(CoverInterval, OnTry2ChangePackIcon);
    }

    public override void Dispose()
    {
        _finger.Dispose();
        base.Dispose();
    }

    protected override void OnBuilt()
    {
        lstPacks.Renderer = OnBlockRender;
        _finger.InitGesture(lstPacks);
        lstPacks.Scroll.Scrolled += OnWallScroll;
        this.Listen(MsgType.LOBBY_MANUAL_SLT_THEME, OnManualSltTheme);
    }

    // A tall window needs room after the last block, or that block could never be scrolled under the selection probe.
    protected override void OnSizeChanged()
    {
        var tail = (int)Math.Max(0, Height - DesignHeight);
        Find(nameof(lstPacks))?.Set("padding", $"0,0,{BarWidth},{tail}");
    }

    // A resized window or block brings other cells into view without any scrolling.
    protected override void OnUpdate() => HideCellsOutOfView();

    private void OnBlockRender(int index, Widget item)
    {
        var cell = (UIItemWrapper)item;
        cell.index = index;
        cell.Height = _lstNormalThemes[index] switch
        {
            TOP_RCMD => UIBillboardsCom.STAND_SIZE.Y,
            MY_THEME => WallBlock.ONE_LINE.Y,
            var themeId => (MultiLineContent(themeId) ? WallBlock.TWO_LINE : WallBlock.ONE_LINE).Y,
        };
        // A block out of view waits for the wall to rest: building one takes a frame or more, which would jolt a scroll.
        cell.DelayWrap(index * BlockInterval, FetchBlock, putOff: () => !cell.Visible && Time.RealNow - _scrolledAt < RestSeconds);
    }

    private IWrapperItem FetchBlock(UIItemWrapper cell) => _lstNormalThemes[cell.index] switch
    {
        TOP_RCMD => UIBillboardsCom.inst,
        MY_THEME => UIMineDetailItem.inst,
        var themeId => FetchThemeItem(themeId),
    };

    private static UIThemeDetailItem FetchThemeItem(int themeId)
    {
        var row = UIThemeDetailItem.CreateInstance();
        row.UpdateTheme(themeId);
        return row;
    }

    // Hidden, sleeping cells cost nothing, so a long catalogue scrolls as fast as a short one.
    private void HideCellsOutOfView()
    {
        var top = lstPacks.Scroll.Position;
        for (var i = 0; i < lstPacks.Children.Count; i++)
        {
            var cell = lstPacks.Children[i];
            cell.Visible = cell.Y + cell.Height > top && cell.Y < top + lstPacks.Height;
            cell.Asleep = !cell.Visible;
        }
    }

    private void OnWallScroll()
    {
        _scrolledAt = Time.RealNow;
        HideCellsOutOfView();

        // The player does not have to wait for the turn of a block that is already in view.
        for (var i = 0; i < lstPacks.Children.Count; i++)
        {
            if (lstPacks.Children[i] is UIItemWrapper { Visible: true } cell && cell.GetItem<WallBlock>() is null)
                cell.DelayWrap(0, FetchBlock);
        }
        UILobbyScrollProbe.inst?.CheckingSelection(lstPacks.Children);
    }

    private void OnManualSltTheme(object? payload)
    {
        var index = payload is TOP_RCMD ? 0 : _lstNormalThemes.IndexOf((int)payload!);
        if (index < 0)
            return;
        _finger.EndInertia();
        lstPacks.ScrollToItem(index, animated: true);
    }

    private void OnTry2ChangePackIcon()
    {
        // Under a game no one sees the covers change, and changing them would keep a still board awake.
        if (!UIPackIconSlider.enable || UIStacker.InGameUI)
            return;
        UIPackIconSlider.Try2ChangeIcon(lstPacks.Children.OfType<UIItemWrapper>()
            .Where(cell => cell.Visible)
            .SelectMany(cell => cell.GetItem<UIThemeDetailItem>()?.FetchItemList() ?? []));
    }
}
