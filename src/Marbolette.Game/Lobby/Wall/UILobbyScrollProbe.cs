namespace Marbolette.Game.Lobby;

/// <summary>A fixed point over the home wall. The block that lies under it is the selected theme.</summary>
public sealed class UILobbyScrollProbe : Component
{
    public const string URL = "ui://37b09f24LobbyScrollProbe";

    // While the wall glides to a theme chosen by hand, those that it passes are not selected.
    private const float ManualHoldSeconds = 0.5f;

    private float _lastManualTime = float.NegativeInfinity;

    public static UILobbyScrollProbe? inst { get; private set; }

    /// <summary>The selected theme; -1 for the billboards and the player's own lists.</summary>
    public static int sltThemeId { get; private set; }

    public Widget gpProbe => field ??= Child<Widget>();

    /// <summary>Selects without telling anyone.</summary>
    public static void InitSlt(int themeId) => sltThemeId = themeId;

    public static void UpdateSelection(int sltId)
    {
        if (sltId == sltThemeId)
            return;
        sltThemeId = sltId;
        Message.Send(MsgType.LOBBY_THEME_SLT_CHANGE);
    }

    public void CheckingSelection(IReadOnlyList<Widget> arrRect)
    {
        if (Time.RealNow - _lastManualTime < ManualHoldSeconds)
            return;

        var point = gpProbe.LocalToStage();
        for (var i = 0; i < arrRect.Count; i++)
        {
            if (arrRect[i] is UIItemWrapper { Visible: true } cell
                && cell.GetItem<ILobbyScrollItem>() is { } block
                && block.rectViewPort.Contains(point.X, point.Y))
            {
                UpdateSelection(block.themeId);
                return;
            }
        }
    }

    public void ManualSelectTheme(int themeId)
    {
        if (UILobbyThemeWall.hasInit)
            SelectByHand(themeId, scrollTo: themeId);
    }

    public void ManualScroll2Top() => SelectByHand(UIThemeListFrame.MY_THEME, scrollTo: UIThemeListFrame.TOP_RCMD);

    public override void Dispose()
    {
        if (inst == this)
            inst = null;
        base.Dispose();
    }

    protected override void OnBuilt() => inst = this;

    private void SelectByHand(int themeId, int scrollTo)
    {
        UpdateSelection(themeId);
        _lastManualTime = Time.RealNow;
        Message.Send(MsgType.LOBBY_MANUAL_SLT_THEME, scrollTo);
    }
}
