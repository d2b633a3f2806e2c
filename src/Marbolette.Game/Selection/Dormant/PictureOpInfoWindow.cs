namespace Marbolette.Game.Selection.Dormant;

/// <summary>
/// An older full view of one picture, with its author, likes, tags and the way in: the unlock block, or the choices for a
/// game once the picture is the player's. It has no row in the window registry, and nothing creates it.
/// </summary>
public sealed class PictureOpInfoWindow : FullScreenWindow<UIPictureOpInfoFrame>
{
    private const float ModalAlpha = 0.8f;

    private readonly GameModel _model = GameModel.inst;
    private readonly PictureInfo _info = GameSltInfo.CurSltPictureInfo ?? throw new InvalidOperationException("No picture is selected.");
    private bool _hasAchieve;
    private PIECE_CNT _curCnt;
    private bool _loaded;
    /// <param name="achieved">The player owns the picture.</param>
    public PictureOpInfoWindow(bool achieved)
    {
        _hasAchieve = achieved;
        UseModal(ModalAlpha);
    }

    /// <summary>Keeps the like button in step with the player's likes.</summary>
    public LikePictureProxy? proxyLike { get; private set; }

    private UIPictureOpInfoFrame _frmPictureOp => uiPanel;

    protected override void OnInit()
    {
        base.OnInit();
        _frmPictureOp.comTags.comTg.strTags = _info.tags;
        _frmPictureOp.comPicturePage.Title = _info.name;
        _frmPictureOp.imgPicture.Grayed = !_hasAchieve;
        _frmPictureOp.imgPicture.AsyncShow(_info.file, _info.id, delay: false, OnPictureLoaded);
        _frmPictureOp.comAuthInfo.Init(_info);
        proxyLike = new LikePictureProxy(_frmPictureOp.comAuthInfo.btnLike, _info);

        var split = _frmPictureOp.comSplit;
        split.OnPictureSltChange();
        split.calleePieceSltChange = RefreshGrid;
        split.calleeConfirm = Close;
        split.calleeCachePicture = () => WindowManager.Open(WindowId.FULL_LOADING, _info.id);
        var unlock = _frmPictureOp.comUnlock;
        unlock._calleeConfirmBuy = OnConfirmBuy;
        unlock._calleeCloseHolder = Close;
        _frmPictureOp.btnClose.OnClick(OnCloseClick);
        ShowState();
    }

    private void ShowState()
    {
        _frmPictureOp.ctrlState.Index = _hasAchieve ? 1 : 0;
        _frmPictureOp.imgPicture.Grayed = !_hasAchieve;
        if (_hasAchieve)
            _frmPictureOp.comUnlock.DropNativeAd();
        else
            _frmPictureOp.comUnlock.Cost = _info.coin;
        RefreshGrid();
    }

    private void OnPictureLoaded()
    {
        _loaded = true;
        RefreshGrid();
    }

    private void RefreshGrid()
    {
        _curCnt = _frmPictureOp.comSplit.comPieceSltSlider.Chosen;
        _frmPictureOp.ctrlCnt.Index = _loaded && _hasAchieve ? (int)_curCnt + 1 : 0;
    }

    private void OnCloseClick()
    {
        if (_hasAchieve)
            _frmPictureOp.comSplit.OnCloseClick();
        else
            _frmPictureOp.comUnlock.OnCloseClick();
        Close();
    }

    // The unlock of the selection window, free of coins for a VIP's or a recommendation's free unlock.
    private void OnConfirmBuy(bool fromAd)
    {
        var freeType = GameSltInfo.CurFreeType;
        var price = freeType == FREE_PICTURE_TYPE.NONE ? _info.coin : 0;
        if (!CoinUnlock.TryBuy(_info, price, countForToday: freeType == FREE_PICTURE_TYPE.NONE))
            return;

        if (freeType == FREE_PICTURE_TYPE.SUB)
            DailyResetModel.inst.OnVipFreeUseOnce();
        else if (freeType == FREE_PICTURE_TYPE.GUESS)
            _model.GetGuessFreeOnce();
        _hasAchieve = true;
        _frmPictureOp.comSplit.OnPictureSltChange();
        ShowState();
    }
}
