namespace Marbolette.Game.Lobby;

/// <summary>The top of the home wall: the billboard pack's pictures, a page each, turning by themselves without end.</summary>
public sealed class UIBillboardsCom : WallBlock
{
    public const string URL = "ui://37b09f24BillboardsCom";

    public static readonly Vector2 STAND_SIZE = new(892, 284);

    private const float PageSeconds = 5;

    private int[] _arrPictures = [];
    private int _idxCur;
    private int _packId = -1;

    public static UIBillboardsCom inst => field ??= UIBillboardsCom.CreateInstance();

    /// <summary>0: there is nothing to show. 1: pages.</summary>
    public Controller ctrlState => field ??= Controller();

    public ListView lstBillboard => field ??= Child<ListView>();

    /// <summary>The page dots.</summary>
    public ListView lstPage => field ??= Child<ListView>();

    public Text lblPackName => field ??= Child<Text>();

    public Text lblPictureName => field ??= Child<Text>();

    public Button btnPlay => field ??= Child<Button>();

    private int _totalCnt => _arrPictures.Length;

    public void RefreshBillboard()
    {
        _packId = BillboardUtil.FetchBillboard1stPackId;
        _arrPictures = BillboardUtil.FetchBillboardPictures() ?? [];
        lblPackName.Value = BillboardUtil.FetchBillboardTitleName();
        ctrlState.Index = _totalCnt > 0 ? 1 : 0;
        lstBillboard.Count = lstPage.Count = _totalCnt;
        SweepItem(0);
        UIPictureScreenProbe.SortProbes();
    }

    /// <summary>Turns by some pages. With 0 it only puts the current page in view.</summary>
    public void SweepItem(int delta)
    {
        if (_totalCnt == 0)
            return;

        // The list counts on past its last page, so it turns the short way round.
        var target = delta == 0 ? _idxCur % _totalCnt : lstBillboard.FirstInView + delta;
        lstBillboard.ScrollToItem(target, animated: delta != 0);
        MarkPage(target);
    }

    public void OnActive()
    {
        Visible = true;
        this.Every(PageSeconds, OnPageDue);
    }

    public void OnDisavtive()
    {
        Visible = false;
        UITimers.Cancel(OnPageDue);
    }

    public override void OnAdd2Wrapper()
    {
        base.OnAdd2Wrapper();
        OnActive();
    }

    protected override void OnBuilt()
    {
        lstBillboard.Renderer = OnBillboardRender;
        lstBillboard.Scroll.Ended += () => MarkPage(lstBillboard.FirstInView);
        lstBillboard.ItemClicked += (index, _) => OnPictureClick(index);
        lstBillboard.Resized += OnListResized;
        btnPlay.OnClick(() => OnPictureClick(_idxCur));
        RefreshBillboard();
        AsyncGameDataUtil.AsyncCacheBillboardDetail(isHeld =>
        {
            if (isHeld && !IsDisposed)
                RefreshBillboard();
        });
        tlFadeIn.Play();
    }

    // Under a game no one sees the pages turn, and turning them would keep a still board awake.
    private void OnPageDue()
    {
        if (!lstBillboard.Scroll.IsDragging && !UIStacker.InGameUI)
            SweepItem(1);
    }

    // Every page is as wide as the list, so what it has measured no longer holds.
    private void OnListResized()
    {
        lstBillboard.Count = 0;
        lstBillboard.Count = _totalCnt;
        SweepItem(0);
    }

    private void OnBillboardRender(int index, Widget page)
    {
        page.Size = lstBillboard.Size;
        if (GameModel.inst.FetchPictureInfo(_arrPictures[index]) is { } info)
            ((UIBillboardsItem)page).UpdateInfo(info, -1, _packId, index);
    }

    private void MarkPage(int page)
    {
        if (_totalCnt == 0)
            return;
        lstPage.SelectedIndex = _idxCur = (page % _totalCnt + _totalCnt) % _totalCnt;
        lblPictureName.Value = GameModel.inst.FetchPictureInfo(_arrPictures[_idxCur])?.name ?? "";
    }

    private void OnPictureClick(int index)
    {
        GameSltInfo.CurSltThemeInfo = BillboardUtil.FetchBillboard1stThemeInfo;
        GameSltInfo.CurSltPackId = _packId;
        WindowManager.Open(WindowId.PICTURE_OP, _arrPictures, _arrPictures[index], BillboardUtil.FetchBillboardTitleName());
    }
}
