/*
 * Provides the single holder into which native banner units put their ads. FetchNativeBannerHolder
 * creates the strip on first use and adds it to the stage, where InitHolder builds the inner bar
 * and leaves the strip hidden. A unit then attaches its ad to the exposed parts and calls
 * SetAdContent, which reveals the strip, and Close hides it again without discarding the bar.
 */
namespace Marbolette.Game.Ads;

/// <summary>The strip along the right edge, above every window, that a native banner fills. It hides while empty.</summary>
public sealed class UINativeBanner : Component, IFBNativeBannerHolder
{
    public const string URL = "ui://36y9pv8tNativeBanner";

    private static UINativeBanner? _nativeBanner;

    private FBNativeBannerHolder? _holderInfo;

    public Component adCanvs => field ??= Child<Component>();

    /// <summary>
    /// This and the three parts below stay null until InitHolder has made the bar, and the unit
    /// checks for that before attaching.
    /// </summary>
    public Widget? gameObject4Banner => _holderInfo;

    public Picture? rectIcon => _holderInfo?.rectIcon;

    public Button? rectButton => _holderInfo?.rectButton;

    public UIAdChoices? adChoices => _holderInfo?.adChoices;

    public static IFBNativeBannerHolder FetchNativeBannerHolder()
    {
        if (_nativeBanner is null)
        {
            _nativeBanner = UINativeBanner.CreateInstance();
            _nativeBanner.SortOrder = StageLayers.NativeBanner;
            Stage.Root.Add(_nativeBanner).Dock(new Anchor(AnchorMode.End, AnchorMode.Fill));
        }

        return _nativeBanner;
    }

    /// <summary>
    /// Makes sure the bar exists but leaves the strip hidden, as InitHolder ends by clearing
    /// Visible. Only SetAdContent reveals it.
    /// </summary>
    public void Show()
    {
        if (OnStage)
            InitHolder();
    }

    public void SetAdContent(int uniqueId, string title, string sponsored, string btnText)
    {
        // Logs True when the bar is missing. The assignments below are then skipped and the strip
        // stays hidden.
        Log.Info($"SetAdContent called cur _holderinfo is {_holderInfo is null}");
        _holderInfo?.sponsored.Value = sponsored;
        _holderInfo?.advertiserName.Value = title;
        _holderInfo?.rectButton.Title = btnText;
        Visible = _holderInfo is not null;
    }

    public void Close(int uniqueId)
    {
        Log.Info($"UINativeBanner Close called cur _holderinfo is {_holderInfo is null}");
        Visible = false;
    }

    protected override void OnAddedToStage() => InitHolder();

    private void InitHolder()
    {
        // A failed creation leaves the field null, so the next call tries again.
        if (_holderInfo is null && AdPrefabs.Create<FBNativeBannerHolder>(AdPrefabs.BannerBar) is { } holder)
        {
            _holderInfo = holder;
            adCanvs.Add(holder).Dock(Anchor.Fill);
        }

        Visible = false;
    }
}
