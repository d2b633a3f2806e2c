/*
 * Fills the carousel from a list or a pack and keeps the rest of the screen in step with its
 * selection. AsyncShowPictures first fetches pack details if they are not cached, and the fetched
 * and the ready route both end in OnPictureDetailFetched. The carousel answers with
 * OnPictureSltChanged, which updates GameSltInfo, the probe, the name bar and the pack's
 * remembered picture. Pictures added or removed later edit _lstPictures and refill the carousel
 * through the same method, without the animation.
 */
namespace Marbolette.Game.Selection;

/// <summary>Where the player chooses a picture of a pack, or of any list. It stays open, hidden, during the game.</summary>
public sealed partial class PictureSltOpWindow : FullScreenWindow<UIPictureOpFrame>, IGuideTgt
{
    private const int NoPicture = -1;
    private const float FetchTimeout = 10;
    private const float GuideDelay = 1;
    private const float OfferDelay = 1;

    /// <summary>Where a new own picture goes: after the camera and the gallery.</summary>
    private const int FirstOwnPictureIndex = 2;

    private readonly string _strTitle;
    /// <summary>
    /// Stays 0 unless the virtual-pack constructor ran; a window opened on a plain pack id knows
    /// its pack through _curPackInfo alone.
    /// </summary>
    private readonly int _packId;
    private List<int> _lstPictures;
    private PackageInfo? _curPackInfo;
    /// <summary>
    /// The picture to select at the next refill. Zero or less leaves the choice to
    /// FetchSuitDefPictureId's other sources.
    /// </summary>
    private int _defSltPicture;
    private int _curSltPictureId;

    /// <summary>
    /// Copies the list, because appends and removals edit it in place and must not reach the
    /// caller's own.
    /// </summary>
    public PictureSltOpWindow(IList<int> lstPictures, int defPicture, string title)
    {
        (_lstPictures, _defSltPicture, _strTitle) = ([.. lstPictures], defPicture, title);

        // The frame is opaque, so a veil under it would only cost time.
        UseModal(alpha: 0);
    }

    public PictureSltOpWindow(IList<int> lstPictures, string title) : this(lstPictures, NoPicture, title)
    {
    }

    /// <summary>
    /// The chained constructor starts with an empty list, which TakePack then replaces. An unknown
    /// pack leaves both list and title empty.
    /// </summary>
    public PictureSltOpWindow(int packId) : this([], Model.FetchPackageInfo(packId)?.name ?? "") => TakePack(packId);

    public PictureSltOpWindow(int virtualPackId, string title) : this([], title)
    {
        _packId = virtualPackId;
        TakePack(virtualPackId);
    }

    public Widget objGuidePos => uiPanel.gpGuidePos;

    public GUIDE_TYPE guideType => GUIDE_TYPE.PICTURE_CLICK;

    private static GameModel Model => GameModel.inst;

    private UICurvedPictureList Carousel => uiPanel.comPicturePage;

    public override void OnOcclusUpdate(bool show)
    {
        base.OnOcclusUpdate(show);
        if (!show)
            return;
        UIStacker.UpdateUIState(UI_STATE.FLIP);
        LobbyUtil.UpdateScreenName(GameSltInfo.CurSltThemeId, GameSltInfo.CurSltPackId, "");
        ProcessNewrecordEffect();
    }

    public override void Dispose()
    {
        UIUnlockEffectCom.CloseEffect();
        GuideUtil.FinishPictureGuide();
        _opCachedId = NoPicture;
        base.Dispose();
    }

    protected override void OnInit()
    {
        base.OnInit();
        uiPanel.comTitleBar.adaptTitle.lblSltTitle.Value = _strTitle;
        uiPanel.comTitleBar.adaptTitle.btnBack.OnClick(Close);
        // Must be set before SetPictures runs, since that call reports its first selection
        // synchronously.
        Carousel.OnSltChanged = OnPictureSltChanged;
        Carousel.OnPictureClick = OnSltPictureClick;
        // The payload has to be a boxed int; the cast throws on null or another type.
        this.Listen(MsgType.LOBBY_MY_PICTURE_APPEND, id => OnPictureAppended((int)id!));
        this.Listen(MsgType.LOBBY_MY_PICTURE_RM, id => OnPictureRemoved((int)id!));
        this.Listen(MsgType.LOBBY_UNLOCK_COIN_FLY_IN, OnUnlockCoinFlyIn);
        this.Listen(MsgType.LOBBY_UNLOCK_USE_COIN, OnComfirmBuy);
        this.Listen(MsgType.LOBBY_START_JIGSAW_FROM_STORY, DecideForSelection);
        this.Listen(MsgType.LOBBY_FULL_PACK_APPEND, OnFullPackAppended);
    }

    protected override void OnShown() => AsyncShowPictures();

    private void TakePack(int packId)
    {
        _curPackInfo = Model.FetchPackageInfo(packId);
        // A fresh list keeps later edits out of the pack's own array. A missing pack or array
        // gives an empty list.
        _lstPictures = [.. _curPackInfo?.arrPictureId ?? []];
    }

    private void AsyncShowPictures()
    {
        if (VirtualPackId.IsVirtualPack(_packId) && !GameDataUtil.HasFullPackDetails(_packId))
        {
            WindowManager.Open(WindowId.FULL_LOADING, FetchTimeout);
            // This callback delivers just the outcome, so the lambda adds the pack id that
            // OnPackFetched needs; the other fetch passes both itself.
            AsyncGameDataUtil.AsyncCacheVitrualPackDetail(_packId, cached => OnPackFetched(_packId, cached));
        }
        else if (_curPackInfo is not null && !GameDataUtil.HasFullPackDetails(_curPackInfo.id))
        {
            WindowManager.Open(WindowId.FULL_LOADING, FetchTimeout);
            AsyncGameDataUtil.AsyncFetchPictureSet(_curPackInfo.id, OnPackFetched);
        }
        else
        {
            OnPictureDetailFetched(anm: true);
        }
    }

    private void OnPackFetched(int packId, bool cached)
    {
        // Closed before the disposal check, or a window disposed during the fetch would leave the
        // loading window up.
        WindowManager.Close(WindowId.FULL_LOADING);
        if (IsDisposed)
            return;
        // The pack is read again because the constructor took its ids before the details were
        // fetched. On failure the list is emptied, so the empty state shows instead of pictures
        // without details.
        if (cached)
            TakePack(packId);
        else
            _lstPictures.Clear();
        OnPictureDetailFetched(anm: true);
    }

    private void OnPictureDetailFetched(bool anm)
    {
        uiPanel.gpEmpty.Visible = _lstPictures.Count == 0;
        uiPanel.ctrlState.Index = _lstPictures.Count == 0 ? 0 : 1;
        // Called for an empty list too, so that the carousel drops the cells it had. The return
        // below then skips the guide and the offer.
        Carousel.SetPictures(_lstPictures, FetchSuitDefPictureId(), anm);
        if (_lstPictures.Count == 0)
            return;

        this.After(GuideDelay, ShowGuide);
        this.After(OfferDelay, ShowPackOffer);
        if (_packId == VirtualPackId.VIP_FEATURED)
            MyCareerModel.inst.OnFeaturedClick(FormattableString.Invariant($"{_lstPictures.Count}"));
    }

    private void ShowGuide()
    {
        if (GuideUtil.NeedGuidePicture)
            Message.Send(MsgType.LOBBY_SHOW_GUIDE, this);
    }

    private void ShowPackOffer()
    {
        uiPanel.comBuyPack.setPack(_curPackInfo);
        if (uiPanel.comBuyPack.Visible)
            uiPanel.comBuyPack.lblOff.tlFadeIn.Play();
    }

    /// <summary>
    /// Tries the explicit default, then the pack's last selection, then the picture whose icon is
    /// the pack's cover. Without a match the result is NoPicture, for which the carousel selects
    /// its first picture.
    /// </summary>
    private int FetchSuitDefPictureId()
    {
        if (_defSltPicture > 0)
            return _defSltPicture;
        if (_curPackInfo is null)
            return NoPicture;
        if (PictureWallLastSlt.HasLastSlt(_curPackInfo.id))
            return PictureWallLastSlt.FetchLastSlt(_curPackInfo.id);
        var cover = GameDataUtil.PackIconPicker(_curPackInfo);
        return _lstPictures.FirstOrDefault(id => Model.FetchPictureInfo(id)?.icon == cover, NoPicture);
    }

    private void OnPictureSltChanged(int pictureId)
    {
        _curSltPictureId = pictureId;
        // Null for the camera and gallery entries, which clears the shared selection and makes
        // DecideForSelection do nothing.
        var info = GameSltInfo.CurSltPictureInfo = Model.FetchPictureInfo(pictureId);
        var index = _lstPictures.IndexOf(pictureId);
        uiPanel.comProbe.ResetPicture(info, GameSltInfo.CurSltPackId, GameSltInfo.CurSltThemeId, index, screenPos: 0);
        // FetchSuitDefPictureId reads this back when the pack is opened again in the same run.
        if (_curPackInfo is not null)
            PictureWallLastSlt.CacheLastSlt(_curPackInfo.id, pictureId);
        uiPanel.comPictureName.UpdateInfo(info, pictureId);
    }

    private void OnPictureAppended(int pictureId)
    {
        // The pattern needs at least two items, the first of them virtual, which also keeps the
        // insertion at index 2 in range. With exactly two items the new picture goes to the end;
        // with [camera, gallery, 41], adding 57 gives [camera, gallery, 57, 41].
        var listsOwnPictures = _lstPictures is [var first, _, ..] && VirtualPictureId.IsVirtual(first);
        if (!listsOwnPictures || !GameDataUtil.IsCustomPicture(pictureId))
            return;
        _lstPictures.Insert(FirstOwnPictureIndex, pictureId);
        _defSltPicture = pictureId;
        OnPictureDetailFetched(anm: false);
    }

    private void OnPictureRemoved(int pictureId)
    {
        var index = _lstPictures.IndexOf(pictureId);
        if (index < 0)
            return;
        _lstPictures.RemoveAt(index);
        // Selects the picture that moved into the gap, or the new last one if the end was removed.
        // From [5, 7, 9], removing 7 selects 9 (index 1), while removing 9 selects 7 (index 2
        // capped to 1).
        _defSltPicture = _lstPictures.Count > 0 ? _lstPictures[Math.Min(index, _lstPictures.Count - 1)] : NoPicture;
        OnPictureDetailFetched(anm: false);
    }
}
