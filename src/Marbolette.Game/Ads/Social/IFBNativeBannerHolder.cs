namespace Marbolette.Game.Ads;

/// <summary>The place on the screen that a native banner fills. Its parts are null until it has built its panel.</summary>
public interface IFBNativeBannerHolder
{
    Widget? gameObject4Banner { get; }

    Picture? rectIcon { get; }

    Button? rectButton { get; }

    UIAdChoices? adChoices { get; }

    void SetAdContent(int uniqueId, string title, string sponsored, string btnText);

    void Close(int uniqueId);
}
