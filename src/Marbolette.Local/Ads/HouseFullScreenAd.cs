namespace Marbolette.Local;

/// <summary>An interstitial or a video of a house network.</summary>
internal sealed class HouseFullScreenAd(HouseNetwork network, CardKind kind) : HouseAd(network), IGgoNativeInterstitial
{
    private FullScreenCard? _card;

    public override void Show()
    {
        _card = FullScreenCard.Open(kind, OnWatched, () => Listener?.Closed?.Invoke());
        Listener?.Opened?.Invoke();

        // One network pays for a video's impression, so a video has none until it has been watched.
        if (kind != CardKind.Video)
            base.Show();
    }

    /// <summary>The close button closes, whatever the flags say.</summary>
    public void Show(bool close, bool body) => Show();

    public override void Dispose()
    {
        base.Dispose();
        _card?.Close();
    }

    private void OnWatched()
    {
        Listener?.Impression?.Invoke();
        Listener?.Rewarded?.Invoke(1, "view");
    }
}
