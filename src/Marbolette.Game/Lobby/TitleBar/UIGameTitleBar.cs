namespace Marbolette.Game.Lobby;

/// <summary>The bar across the top of a full-screen window. Its owner sets the title and handles back and home.</summary>
public sealed class UIGameTitleBar : Component
{
    public const string URL = "ui://37b09f24GameTitleBar";

    /// <summary>The pixels to keep clear at each end on a screen with a cut-out.</summary>
    public static int AdaptCutoutSize;

    /// <summary>Whether the bar leads with the back button or the home button.</summary>
    public Controller ctrlType => field ??= Controller();

    public Widget imgLit => field ??= Child<Widget>();

    public UIAdaptTitle adaptTitle => field ??= Child<UIAdaptTitle>();

    public Transition tlLit => field ??= Transition();

    public void AdaptTitle()
    {
        var inset = AdaptCutoutSize / Stage.Scale;
        adaptTitle.X = inset;
        adaptTitle.Width = Width - 2 * inset;
        adaptTitle.btnCollect.Visible = true;
    }

    /// <summary>Tells the player what the VIP right gives, and how to get it if it is not held.</summary>
    public static void OnVipClick()
    {
        if (StoreModel.inst.subscribed)
            WinTool.ShowConfirm(GameText.TIPS_43, GameText.TIPS_44);
        else
            WinTool.ShowConfirm(GameText.VipNotice, GameText.TIPS_32);
    }

    protected override void OnBuilt()
    {
        AdaptTitle();
        adaptTitle.btnSetting.OnClick(OnSettingClick);
        adaptTitle.btnVip.OnClick(OnVipClick);
        adaptTitle.btnDailyCvt.OnClick(OnDailyCvtClick);
        adaptTitle.btnCollect.OnClick(OnCltClick);
        Resized += AdaptTitle;
        this.Listen(MsgType.LOBBY_DAILY_CVT_UPDATE, OnUpdateDaily);
        OnUpdateDaily();
    }

    private static void OnSettingClick() => WindowManager.Open(WindowId.SETTING);

    private static void OnDailyCvtClick() => WindowManager.Open(WindowId.DAILY_PACK_DATA_CVT);

    private static void OnCltClick()
    {
        AnalysticsUtil.OnUIClick(UI_CLICK_NAME.COLLECTION);
        GameUtil.OpenMyCollectPictureWall();
    }

    private void OnUpdateDaily() => adaptTitle.btnDailyCvt.Visible = Prefs.GetString(PrefsDef.JIGSAW_DAILY, "") != "";
}
