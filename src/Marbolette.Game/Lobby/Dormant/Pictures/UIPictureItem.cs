/*
 * Fills a reusable tile from a picture id. The Switch2 methods for mine, locked and passed
 * pictures go through Take, which stores the picture and its pack and starts the icon, and then
 * set the state and badges. State is read from and written to ctrlPickture, so the page shown and
 * the logic cannot differ. Lobby messages later update the tile in place. A click copies the
 * tile's data into GameSltInfo and then opens the picture window.
 */
namespace Marbolette.Game.Lobby.Dormant;

/// <summary>A picture tile of the older lists: the player's, locked, passed, or the finish and more cells.</summary>
public sealed class UIPictureItem : Button
{
    public const string URL = "ui://37b09f24h0vz39";

    private const int EditorFreeType = 2;
    private const int VipFreeType = 3;
    private const int CoinType = 0;
    private const int FreeType = 1;

    private PictureInfo? _info;
    private int _index;
    private int _packId;
    private bool _fromEditor;

    public Controller ctrlPickture => field ??= Controller();

    /// <summary>1: the blue border of an editor's pick.</summary>
    public Controller ctrlBorder => field ??= Controller();

    public UIAsyncIconCom imgTheme => field ??= Child<UIAsyncIconCom>();

    public UILoadingCom comPictureLoading => field ??= Child<UILoadingCom>();

    public Text lblTheme => field ??= Child<Text>();

    public UIPictureMarkCom comMark => field ??= Child<UIPictureMarkCom>();

    public UINewRecordIcon comNewRecord => field ??= Child<UINewRecordIcon>();

    public UINewMark imgNewMark => field ??= Child<UINewMark>();

    public UIPictureScreenProbe comProbe => field ??= Child<UIPictureScreenProbe>();

    public Widget imgMask => field ??= Child<Widget>();

    public PICTURE_STATE State
    {
        get => (PICTURE_STATE)ctrlPickture.Index;
        private set => ctrlPickture.Index = (int)value;
    }

    public PictureInfo? Info => _info;

    /// <param name="packId">The pack it is shown in; 0 for the pack it was obtained from.</param>
    public void Switch2Mine(int id, int idx, int packId)
    {
        // Pack 0 is replaced before Take stores it, so a later click passes on the pack the
        // picture came from.
        if (!Take(id, idx, packId == 0 ? GameModel.inst.MyPictureFrom(id) : packId, fromEditor: false))
            return;
        State = PICTURE_STATE.MINE;
        imgNewMark.IsNew = false;
        RefreshMineMark();
    }

    public void Switch2Lock(int id, int idx, int packId, bool fromEditor)
    {
        if (!Take(id, idx, packId, fromEditor))
            return;
        State = PICTURE_STATE.LOCK;
        imgNewMark.IsNew = _info!.New;
        comNewRecord.Hide();
        // An editor's pick gets RCMD whether or not it is for sale; the sale type decides between
        // LOCK and FREE only for the others.
        comMark.State = fromEditor ? UIPictureMarkCom.MarkState.RCMD
            : _info.sale == SALE_TYPE.SALE ? UIPictureMarkCom.MarkState.LOCK : UIPictureMarkCom.MarkState.FREE;
    }

    public void Switch2Passed(int id, int idx)
    {
        if (!Take(id, idx, packId: 0, fromEditor: false))
            return;
        State = PICTURE_STATE.PASSED;
        imgNewMark.IsNew = false;
        comMark.State = UIPictureMarkCom.MarkState.NONE;
        comNewRecord.SetRecordInfo(RecordModel.inst.FetchNewRecordInfo(id));
    }

    public void Switch2Finish() => State = PICTURE_STATE.FINISH;

    public void Switch2More() => State = PICTURE_STATE.MORE;

    protected override void OnBuilt()
    {
        // Take hides the probe before it sets a new icon, and this shows it again once that icon
        // has loaded.
        imgTheme.ctrlState.Changed += () => comProbe.Visible = imgTheme.hasLoaded;
        OnClick(OnTileClick);
        this.Listen(MsgType.LOBBY_MY_PICTURE_APPEND, OnMyPictureAppend);
        this.Listen(MsgType.LOBBY_PACTURE_CACHED, () =>
        {
            if (State == PICTURE_STATE.MINE)
                RefreshMineMark();
        });
        this.Listen(MsgType.LOBBY_PICTURE_ITEM_ADAPT_SIZE, () => Size = UIPictureItemAdaptProbe.AdaptItemSize);
    }

    protected override void OnAddedToStage()
    {
        base.OnAddedToStage();
        // The mark comes from the records, so the tile of the selected picture reads them again
        // when it returns to the stage.
        if (State == PICTURE_STATE.MINE && _info is not null && _info.id == GameSltInfo.CurSltPictureId)
            RefreshMineMark();
    }

    // A missing record turns the tile into an error cell.
    private bool Take(int id, int idx, int packId, bool fromEditor)
    {
        (_index, _packId, _fromEditor) = (idx, packId, fromEditor);
        _info = GameModel.inst.FetchPictureInfo(id);
        ctrlBorder.Index = fromEditor ? 1 : 0;
        if (_info is null)
        {
            // _info is null from here on, so clicks and mark refreshes leave the error cell alone
            // until a later fill finds a picture.
            State = PICTURE_STATE.ERROR;
            return false;
        }
        lblTheme.Value = _info.name;
        comProbe.Visible = false;
        comProbe.ResetPicture(_info, _packId, GameSltInfo.CurSltThemeId, idx, idx);
        imgTheme.icon = GameDataUtil.IconPicker(_info, priHD: false);
        return true;
    }

    private void RefreshMineMark()
    {
        // MINE is page 0, so a tile not yet filled can pass the callers' state check with no
        // picture.
        if (_info is null)
            return;
        // Badge and record icon exclude each other: a picture that can be continued shows CONTINUE
        // without a record, any other shows its record without a badge.
        if (RecordModel.inst.CanContinue(_info.id))
        {
            comMark.State = UIPictureMarkCom.MarkState.CONTINUE;
            comNewRecord.Hide();
        }
        else
        {
            comMark.State = UIPictureMarkCom.MarkState.NONE;
            comNewRecord.SetRecordInfo(RecordModel.inst.FetchNewRecordInfo(_info.id));
        }
    }

    private void OnMyPictureAppend(object? id)
    {
        // LOCK is set only after Take has stored a picture, so _info is not null here. The payload
        // must be a boxed int to match the id.
        if (State == PICTURE_STATE.LOCK && Equals(id, _info?.id))
            Switch2Mine(_info!.id, _index, _packId);
    }

    private void OnTileClick()
    {
        // The finish and more cells keep the picture of an earlier fill, so testing _info alone
        // would let them open it.
        if (_info is null || State is not (PICTURE_STATE.MINE or PICTURE_STATE.LOCK or PICTURE_STATE.PASSED))
            return;
        GameSltInfo.pictureIdx = _index;
        GameSltInfo.CurPictureScreenPos = comProbe.ScreenPos;
        // Being offline stops the click only when the picture's file has not been loaded yet.
        if (!GameModel.inst.HasFileLoaded(_info.file) && !NetworkUtil.IsNetworkAvaiable(tipsOnFail: false))
        {
            WinTool.ShowConfirm(GameText.TIPS_22);
            return;
        }

        GameSltInfo.CurSltPackId = _packId;
        GameSltInfo.CurSltPictureInfo = _info;
        // Only a locked tile sets the free type; for the other states the earlier value stays.
        if (State == PICTURE_STATE.LOCK)
            GameSltInfo.CurFreeType = (FREE_PICTURE_TYPE)FreeTypeOfLocked();

        // The older single-picture window has no place in the window list, so the tile opens the selection on its picture.
        WindowManager.Open(WindowId.PICTURE_OP, new List<int> { _info.id }, _info.id, _info.name);
    }

    /// <summary>
    /// The first matching arm wins. An editor's pick gives 2 while free guesses remain, even if it
    /// is for sale. With none left, a picture for sale gives 3 if the VIP free use is available and
    /// 0 if not, and one not for sale gives 1.
    /// </summary>
    private int FreeTypeOfLocked() => (_fromEditor, _info!.sale == SALE_TYPE.SALE) switch
    {
        (true, _) when GameModel.inst.freeGuessCnt > 0 => EditorFreeType,
        (_, true) when GameDataUtil.CanUseVipFree => VipFreeType,
        (_, true) => CoinType,
        _ => FreeType,
    };
}
