/*
 * Keeps the lobby's tab buttons in step with ctrlState and tells the lobby which state to show. A
 * click goes through a private handler to its public method, which logs it, checks the network for
 * MORE and DAILY, turns the controller and sends the lobby state. The controller's Changed event
 * records the previous page and selects the buttons, so a page turned from elsewhere is followed
 * too.
 */
namespace Marbolette.Game.Lobby.Dormant;

/// <summary>The title bar of the older lobby, with its own tabs. Only the older picture view holds it.</summary>
public sealed class UIMainTitleFrame : Component
{
    public const string URL = "ui://37b09f24MainTitleFrame";

    private MAIN_TITLE_STATE _curTitle;
    /// <summary>
    /// The event is handled after the index has changed, so the page being left has to be
    /// remembered in _shownIndex.
    /// </summary>
    private int _shownIndex, _previousIndex;

    /// <summary>The pages of <see cref="ctrlState"/>.</summary>
    public enum MAIN_TITLE_STATE
    {
        NONE = 0,
        DAILY = 1,
        MORE = 2,
        SETTING = 3,
        HOME = 4,
    }

    public Controller ctrlType => field ??= Controller();

    public Controller ctrlState => field ??= Controller();

    public UICoinCom comCoin => field ??= Child<UICoinCom>();

    public Button btnSetting => field ??= Child<Button>();

    public Button btnDaily => field ??= Child<Button>();

    public Button btnJigsaw => field ??= Child<Button>();

    public Button btnHome => field ??= Child<Button>();

    public Text lblSltTitle => field ??= Child<Text>();

    public Widget iconVIP => field ??= Child<Widget>();

    /// <summary>The tab that was selected when the bar was built.</summary>
    public MAIN_TITLE_STATE CurTitle => _curTitle;

    /// <summary>Selects a tab; <see cref="MAIN_TITLE_STATE.NONE"/> goes back to the one before.</summary>
    public void ChangeState(MAIN_TITLE_STATE state) =>
        ctrlState.Index = state == MAIN_TITLE_STATE.NONE ? _previousIndex : (int)state;

    /// <summary>
    /// Serves btnJigsaw, whose tab is the MORE page.
    /// </summary>
    public void OnMineClick()
    {
        AnalysticsUtil.OnUIClick(UI_CLICK_NAME.STATIC);
        if (!Online())
            return;
        ChangeState(MAIN_TITLE_STATE.MORE);
        LobbyUtil.SwitchLobbyState(LOBBY_STATE.MORE);
    }

    public void OnDailyClick()
    {
        AnalysticsUtil.OnUIClick(UI_CLICK_NAME.DAILY);
        if (!Online())
            return;
        ChangeState(MAIN_TITLE_STATE.DAILY);
        LobbyUtil.Switch2Dailys();
    }

    public void OnSettingClick()
    {
        AnalysticsUtil.OnUIClick(UI_CLICK_NAME.SETTING);
        ChangeState(MAIN_TITLE_STATE.SETTING);
        LobbyUtil.SwitchLobbyState(LOBBY_STATE.SETTING);
    }

    public void OnHomeClick()
    {
        AnalysticsUtil.OnUIClick(UI_CLICK_NAME.HOME);
        ChangeState(MAIN_TITLE_STATE.HOME);
        LobbyUtil.SwitchLobbyState(LOBBY_STATE.LOBBY);
    }

    /// <summary>No button is hooked to it.</summary>
    public void OnAchieveClick()
    {
        if (Online())
            LobbyUtil.SwitchLobbyState(LOBBY_STATE.ACHIEVE);
    }

    public void OnStageChanged() => CLog.Log("OnStageChanged");

    protected override void OnBuilt()
    {
        btnJigsaw.Clicked += OnJigsaw;
        btnDaily.Clicked += OnDaily;
        btnSetting.Clicked += OnSetting;
        btnHome.Clicked += OnHome;
        comCoin.Set2CurCoin();
        _curTitle = (MAIN_TITLE_STATE)ctrlState.Index;
        _shownIndex = _previousIndex = ctrlState.Index;
        // Hooked after both indexes are set, so the first change has a valid page to go back to;
        // SyncTabs is called directly for the starting page.
        ctrlState.Changed += OnStateChanged;
        SyncTabs();
    }

    public override void Dispose()
    {
        btnJigsaw.Clicked -= OnJigsaw;
        btnDaily.Clicked -= OnDaily;
        btnSetting.Clicked -= OnSetting;
        btnHome.Clicked -= OnHome;
        base.Dispose();
    }

    /// <summary>
    /// Built on HOME (4), a change to DAILY (1) leaves previous 4 and shown 1. ChangeState with
    /// NONE then returns to 4, and previous becomes 1, so repeating it swaps between the two.
    /// </summary>
    private void OnStateChanged()
    {
        (_previousIndex, _shownIndex) = (_shownIndex, ctrlState.Index);
        SyncTabs();
    }

    /// <summary>
    /// On page NONE no button matches, so all four are deselected.
    /// </summary>
    private void SyncTabs()
    {
        var state = (MAIN_TITLE_STATE)ctrlState.Index;
        btnHome.Selected = state == MAIN_TITLE_STATE.HOME;
        btnJigsaw.Selected = state == MAIN_TITLE_STATE.MORE;
        btnDaily.Selected = state == MAIN_TITLE_STATE.DAILY;
        btnSetting.Selected = state == MAIN_TITLE_STATE.SETTING;
    }

    // Offline, the notice shows and the tab goes back to the one before.
    private bool Online()
    {
        if (NetworkUtil.IsNetworkAvaiable(tipsOnFail: true))
            return true;
        ChangeState(MAIN_TITLE_STATE.NONE);
        return false;
    }

    /// <summary>
    /// These handlers are named methods so that Dispose can remove the same delegates that OnBuilt
    /// added; separate lambdas would not match.
    /// </summary>
    private void OnJigsaw(PointerEvent _) => OnMineClick();

    private void OnDaily(PointerEvent _) => OnDailyClick();

    private void OnSetting(PointerEvent _) => OnSettingClick();

    private void OnHome(PointerEvent _) => OnHomeClick();
}
