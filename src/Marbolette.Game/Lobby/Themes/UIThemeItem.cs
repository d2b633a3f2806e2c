/*
 * Shows either a theme or the player's own lists, with the icon's state telling which of the two.
 * UIThemeListFrame fills the entry, and its wrapper then calls OnAdd2Wrapper to place it.
 */
namespace Marbolette.Game.Lobby;

/// <summary>An entry of the theme list: a theme, or the player's own lists.</summary>
public sealed class UIThemeItem : Button, IWrapperItem
{
    public const string URL = "ui://37b09f24ThemeItem";

    public static readonly Vector2 STAND_SIZE = new(234, 104);

    private ThemeInfo? _info;

    public UIThemeIcon comIcon => field ??= Child<UIThemeIcon>();

    public Text lblName => field ??= Child<Text>();

    public Widget gpBg => field ??= Child<Widget>();

    public Transition tlFlyIn => field ??= Transition();

    public Widget obj => this;

    /// <summary>
    /// The icon's state is checked first, because ShowMine leaves an earlier theme in _info.
    /// </summary>
    public int themeId => comIcon.ShowsMine ? UIThemeListFrame.MY_THEME : _info?.id ?? 0;

    public void ShowMine()
    {
        comIcon.ShowsMine = true;
        lblName.Value = GameText.TIPS_3;
    }

    public void UpdateInfo(int themeId)
    {
        comIcon.ShowsMine = false;
        _info = GameModel.inst.FetchThemeInfo(themeId);
        RefreshInfo();
    }

    public void RefreshInfo()
    {
        if (_info is null)
            return;
        lblName.Value = _info.name;
        comIcon.imgIcon.icon = _info.icon;
    }

    public void OnAdd2Wrapper()
    {
        // Aligns the entry to the right: in a wrapper 300 wide, an entry 234 wide stands at 66.
        // The parent must be set by now.
        X = Parent!.Width - Width;
        if (!UIAnmCfg.themeItemAnm)
            return;
        // The flight has to end at the X just computed, which depends on the wrapper's width.
        tlFlyIn.SetValue("endValue", X, 0);
        tlFlyIn.Play();
    }

    public void OnRemovedWrapper() => Dispose();
}
