namespace Marbolette.Local;

/// <summary>
/// Attribution for which every installation is unprompted. Its events go to the analytics file, named "attribution:…".
/// </summary>
public sealed class LocalAttribution(LocalAnalytics file) : StandIn, IAttributionService
{
    private const string LaunchedKey = "attribution_launched";

    /// <summary>The key and the app that the game started it with.</summary>
    public (string DeveloperKey, string AppId)? Credentials { get; private set; }

    public void Start(string developerKey, string appId, Action<string> onConversionData)
    {
        OnStarted();
        Credentials = (developerKey, appId);
        if (Fails)
            return;
        var firstLaunch = Prefs.Has(LaunchedKey) ? "false" : "true";
        var data = new AttributionConversionData { status = "unprompted", firstLaunch = firstLaunch };
        Prefs.SetInt(LaunchedKey, 1);
        Answer(() => onConversionData(RecordJson.Write(data)));
    }

    public void Report(string name, IReadOnlyDictionary<string, string> values) => file.Write($"attribution:{name}", values);
}
