namespace Marbolette.Game.Ads;

/// <summary>The upright bar in which a native banner is laid out.</summary>
public sealed class FBNativeBannerHolder : Component
{
    public UIAdChoices adChoices => field ??= Child<UIAdChoices>();

    public Picture rectIcon => field ??= Child<Picture>();

    public Button rectButton => field ??= Child<Button>();

    public Text advertiserName => field ??= Child<Text>();

    public Text sponsored => field ??= Child<Text>();
}
