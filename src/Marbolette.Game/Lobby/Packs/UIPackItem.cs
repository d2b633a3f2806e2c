/*
 * Shows one pack and reports a click on it before opening the picture window. InitPackInfo stores
 * the pack and RefreshInfo passes it on to the cover, the name, the mark and the probe. The probe
 * supplies the time in view, which decides whether the cover may change, and the screen position
 * for the click report. During a cover change the tile holds a borrowed slider, which RemoveSlider
 * gives back.
 */
namespace Marbolette.Game.Lobby;

/// <summary>A pack's tile: cover, name, badge and progress. A click opens the pack's pictures.</summary>
public sealed class UIPackItem : Button
{
    public const string URL = "ui://37b09f24sb22wez";

    private const float SecondsBeforeNewCover = 4;

    private int _themeId, _idx, _posScreen;
    private UIPackIconSlider? _slider;

    /// <summary>Page 1 sets the name smaller, for a tile in a dialog.</summary>
    public Controller ctrlName => field ??= Controller();

    public UIAsyncInViewIconCom comPackIcon => field ??= Child<UIAsyncInViewIconCom>();

    public Widget imgMask => field ??= Child<Widget>();

    public Text lblPackName => field ??= Child<Text>();

    public UIPackItemMark comMark => field ??= Child<UIPackItemMark>();

    public UIPictureScreenProbe comProbe => field ??= Child<UIPictureScreenProbe>();

    public PackageInfo? _info { get; private set; }

    /// <summary>
    /// 0 stands for a tile without a pack.
    /// </summary>
    public int _packId => _info?.id ?? 0;

    /// <summary>Shows a pack. For the pack that it shows already, it keeps its theme, index and position.</summary>
    public void InitPackInfo(int packId, int theme, int idx, int pos)
    {
        if (_info?.id == packId)
            return;
        // A running change belongs to the old pack, so it ends before the new one is stored.
        RemoveSlider();
        _info = GameModel.inst.FetchPackageInfo(packId);
        (_themeId, _idx, _posScreen) = (theme, idx, pos);
        RefreshInfo();
    }

    public void RefreshInfo()
    {
        if (_info is null)
            return;
        UpdatePackIcon();
        lblPackName.Value = _info.name;
        comMark.InitInfo(_info.id);
        comProbe.ResetPack(_info.id, _themeId, _idx, _posScreen);
    }

    public void UpdatePackIcon()
    {
        if (!IsDisposed)
            comPackIcon.icon = GameDataUtil.PackIconPicker(_info);
    }

    /// <summary>
    /// A slider in hand means that a change is under way, so a second cannot start. A tile in view
    /// since second 10 qualifies only after second 14.
    /// </summary>
    public bool CanChangeIcon() =>
        _info is not null && _slider is null && comProbe.InView && Time.Now - comProbe.InScreenSec > SecondsBeforeNewCover;

    public void ChangeIcon()
    {
        _slider = UIPackIconSlider.FetchSlider();
        _slider.ChangeIcon(this);
    }

    public void RemoveSlider()
    {
        if (_slider is not null)
            UIPackIconSlider.Recycle(_slider);
        // Clearing the field keeps the same slider from being queued twice and lets CanChangeIcon
        // succeed again.
        _slider = null;
    }

    public override void Dispose()
    {
        // The slider goes back to the queue first, so that it is no longer a child when the base
        // class disposes the tile.
        RemoveSlider();
        _info = null;
        base.Dispose();
    }

    protected override void OnBuilt() => OnClick(OnItemClick);

    private void OnItemClick()
    {
        if (_info is null)
            return;
        // Off the home page the probe's screen position is not used, and the index in the row is
        // reported instead.
        var position = comProbe.InHomePage ? comProbe.ScreenPos : _idx;
        AnalysticsUtil.CollectPackSlt(_info.id, _themeId, _idx, GameSltInfo.CurScreenName, position);
        GameSltInfo.CurSltPackId = _info.id;
        GameDataUtil.calleePackClick(_info.id);
        WindowManager.Open(WindowId.PICTURE_OP, _info.id);
    }
}
