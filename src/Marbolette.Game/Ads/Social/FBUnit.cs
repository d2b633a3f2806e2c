namespace Marbolette.Game.Ads;

/// <summary>What the social network's units share: one ad at a time, disposed before the next is made.</summary>
internal abstract class FBUnit<TAd> : ADUnitBase
    where TAd : class, INetworkAd
{
    protected static ISocialNetwork Network => AdNetworks.Current.Social;

    protected TAd? Ad { get; set; }

    /// <summary>Passes each event straight on. A unit replaces those that it treats in its own way.</summary>
    protected AdListener PlainListener => new()
    {
        Loaded = OnLoaded,
        Failed = OnError,
        Impression = OnImpression,
        Clicked = OnClick,
        Closed = OnClose,
    };

    public override void LoadAd()
    {
        if (AdToLoad() is not { } ad)
        {
            RefuseLoad();
            return;
        }

        base.LoadAd();
        ad.Load();
    }

    public override void Dispose()
    {
        DropAd();
        base.Dispose();
    }

    /// <summary>Null refuses the load.</summary>
    protected virtual TAd? AdToLoad() => Rebuild();

    protected abstract TAd CreateAd();

    protected abstract AdListener CreateListener(TAd ad);

    protected virtual TAd Rebuild()
    {
        DropAd();
        Ad = CreateAd();
        Ad.Listener = CreateListener(Ad);
        return Ad;
    }

    protected virtual void DropAd()
    {
        Ad?.Dispose();
        Ad = null;
    }
}
