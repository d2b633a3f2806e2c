namespace Marbolette.Local;

/// <summary>A native ad that the game lays out. The house network gives it words and a picture.</summary>
internal sealed class HouseNativeAd(HouseNetwork network, int id) : HouseAd(network), ISocialNativeAd
{
    private Button? _action;

    public int Id => id;

    public NativeAdTexts Texts => HouseCards.Texts;

    public void Attach(Widget view, Picture icon, Button action, Picture? media, Camera? camera)
    {
        HouseCards.Illustrate(icon, media);
        _action = action;
        action.OnClick(OnClicked);
        Show();
    }

    public void OpenAdChoices() => HouseCards.Explain();

    public override void Dispose()
    {
        _action?.ClearClicks();
        _action = null;
        base.Dispose();
    }

    protected override void OnLoaded()
    {
        base.OnLoaded();
        Listener?.MediaLoaded?.Invoke();
    }
}
