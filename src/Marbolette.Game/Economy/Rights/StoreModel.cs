namespace Marbolette.Game.Economy;

/// <summary>The player's two rights. They come from the settings or the command line; nothing is sold.</summary>
public sealed class StoreModel : ModelBase
{
    private StoreModel()
    {
    }

    public static StoreModel inst { get; } = new();

    /// <summary>The player holds the no-ads right.</summary>
    public static bool isNoAd => Settings.Current.Rights.NoAds;

    /// <summary>The player holds the VIP right now.</summary>
    public bool subscribed => Settings.Current.Rights.Vip;

    /// <summary>The player holds the VIP right, or has held it.</summary>
    public bool hasSubscribe => subscribed || Prefs.GetInt(PrefsDef.HAS_SUBSCRIBE) > 0;

    /// <summary>Notes for later runs that the VIP right is held.</summary>
    public void Remember()
    {
        if (subscribed)
            Prefs.SetInt(PrefsDef.HAS_SUBSCRIBE, 1);
    }

    /// <summary>Changes the rights for the rest of this run, and announces each that differs.</summary>
    public void SetRights(RightsSettings rights)
    {
        var before = Settings.Current.Rights;
        Settings.Current = Settings.Current with { Rights = rights };
        Remember();
        if (rights.Vip != before.Vip)
            SendEvent(StoreEvent.SUBSCRIPTION_UPDATE);
        if (rights.NoAds != before.NoAds)
            Message.Send(MsgType.NO_AD_UPDATE);
    }
}
