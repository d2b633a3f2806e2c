/*
 * Lets the player pick a piece count and rotation for the selected picture, and shows the button
 * page that fits them. OnPictureSltChange takes over the picture and hands the choices of its last
 * game, or the defaults, to Preselect. Later changes arrive from the slider and the two rotation
 * buttons. These paths store their value in _pieceCnt or _needRotate first and then run
 * UpdateState, which works out the page from the saved game, isVip and the need for a video.
 */
namespace Marbolette.Game.Selection;

/// <summary>The choices for a game, preselected from the picture's last one, and the start button that goes with them.</summary>
public sealed partial class UISplitPictureCom : Component
{
    public const string URL = "ui://37b09f24SplitPictureCom";

    private PIECE_CNT _pieceCnt;
    private bool _needRotate;
    private PictureInfo? _curPictureInfo;

    /// <summary>The pages of <see cref="ctrlState"/>.</summary>
    private enum Way
    {
        /// <summary>
        /// The numbers are page indexes that UpdateState casts straight into ctrlState.Index, so
        /// they must match the controller's pages; 2 has no member here.
        /// </summary>
        Start = 0,
        ContinueAfterVideo = 1,
        VipStart = 3,
        VipContinue = 4,
        StartAfterVideo = 5,
    }

    public Controller ctrlState => field ??= Controller();

    public UIPieceSltSlider comPieceSltSlider => field ??= Child<UIPieceSltSlider>();

    public UISltPieceBtn btnNormal => field ??= Child<UISltPieceBtn>();

    public UISltPieceBtn btnRotate => field ??= Child<UISltPieceBtn>();

    public Button btnJoinPuzzle => field ??= Child<Button>();

    public Button btnContinue => field ??= Child<Button>();

    public Button btnVipStart => field ??= Child<Button>();

    public Button btnVideoStart => field ??= Child<Button>();

    /// <summary>
    /// Setting this does not change the page by itself; the new value counts from the next
    /// UpdateState.
    /// </summary>
    public bool isVip { get; set; }

    /// <summary>Called after the hand-over to the game.</summary>
    public calleeVoid? calleeConfirm { get; set; }

    /// <summary>Asked to download the picture's file.</summary>
    public calleeVoid? calleeCachePicture { get; set; }

    public calleeVoid? calleePieceSltChange { get; set; }

    /// <summary>
    /// CNT_70 itself starts without a video, and up to that count NeedAd4Start is not even asked.
    /// </summary>
    private bool StartsWithVideo => _pieceCnt > PIECE_CNT.CNT_70 && GameUtil.NeedAd4Start();

    /// <summary>Takes the selected picture, with the choices of its last game.</summary>
    public void OnPictureSltChange()
    {
        _curPictureInfo = GameSltInfo.CurSltPictureInfo;
        if (_curPictureInfo is null)
            return;
        // The player takes a moment to choose, long enough to decode the picture for the start.
        if (GameModel.inst.HasFileLoaded(_curPictureInfo.file))
            JigsawAssetUtil.PrepareJigsawTex(GamePath.ILLUSTRATION + _curPictureInfo.file);
        // Off a pad, a last game above CNT_140 is preselected as CNT_140, while its rotation is
        // kept.
        if (RecordModel.inst.FetchLastRecordInfo(_curPictureInfo.id) is { } record)
            Preselect(!GlobalDef.isPad && record.cnt > PIECE_CNT.CNT_140 ? PIECE_CNT.CNT_140 : record.cnt, record.rotate);
        else
            DefSlt();
    }

    public void SetRotated(bool rotate)
    {
        btnRotate.Selected = rotate;
        btnNormal.Selected = !rotate;
        _needRotate = rotate;
        UpdateState();
    }

    public void UpdateState()
    {
        // OnBuilt preselects the defaults before a picture has been taken over, so this can run
        // with none.
        if (_curPictureInfo is null)
            return;
        // The lookup depends on both count and rotation, so changing either can switch the page
        // between starting and continuing.
        var saved = RecordUtil.HasContinueRecord(_curPictureInfo.id, _pieceCnt, lockOrent: !_needRotate, out var damaged);
        if (damaged)
            WinTool.ShowConfirm(GameText.SavedGameLost);
        // A saved game outranks the video rule for starting: without VIP it gives page 1 at any
        // piece count. With nothing saved and no VIP, a count above CNT_70 gives page 5 if
        // NeedAd4Start agrees, otherwise page 0.
        var way = (saved, isVip) switch
        {
            (true, true) => Way.VipContinue,
            (true, false) => Way.ContinueAfterVideo,
            (false, true) => Way.VipStart,
            (false, false) => StartsWithVideo ? Way.StartAfterVideo : Way.Start,
        };
        ctrlState.Index = (int)way;
        // Loading begins when the page appears, ahead of the tap that needs the video.
        if (way is Way.ContinueAfterVideo or Way.StartAfterVideo)
            ADTrader.inst.Load(AdSceneName.SCN_VIDEO_CONTINUE);
    }

    protected override void OnBuilt()
    {
        // Runs before OnSltChange is assigned, so this first Init cannot reach OnPieceCntChange
        // and its click sound.
        DefSlt();
        comPieceSltSlider.OnSltChange = OnPieceCntChange;
        btnNormal.OnClick(() => SetRotated(false));
        btnRotate.OnClick(() => SetRotated(true));
        btnJoinPuzzle.OnClick(OnJoinClick);
        btnContinue.OnClick(OnContinueClick);
        btnVipStart.OnClick(OnVipStartClick);
        btnVideoStart.OnClick(OnVideoStartClick);
        this.Listen(MsgType.LOBBY_PACTURE_CACHED, OnPictureCached);
    }

    private void DefSlt() => Preselect(PieceCntUtil.defCnt, rotate: false);

    private void Preselect(PIECE_CNT cnt, bool rotate)
    {
        comPieceSltSlider.Init(cnt, GlobalDef.isPad);
        // Read back from the slider instead of copied from cnt, so that the field agrees with what
        // the slider reports as chosen. It must be set before SetRotated, whose UpdateState reads
        // it.
        _pieceCnt = comPieceSltSlider.Chosen;
        SetRotated(rotate);
    }

    private void OnPieceCntChange(PIECE_CNT cnt)
    {
        SoundCache.Play(SoundCache.click);
        _pieceCnt = cnt;
        UpdateState();
        calleePieceSltChange?.Invoke();
    }
}
