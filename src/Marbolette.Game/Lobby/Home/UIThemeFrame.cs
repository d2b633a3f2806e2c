namespace Marbolette.Game.Lobby;

/// <summary>The home screen's frame: title bar, theme list and wall. It also drives the on-screen checks of every list.</summary>
public sealed partial class UIThemeFrame : Component
{
    public const string URL = "ui://37b09f24ThemeFrame";

    private const float CheckInterval = 0.2f;

    private bool _checking;

    /// <summary>Icons load while they touch this area.</summary>
    public UIViewRectCom gpLoaderViewPort => field ??= Child<UIViewRectCom>();

    /// <summary>Tiles count as seen while they lie in this area.</summary>
    public UIViewRectCom gpViewPort => field ??= Child<UIViewRectCom>();

    public UILobbyScrollProbe comProbe => field ??= Child<UILobbyScrollProbe>();

    public UICommonFullBgImg imgBg => field ??= Child<UICommonFullBgImg>();

    public UIThemeListFrame comThemeList => field ??= Child<UIThemeListFrame>();

    public UILobbyThemeWall comPacksWall => field ??= Child<UILobbyThemeWall>();

    public UIGameTitleBar comTitleBar => field ??= Child<UIGameTitleBar>();

    protected override void OnBuilt()
    {
        this.Listen(MsgType.LOBBY_THEME_SLT_CHANGE, OnThemeSelectionChanged);
        comTitleBar.adaptTitle.btnHome.OnClick(OnHomeClick);
        AddedToStage += OnSizeChange;
        Resized += OnSizeChange;
        UIStacker.onScreenChanged += FollowScreen;
        Disposed += () => UIStacker.onScreenChanged -= FollowScreen;
        FollowScreen();
    }

    // The checks stop under a game, where they have nothing to see, so that a still board lets the game sleep.
    private void FollowScreen()
    {
        if (UIStacker.InGameUI == !_checking)
            return;
        _checking = !UIStacker.InGameUI;
        if (_checking)
            this.AfterGameTime(CheckInterval, OnCheckPictureImpression, isLoop: true);
        else
            TimeManager.Remove(OnCheckPictureImpression);
    }

    private static void OnCheckPictureImpression()
    {
        UIInScreenProbe.OnCheckTimeTicker();
        UIPictureScreenProbe.OnCheckImpression();
    }

    private void OnThemeSelectionChanged() =>
        comTitleBar.adaptTitle.lblSltTitle.Value = UILobbyScrollProbe.sltThemeId == UIThemeListFrame.MY_THEME
            ? GameText.TIPS_3
            : GameModel.inst.FetchThemeInfo(UILobbyScrollProbe.sltThemeId)?.name ?? "";

    private void OnHomeClick()
    {
        if (comPacksWall.lstPacks.Scroll.Position != 0)
            comProbe.ManualScroll2Top();
        else
            comTitleBar.tlLit.Play();
        comThemeList.lstTheme.ScrollToItem(0, animated: true);
    }

    private void OnSizeChange()
    {
        UIInScreenProbe.RectViewPort = gpLoaderViewPort.rectViewPort;
        UIPictureScreenProbe.RectViewPort = gpViewPort.rectViewPort;
    }
}
