/*
 * Fills the theme list and keeps its marked entry in step with the selection held by
 * UILobbyScrollProbe. InitThemes must run to load the ids, whose positions are the list indexes. A
 * click only asks the probe to select; the mark and the scroll follow when the probe's change
 * message comes back. Entries are built inside wrapper cells, staggered while the shared
 * themeItemAnm flag is on.
 */
namespace Marbolette.Game.Lobby;

/// <summary>The list of themes beside the home wall. It marks the selected theme, and a click scrolls the wall to one.</summary>
public sealed class UIThemeListFrame : Component
{
    public const string URL = "ui://37b09f24ThemeListFrame";

    /// <summary>What stands among theme ids for the player's own lists, and for the top of the wall.</summary>
    public const int MY_THEME = -1, TOP_RCMD = -2;

    private const float EntryInterval = 0.1f;
    private const float FlyInSeconds = 2;

    private List<int> _lstNormalThemes = [];

    public Widget imgLine => field ??= Child<Widget>();

    public ListView lstTheme => field ??= Child<ListView>();

    public Transition tlFadeIn => field ??= Transition();

    /// <summary>How many entries lie above one in the middle of the list.</summary>
    private int _deltaMid => (int)(lstTheme.Height / UIThemeItem.STAND_SIZE.Y / 2);

    public void InitThemes()
    {
        _lstNormalThemes = [MY_THEME, .. GameModel.inst.lstNormalThemes];
        // The renderer reads the ids, the selection and the animation flag, so they are set before
        // the count. InitSlt sends no message, so nothing scrolls yet.
        UILobbyScrollProbe.InitSlt(MY_THEME);
        UIAnmCfg.themeItemAnm = true;
        lstTheme.Count = _lstNormalThemes.Count;
        this.After(FlyInSeconds, OnDelayCloseAnm);
        imgLine.Visible = true;
        tlFadeIn.Play();
    }

    protected override void OnBuilt()
    {
        lstTheme.Renderer = OnThemeRender;
        lstTheme.ItemClicked += (index, _) => UILobbyScrollProbe.inst?.ManualSelectTheme(_lstNormalThemes[index]);
        this.Listen(MsgType.LOBBY_THEME_SLT_CHANGE, OnThemeSelectionChanged);
    }

    /// <summary>
    /// From now on entries are built without a stagger and placed without a flight.
    /// </summary>
    private static void OnDelayCloseAnm() => UIAnmCfg.themeItemAnm = false;

    private void OnThemeRender(int index, Widget item)
    {
        var cell = (UIItemWrapper)item;
        cell.Height = UIThemeItem.STAND_SIZE.Y;
        cell.index = index;
        // A cell that already holds an entry is updated in place. Otherwise one is requested after
        // a delay, 0.5 seconds for index 5 during the opening animation.
        if (cell.GetItem<UIThemeItem>() is { } entry)
            UpdateThemeItem(index, entry);
        else
            cell.DelayWrap(UIAnmCfg.themeItemAnm ? index * EntryInterval : 0, FetchThemeItem);
    }

    private UIThemeItem FetchThemeItem(UIItemWrapper cell)
    {
        var entry = UIThemeItem.CreateInstance();
        // The index is read from the cell at building time, so a cell rendered again during its
        // delay gets its latest theme.
        UpdateThemeItem(cell.index, entry);
        return entry;
    }

    private void UpdateThemeItem(int idx, UIThemeItem item)
    {
        var id = _lstNormalThemes[idx];
        if (id == MY_THEME)
            item.ShowMine();
        else
            item.UpdateInfo(id);
        item.Selected = id == UILobbyScrollProbe.sltThemeId;
    }

    private void OnThemeSelectionChanged()
    {
        lstTheme.Refresh();
        // A selected id that is not in the list gives -1, and the list stays where it is.
        if (_lstNormalThemes.IndexOf(UILobbyScrollProbe.sltThemeId) is >= 0 and var idx)
            Scroll2ViewIdx(idx);
    }

    /// <summary>
    /// Puts the entry near the middle: a list 520 high gives 520 / 104 / 2 = 2.5, cut to 2, so
    /// entry 5 scrolls to 3 and entry 1 to 0.
    /// </summary>
    private void Scroll2ViewIdx(int idx) => lstTheme.ScrollToItem(Math.Max(0, idx - _deltaMid), animated: true);
}
