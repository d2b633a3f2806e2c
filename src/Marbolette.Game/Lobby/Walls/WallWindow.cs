namespace Marbolette.Game.Lobby;

/// <summary>A full-screen list over the home screen, with a title and a way back.</summary>
public abstract class WallWindow<TFrame> : FullScreenWindow<TFrame>
    where TFrame : WallFrame
{
    private const float LeaveSeconds = 0.8f;
    private const float FlyOutSpread = 0.4f;

    private readonly UI_STATE _state;
    private readonly VListFinger _finger = new();
    private UICollectEmptyTipsFrame? _emptyTips;

    /// <param name="state">The UI state that it sets whenever it comes into view.</param>
    // Hidden to begin with, so that its first appearance counts as coming on top and names the screen.
    protected WallWindow(UI_STATE state)
    {
        _state = state;
        Visible = false;
    }

    protected string Title
    {
        get => uiPanel.comTitleBar.adaptTitle.lblSltTitle.Value;
        set => uiPanel.comTitleBar.adaptTitle.lblSltTitle.Value = value;
    }

    public override void OnOcclusUpdate(bool show)
    {
        if (show == Visible)
            return;
        Visible = show;
        if (!show)
            return;
        UIStacker.UpdateUIState(_state);
        OnUncovered();
        NameScreen();
    }

    public override void Dispose()
    {
        _finger.Dispose();
        base.Dispose();
    }

    protected override void OnInit()
    {
        // The frame covers the layer, which is only there to take the clicks.
        UseModal(alpha: 0);
        base.OnInit();
        uiPanel.comTitleBar.adaptTitle.btnBack.OnClick(Leave);
        _finger.InitGesture(uiPanel.List);
    }

    protected override void OnShown() => uiPanel.tlFadeIn.Play();

    /// <summary>Tells analytics which list is on the screen.</summary>
    protected static void NameScreen() => LobbyUtil.UpdateScreenName(GameSltInfo.CurSltThemeId, GameSltInfo.CurSltPackId, "");

    /// <summary>The window that covered it has gone.</summary>
    protected virtual void OnUncovered() => DailyFreeUtil.TryPopDailyFree();

    /// <summary>Shows that many items, or says that there are none.</summary>
    protected void Fill(int count, bool isCollection = false)
    {
        ClearList();
        uiPanel.List.Count = count;
        if (count > 0)
            return;
        _emptyTips = UICollectEmptyTipsFrame.CreateInstance();
        _emptyTips.ctrlKind.Page = isCollection ? "collection" : "other";
        _emptyTips.lblTips.Value = isCollection
            ? GameText.TIPS_53.Replace("[br][/br]", "<br/>").Replace("{0}", "<img src='ui://Lobby/clt_1'/>")
            : GameText.EmptyWall;
        uiPanel.Add(_emptyTips).Dock(Anchor.Center);
    }

    protected void ClearList()
    {
        uiPanel.List.Count = 0;
        _emptyTips?.Dispose();
        _emptyTips = null;
    }

    // The last tile leaves first.
    private void Leave()
    {
        uiPanel.Touchable = false;
        var cells = uiPanel.List.Children.OfType<UIItemWrapper>().OrderByDescending(cell => cell.index).ToList();
        for (var i = 0; i < cells.Count; i++)
            cells[i].GetItem<WallTile>()?.DelayFlyOut(FlyOutSpread * UIEaseManager.Evaluate(Ease.SineIn, i + 1, cells.Count));
        uiPanel.tlFadeIn.Finish();
        uiPanel.tlFadeOut.Play();
        this.After(LeaveSeconds, Close);
    }
}
