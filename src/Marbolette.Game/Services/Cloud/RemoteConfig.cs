/*
 * Holds the default values and waits for two signals, the start of the cloud service and the
 * game's request, before it hands the defaults to the service and fetches. A successful fetch is
 * activated and then announced as an event. Lookups go straight to the service and do not wait for
 * either signal.
 */
using System.Globalization;
using System.Text;

namespace Marbolette.Game.Services;

/// <summary>
/// Fetches the remote configuration once the game has asked for it and the cloud service has started, in either order.
/// </summary>
internal sealed class RemoteConfig
{
    private static readonly TimeSpan _cacheExpiration = TimeSpan.FromMinutes(15);

    private readonly Lock _gate = new();
    private Dictionary<string, object> _dictDef = [];
    private bool _hasCloudInit;
    private bool _hasFetch;

    private static IRemoteConfigService Service => OutsideServices.Current.RemoteConfig;

    public void SetRemoteConfig(Dictionary<string, object> defaults)
    {
        lock (_gate)
            _dictDef = new(defaults);
    }

    public void AddRemoteConfig(string key, object value)
    {
        lock (_gate)
            _dictDef[key] = value;
    }

    public void OnCloudInit() => FetchOnceSet(ref _hasCloudInit);

    public void FetchRemoteConfig() => FetchOnceSet(ref _hasFetch);

    public bool HasRemoteConfig(string key) => Service.Find(key) is not null;

    /// <summary>The value as the first of text, long, double, bool and bytes that is a <typeparamref name="T"/>.</summary>
    public T? GetRemoteConfigValue<T>(string key)
    {
        if (Service.Find(key) is not { } text)
            return default;
        if (text is T asText)
            return asText;

        // Each form is boxed as its own type and picked by that type: for the text 5, a request
        // for a double skips the long 5 and gets 5.0. Text that does not parse gives 0 or false,
        // and a request for an int matches no form and gets 0.
        object[] forms =
        [
            long.TryParse(text, CultureInfo.InvariantCulture, out var whole) ? whole : 0,
            double.TryParse(text, CultureInfo.InvariantCulture, out var real) ? real : 0,
            text == "1" || (bool.TryParse(text, out var flag) && flag),
            Encoding.UTF8.GetBytes(text),
        ];
        return forms.OfType<T>().FirstOrDefault();
    }

    private static void OnFetched(FetchResult result)
    {
        switch (result.Status)
        {
            case FetchStatus.Success:
                Log.Warn("Remote data loaded and ready");
                // Activation comes before the event, so that listeners who look up a key find the
                // fetched values.
                Service.Activate();
                ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_REMOTE_CONFIG_SUCCESS);
                break;
            case FetchStatus.Pending:
                Log.Warn("Latest Fetch call still pending.");
                break;
            case FetchStatus.Throttled:
                Log.Warn($"Fetch throttled until {result.ThrottledUntil}");
                break;
            case FetchStatus.Failed:
                Log.Warn("Fetch failed for unknown reason");
                break;
        }
    }

    /// <summary>The two conditions are met on different threads; whichever comes second fetches.</summary>
    private void FetchOnceSet(ref bool condition)
    {
        lock (_gate)
        {
            // Setting and testing under one lock lets the later caller see both flags. They stay
            // set, so a further request fetches again.
            condition = true;
            if (!_hasCloudInit || !_hasFetch)
                return;
            Service.SetDefaults(_dictDef);
        }
        // The lock is released first, so that it is not held while the service works.
        Service.Fetch(_cacheExpiration, OnFetched);
    }
}
