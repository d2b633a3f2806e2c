namespace Marbolette.Local;

/// <summary>One ad of a house network: the load and its answer, which are the same for every kind.</summary>
internal abstract class HouseAd(HouseNetwork network) : INetworkAd
{
    private Routine? _load;

    public AdListener? Listener { get; set; }

    public void Load(AdLoadOptions? options = null)
    {
        _load?.Stop();
        _load = network.Fetch(OnLoaded, message => network.Tell(() => Listener?.Failed?.Invoke(message)));
    }

    public virtual void Show() => Listener?.Impression?.Invoke();

    public virtual void Dispose()
    {
        _load?.Stop();
        Listener = null;
    }

    protected virtual void OnLoaded() => network.Tell(() => Listener?.Loaded?.Invoke());

    // A placeholder has nowhere to send the player.
    protected void OnClicked()
    {
        Listener?.Clicked?.Invoke();
        HouseCards.Explain();
    }
}
