namespace Marbolette.Game.Play;

/// <summary>The bar at the side of the play screen: the trays, the vine, the menu and, at the end, the end panel.</summary>
public sealed class UIPlayOpBar : Component
{
    public const string URL = "ui://36y9pv8tv3mqj";

    /// <summary>From the bar's middle to the end panel's.</summary>
    internal const float EndPanelOffset = (Gutter - VineLane) / 2;

    private const float GuideDelay = 1;
    private const int OneTray = 0, TwoTrays = 1, EndOfGame = 2;
    private const float VineLane = 90;

    /// <summary>The bar's bare left edge, where the table shows between the picture and the trays.</summary>
    private const float Gutter = 40;

    private const float DeputyWidth = 70;
    private const float DeputyShare = 0.2f;

    /// <summary>The least that the menu button measures across in pixels of the window, so that a hasty hand hits it.</summary>
    private const float LeastMenuPixels = 40;

    private const float MenuSide = 40, WidestMenu = 80;
    private const float MenuListGap = 6;

    /// <summary>From the menu button's lower edge to the wheel's entry, and the entry's height with a little room below it.</summary>
    private const float EntryGap = 10, EntryRoom = 58;

    private bool _useDeputyList;
    private UIPieceListCom[] _trays = [];

    /// <summary>Where the guides point, while there is a bar.</summary>
    public static Widget? objGuidePos { get; private set; }

    /// <summary>The top of the trays in the world, where swept pieces arrive.</summary>
    public static Vector3 posTopInWorld { get; private set; }

    public Controller ctrlState => field ??= Controller();

    public Widget gpGuidePos => field ??= Child<Widget>();

    public Widget gpSize => field ??= Child<Widget>();

    public Widget gpFlag => field ??= Child<Widget>();

    public UIPieceListCom comMainList => field ??= Child<UIPieceListCom>();

    public UIPieceListCom comDeputyList => field ??= Child<UIPieceListCom>();

    public UIInGameMenuFrame frmMenus => field ??= Child<UIInGameMenuFrame>();

    public Button btnMenu => field ??= Child<Button>();

    public UICirrus comProgress => field ??= Child<UICirrus>();

    public UIExistCom comExist => field ??= Child<UIExistCom>();

    public Transition tlFadeOut => field ??= Transition();

    public Transition tlEixstOut => field ??= Transition();

    public Transition tlFadeIn => field ??= Transition();

    /// <summary>Where the wheel's entry goes, in the bar: under the menu button, and clear of the vine.</summary>
    public float EntryTop => btnMenu.Y + btnMenu.Height + EntryGap;

    /// <summary>Raised when the menu button has been sized for the window, and the vine laid out below it.</summary>
    public event Action? LaneFitted;

    /// <summary>Sets the width of one tray and the vine together, from which the bar's own follows.</summary>
    public void FitTo(float width)
    {
        gpSize.Width = width;
        Width = Gutter + width + (_useDeputyList ? DeputyWidth : 0);
    }

    public void Init()
    {
        InitList();
        if (GuideUtil.NeedGuideDrag)
            this.After(GuideDelay, ShowDragGuide);
    }

    public void Switch2PlayState() => ctrlState.Index = _useDeputyList ? TwoTrays : OneTray;

    public void Switch2EndState() => ctrlState.Index = comExist.ctrlState.Index = EndOfGame;

    public override void Dispose()
    {
        if (objGuidePos == gpGuidePos)
            (objGuidePos, JigsawUtil.calleeFixUITopPos) = (null, null);
        Display.Resized -= FitLane;
        base.Dispose();
    }

    internal void FollowSlots()
    {
        foreach (var tray in _trays)
            tray.FollowSlots();
    }

    protected override void OnBuilt()
    {
        _useDeputyList = StoreModel.isNoAd;
        _trays = _useDeputyList ? [comMainList, comDeputyList] : [comMainList];
        objGuidePos = gpGuidePos;
        JigsawUtil.calleeFixUITopPos = FixListTopInWorld;
        AdaptListSize();
        Resized += AdaptListSize;
        // The window may be scaled without the bar changing its size.
        Display.Resized += FitLane;
        AddedToStage += OnListAdd2Stage;
    }

    private static void PlaySweepSound()
    {
        if (!GlobalDef.BatchSweepSound)
        {
            SoundTool.inst.PlaySoundEffect("Sound/gameplay/pieces_back1");
        }
        else if (!GlobalDef.BatchSweepSoundPlayed)
        {
            SoundTool.inst.PlaySoundEffect("Sound/gameplay/pieces_back2");
            GlobalDef.BatchSweepSoundPlayed = true;
        }
    }

    private void ShowDragGuide() => GuideUtil.TryGuideDrag(gpGuidePos);

    private void OnListAdd2Stage()
    {
        InitControl();
        Init();
        WindowManager.Close(WindowId.SCNENSWITCH);
    }

    private void InitControl()
    {
        this.Listen(MsgType.GAME_BORDER_FILTER, OnBorderFilter);
        this.Listen(MsgType.GAME_PIECE_SWEEP_BACK, OnPieceSweepBack);
        this.Listen(MsgType.GAME_PIECE_SCROLL_TOP, () => Array.ForEach(_trays, tray => tray.Scroll2Top()));
        this.Listen(MsgType.GAME_PIECE_DRAGING, HandOver);
    }

    private void InitList()
    {
        Switch2PlayState();
        var count = JigsawPool.inst.arrPiece.Length;
        var quota = _useDeputyList ? (int)(count * DeputyShare) : 0;
        List<int> main = [], deputy = [];
        for (var idx = 0; idx < count; idx++)
            (deputy.Count < quota && Rng.Value < 0.5f ? deputy : main).Add(idx);

        comMainList.InitList(main);
        if (_useDeputyList)
            comDeputyList.InitList(deputy);
    }

    private void AdaptListSize()
    {
        foreach (var tray in _trays)
            tray.Width = _useDeputyList ? Width / 2 : Width - VineLane;
        FitLane();
    }

    private void FitLane()
    {
        var side = Math.Clamp(LeastMenuPixels * Display.WindowToFrame / Stage.Scale, MenuSide, WidestMenu);
        btnMenu.Size = new Vector2(side);
        frmMenus.Y = btnMenu.Y + side + MenuListGap;
        comProgress.AddaptSize(EntryTop + EntryRoom, Height);
        LaneFitted?.Invoke();
    }

    private void FixListTopInWorld() => posTopInWorld = gpFlag.LocalToWorld();

    private void OnBorderFilter(object? payload)
    {
        foreach (var tray in _trays)
        {
            if (payload is true)
                tray.FilterBorder();
            else
                tray.AddPieceBack();
        }
    }

    private void OnPieceSweepBack(object? payload)
    {
        if (payload is not JigsawPiece piece)
            return;
        PlaySweepSound();
        comMainList.PieceIn(piece, 0, fadeIn: false);
    }

    // Asked at every step of a drag, since a fast pointer has left the tray before its piece is even picked up.
    private void HandOver(object? payload)
    {
        if (payload is not JigsawPiece { HasCombine: false } piece)
            return;
        foreach (var tray in _trays)
        {
            if (!tray.IsUnderFinger)
                tray.OnFingerOut(piece);
        }
        foreach (var tray in _trays)
        {
            if (tray.IsUnderFinger)
                tray.OnFingerIn(piece);
        }
    }
}
