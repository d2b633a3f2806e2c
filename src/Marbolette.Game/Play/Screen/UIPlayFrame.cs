namespace Marbolette.Game.Play;

/// <summary>The play screen. It lays the picture frame out beside the tray bar, and tells the board where that lies.</summary>
public sealed partial class UIPlayFrame : Component
{
    public const string URL = "ui://36y9pv8toeo19";

    private const float BarWidth = 244;
    private const float WidestBar = 300;
    private const float BannerDelay = 10;

    /// <summary>The least room above and below the picture frame: about what one tray leaves it at the design size.</summary>
    private const float Margin = 27;

    /// <summary>The menu is open.</summary>
    private bool _isSelected;

    /// <summary>The banner's delay has run out.</summary>
    private bool _hasDelayTrigger;

    /// <summary>The picture frame's size on a stage that is just large enough for it.</summary>
    public static Vector2 sizeStand => new(888, 640);

    public UIGameBgImg imgBackground => field ??= Child<UIGameBgImg>();

    public UIPreviewCom imgBorder => field ??= Child<UIPreviewCom>();

    public UIPlayOpBar frmPieceList => field ??= Child<UIPlayOpBar>();

    public UIInGameTitleCom comTitle => field ??= Child<UIInGameTitleCom>();

    public UIRouletteEnterCom btnSpinCom => field ??= Child<UIRouletteEnterCom>();

    public void SwitchMenus(bool show)
    {
        _isSelected = frmPieceList.btnMenu.Selected = show;
        if (show)
            frmPieceList.frmMenus.Show();
        else
            frmPieceList.frmMenus.Hide();
    }

    protected override void OnBuilt()
    {
        ADTrader.inst.Load(AdSceneName.SCN_NATIVE_SETTLE);
        AddedToStage += OnFirstAdd2Stage;
        SwitchMenus(false);
        PlaceSpinEntry();
        frmPieceList.LaneFitted += PlaceSpinEntry;
    }

    private void PlaceSpinEntry() => btnSpinCom.Y = frmPieceList.Y + frmPieceList.EntryTop;

    private void OnFirstAdd2Stage()
    {
        AddedToStage -= OnFirstAdd2Stage;
        InitControl();
        AdapateBorder();
        Resized += AdapateBorder;
        SoundCache.InitInGameSound();
    }

    private void InitControl()
    {
        this.Listen(MsgType.GAME_COMPLETE, OnGameComplete);
        this.Listen(MsgType.GAME_SHOW_SETTLE_CURTAIN, () => Visible = false);
        this.Listen(MsgType.GAME_PLAY_BACK, OnPlayBack);
        this.Listen(MsgType.GAME_RESTORE_BANNER, OnRestoreBanner);
        this.AfterGameTime(BannerDelay, RequestBanner);
        OnClick(() => SwitchMenus(false));
        frmPieceList.btnMenu.Clicked += OnMenuClick;
        frmPieceList.comExist.btnSettle.OnClick(OnSettleClick);
        frmPieceList.comExist.btnSavePicture.OnClick(OnSavePictureClick);
        frmPieceList.comExist.btnShare.OnClick(JigsawUtil.JoinPlayBack4REC);
    }

    private void RequestBanner()
    {
        _hasDelayTrigger = true;
        if (AdAgent.inst.CanRotatedBanner)
            ADTrader.inst.Load(AdSceneName.SCN_BANNER_GAME);
    }

    private void OnRestoreBanner()
    {
        if (_hasDelayTrigger && _phase == Phase.Playing && GlobalDef.CurPlayMode == PLAY_MODE.NORMAL)
            RequestBanner();
    }

    private void OnMenuClick(PointerEvent click)
    {
        click.Stop();
        SwitchMenus(!_isSelected);
        Message.Send(MsgType.GAME_PLAY_SIZE_CHANGE);
    }

    private void AdapateBorder()
    {
        if (_phase == Phase.Settling)
        {
            MovePicture2Middle(seconds: 0);
            return;
        }

        frmPieceList.FitTo(BarWidth);
        var free = new Vector2(Width - frmPieceList.Width, Height);
        // On a wide window the height would decide alone, and the frame's border would reach beyond the window's edges.
        var room = new Vector2(free.X, free.Y - 2 * Margin) / sizeStand;
        var scale = Math.Min(room.X, room.Y);
        imgBorder.Size = sizeStand * scale;
        imgBorder.Position = (free - imgBorder.Size) / 2;
        imgBorder.AdaptSize(sizeStand);

        var gap = frmPieceList.X - imgBorder.X - imgBorder.Width;
        if (gap > 0 && !StoreModel.isNoAd)
            frmPieceList.FitTo(Math.Min(gap + BarWidth, WidestBar));
        if (_phase != Phase.Playing)
            AdaptEndPanel();

        // The picture fills the frame, whichever side decided its size.
        GlobalDef.fitUISizeRatio = free.Y / sizeStand.Y / scale;
        Message.Send(MsgType.GAME_PLAY_SIZE_CHANGE);
        UpdatePosInWorld();
    }

    private void UpdatePosInWorld()
    {
        GlobalDef.posPictureInWorld = imgBorder.LocalToWorld().AsVector2();
        Message.Send(MsgType.GAME_PLAY_POS_CHANGE);
    }
}
