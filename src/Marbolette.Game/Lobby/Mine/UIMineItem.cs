/*
 * Shows one of the player's own lists as a tile. UIMineDetailItem sets idx and type and then calls
 * RefreshInfo, which fills in name, marks, icon and count from the models. After that the tile
 * listens for messages and refreshes only the parts concerned, provided its present type matches.
 * Setting type alone changes nothing on screen until a refresh.
 */
using static Marbolette.Game.Lobby.MINE_THEME_ITEM;

namespace Marbolette.Game.Lobby;

/// <summary>The tile of one of the player's own lists: a picture from it, its name, and how much in it is new.</summary>
public sealed partial class UIMineItem : Button, IGuideTgt
{
    public const string URL = "ui://37b09f24MineItem";

    /// <summary>
    /// The order is binding: RefreshIcon casts the value to the page index of ctrlState, so Picture
    /// is page 0 and NoPhotos page 3.
    /// </summary>
    private enum Look
    {
        Picture,
        Vip,
        Collection,
        NoPhotos,
    }

    public Controller ctrlState => field ??= Controller();

    /// <summary>Where the guide's hand points.</summary>
    public Widget pgGuidePos => field ??= Child<Widget>();

    public UIAsyncInViewIconCom comPackIcon => field ??= Child<UIAsyncInViewIconCom>();

    public Text lblPackName => field ??= Child<Text>();

    public UIEditorIcon iconEditor => field ??= Child<UIEditorIcon>();

    public UIPackItemMark comMark => field ??= Child<UIPackItemMark>();

    public Label lblNewCnt => field ??= Child<Label>();

    public UIPictureScreenProbe comProbe => field ??= Child<UIPictureScreenProbe>();

    public MINE_THEME_ITEM type { get; set; }

    /// <summary>Its position in the block.</summary>
    public int idx { get; set; }

    public Widget objGuidePos => pgGuidePos;

    /// <summary>
    /// Lets UIMineDetailItem.OnDelayGuide find the FREE tile among its children.
    /// </summary>
    public GUIDE_TYPE guideType => type == FREE ? GUIDE_TYPE.FREE_PACK_CLICK : GUIDE_TYPE.NONE;

    public void RefreshInfo()
    {
        // NONE has no name, so the label keeps the text it had.
        lblPackName.Value = NameOf(type) ?? lblPackName.Value;
        iconEditor.Visible = type == EDITOR;
        comMark.State = type switch
        {
            FREE => PackMarkState.FREE,
            NEW => PackMarkState.NEW,
            FEATURED => PackMarkState.VIP,
            _ => PackMarkState.NONE,
        };
        RefreshIcon();
        RefreshCount();
    }

    protected override void OnBuilt()
    {
        OnClick(OnItemClick);
        // Set before ResetMine, because AddProbe reads it to decide whether the probe joins the
        // home screen's pool, from which ScreenPos is taken.
        comProbe.InHomePage = true;
        comProbe.ResetMine();

        // The handlers test type when the message arrives, not when the tile is built, since a
        // rebuild of the block can give the tile another kind.
        this.Listen(MsgType.LOBBY_BRIEF_ICON_REFRESH, kind => RefreshIf(type.Equals(kind), RefreshInfo));
        this.Listen(MsgType.LOBBY_NEW_PACKS_UPDATE, () => RefreshIf(type == NEW, RefreshInfo));
        this.Listen(MsgType.LOBBY_NEW_PACKS_VIEWED, () => RefreshIf(type == NEW, RefreshInfo));
        this.Listen(MsgType.LOBBY_FEATURED_UPDATE, () => RefreshIf(type == FEATURED, RefreshInfo));
        this.Listen(MsgType.LOBBY_FEATURED_VIEWED, () => RefreshIf(type == FEATURED, RefreshCount));
        this.Listen(MsgType.LOBBY_LIKE_INFO_UPDATE, () => RefreshIf(type == LIKE, RefreshInfo));
        this.Listen(MsgType.LOBBY_LIKE_INFO_VIEWED, () => RefreshIf(type == LIKE, RefreshCount));
        this.Listen(MsgType.LOBBY_MY_PICTURE_APPEND, OnMyPicturesChanged);
        this.Listen(MsgType.LOBBY_MY_PICTURE_RM, OnMyPicturesChanged);
    }

    private static string? NameOf(MINE_THEME_ITEM kind) => kind switch
    {
        GOING => GameText.TIPS_25,
        FREE => GameText.TIPS_26,
        NEW => GameText.TIPS_27,
        EDITOR => GameText.TIPS_28,
        FINISHED => GameText.TIPS_29,
        VIP => GameText.TIPS_32,
        BILLBOARD => BillboardUtil.FetchBillboardTitleName(),
        LIKE => GameText.TIPS_49,
        CLT => GameText.TIPS_52,
        CUSTOM => GameText.TIPS_66,
        FEATURED => GameText.TIPS_81,
        _ => null,
    };

    private static void RefreshIf(bool isConcerned, Action refresh)
    {
        if (isConcerned)
            refresh();
    }

    /// <summary>
    /// Concerns only the CUSTOM tile, and only when the payload is the id of a custom picture.
    /// Refreshing the icon is enough, as it also switches between Picture and NoPhotos when the
    /// first photo comes or the last one goes.
    /// </summary>
    private void OnMyPicturesChanged(object? payload) =>
        RefreshIf(type == CUSTOM && payload is int id && GameDataUtil.IsCustomPicture(id), RefreshIcon);

    private void RefreshIcon()
    {
        var icon = MineIcons.Of(type);
        var look = type switch
        {
            VIP => Look.Vip,
            CLT => Look.Collection,
            CUSTOM when icon == "" => Look.NoPhotos,
            _ => Look.Picture,
        };
        ctrlState.Index = (int)look;
        comPackIcon.icon = icon;
    }

    /// <summary>
    /// Null means that there is nothing to tell and hides the label. For example, a LIKE tile whose
    /// tip is due shows 3 when cntLikeNew is 3, but at 0 the pattern fails and the label
    /// disappears.
    /// </summary>
    private void RefreshCount()
    {
        int? count = type switch
        {
            NEW when GameDataUtil.NeedTipNewPack => GameModel.inst.cntPictureUnimpedInNewPack,
            FEATURED when GameDataUtil.NeedTipFeatured => GameModel.inst.cntPictureNewInFeatured,
            LIKE when MyCareerModel.inst is { NeedTipLike: true, cntLikeNew: > 0 } career => career.cntLikeNew,
            _ => null,
        };
        lblNewCnt.Visible = count is not null;
        lblNewCnt.Title = $"{count}";
    }
}
