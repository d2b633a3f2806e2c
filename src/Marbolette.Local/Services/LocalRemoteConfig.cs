using System.Globalization;

namespace Marbolette.Local;

/// <summary>
/// A remote configuration whose server is the "remoteConfig" of the settings. Billboards are on unless that says otherwise.
/// </summary>
public sealed class LocalRemoteConfig : StandIn, IRemoteConfigService
{
    // Each table is replaced whole, so that another thread may read it.
    private volatile Dictionary<string, string?> _defaults = [];
    private volatile Dictionary<string, string> _fetched = [];
    private volatile Dictionary<string, string> _active = [];

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        OnStarted();
        _defaults = defaults.ToDictionary(entry => entry.Key, entry => Convert.ToString(entry.Value, CultureInfo.InvariantCulture));
    }

    public void Fetch(TimeSpan cacheExpiration, Action<FetchResult> done) => Answer(() =>
    {
        if (Fails)
        {
            done(new FetchResult(FetchStatus.Failed));
            return;
        }
        var values = Settings.Current.RemoteConfig.ToDictionary();
        values.TryAdd(RmtCfgKey.USE_BILLBOARD, "1");
        _fetched = values;
        done(new FetchResult(FetchStatus.Success));
    });

    public void Activate() => _active = _fetched;

    public string? Find(string key) => _active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key);
}
