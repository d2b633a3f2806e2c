/*
 * Fills a panel from a wrapper popped out of its unit. Show disposes the wrapper held before,
 * keeps the new one and asks it for the network's ad object. With an ad, it sets the texts and
 * attaches the views; without one, it blanks and hides them. The wrapper is held until the next
 * Show or Dispose.
 */
namespace Marbolette.Game.Ads;

/// <summary>Lays out a native ad of the social network. It owns the ad that it shows.</summary>
public sealed class FBNativeAd : Component
{
    private INativeWrapper? _nativeWrapper;

    /// <summary>
    /// This and the other parts are looked up on first use and then kept in the property's backing
    /// field.
    /// </summary>
    public Text advertiserName => field ??= Child<Text>();

    public Text socialContext => field ??= Child<Text>();

    public Text body => field ??= Child<Text>();

    public Text sponsored => field ??= Child<Text>();

    public Picture mediaView => field ??= Child<Picture>();

    public Picture iconImage => field ??= Child<Picture>();

    public Button callToActionButton => field ??= Child<Button>();

    public UIAdChoices adChoices => field ??= Child<UIAdChoices>();

    public void Show(INativeWrapper? unit)
    {
        // Pass a wrapper other than the one held, since that one is disposed before the new one is
        // read.
        _nativeWrapper?.Dispose();
        _nativeWrapper = unit;
        var ad = unit?.Cvt2Native<ISocialNativeAd>();
        callToActionButton.Visible = iconImage.Visible = mediaView.Visible = adChoices.Visible = ad is not null;
        advertiserName.Value = ad?.Texts.Advertiser ?? "";
        socialContext.Value = ad?.Texts.Context ?? "";
        body.Value = ad?.Texts.Body ?? "";
        sponsored.Value = ad?.Texts.Sponsored ?? "";
        adChoices.Ad = ad;
        // The wrapper stays held even when it contains no ad of this type, so it is still disposed
        // later.
        if (ad is null)
            return;

        Log($"{Item?.Name} shows the ad {ad.Id}");
        ADUtil.FixNativePosWithScreenCutSize(mediaView, 1);
        ADUtil.FixNativePosWithScreenCutSize(iconImage, 1);
        callToActionButton.Title = ad.Texts.CallToAction;
        // PopAsWrapper removed the unit's listener and already counted the impression, so this one
        // only logs.
        ad.Listener = new AdListener { Impression = OnAdWillLogImpression };
        ad.Attach(this, iconImage, callToActionButton, mediaView, ADUtil.validCamera4NativeAd);
    }

    public void NoAdd() => Show(null);

    public void SetEnable(bool value) => callToActionButton.Enabled = value;

    public override void Dispose()
    {
        // NativeAdFrame disposes the same wrapper just before this panel. FBNativeAdWrapper clears
        // its ad on the first call, so the second does nothing.
        _nativeWrapper?.Dispose();
        _nativeWrapper = null;
        base.Dispose();
    }

    private static void OnAdWillLogImpression() => Log("OnAdWillLogImpression True");

    private static void Log(string s) => Engine.Log.Info($"FBNativeAd log : {s}");
}
