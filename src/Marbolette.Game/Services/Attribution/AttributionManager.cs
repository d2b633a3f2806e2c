/*
 * Passes filtered events to the attribution service and turns its first-launch data into a link
 * event. The configuration must be set before Init, which does nothing if the key or app id is
 * missing; events sent before a successful Init are dropped.
 */
namespace Marbolette.Game.Services;

/// <summary>Tells whether the attribution service may hear of the named event.</summary>
public delegate bool CheckSendAnalyticsEventCallback(string name);

/// <summary>Starts the attribution service and passes on to it the events that the filter lets through.</summary>
public sealed class AttributionManager
{
    private const string LinkPrefix = "conversion:";

    private string? _attributionKey;
    private string? _appId;
    private bool _hasInitComplete;
    private CheckSendAnalyticsEventCallback? _checkEventCallback;

    private AttributionManager()
    {
    }

    public static AttributionManager inst { get; } = new();

    private static IAttributionService Service => OutsideServices.Current.Attribution;

    public void SetAttributionConfig(string? key, string? appId) => (_attributionKey, _appId) = (key, appId);

    public void SetAttributionCheckEventCallback(CheckSendAnalyticsEventCallback? filter) => _checkEventCallback = filter;

    public void Init()
    {
        if (string.IsNullOrEmpty(_attributionKey) || string.IsNullOrEmpty(_appId))
            return;
        _hasInitComplete = true;
        Service.Start(_attributionKey, _appId, OnConversionData);
    }

    public void SendAnalyticsEvent(string name, IReadOnlyDictionary<string, object?>? values)
    {
        // Only an explicit false from the filter blocks an event; with no filter set the
        // comparison is null != false, so the event passes.
        if (_hasInitComplete && _checkEventCallback?.Invoke(name) != false)
            Service.Report(name, values is null ? [] : EventText.From(values));
    }

    private static void OnConversionData(string json)
    {
        // Data from later launches stops here, so the link is sent only for a first launch.
        if (RecordJson.TryRead<AttributionConversionData>(json) is not { firstLaunch: "true" or "1" } data)
            return;

        string[] facts = [data.status, data.message, data.source];
        // Empty facts are skipped and the others each end in a colon: status "a", message "" and
        // source "b" give "conversion:a:b:". A fact therefore cannot be told by its position.
        var link = LinkPrefix + string.Concat(facts.Where(fact => fact != "").Select(fact => fact + ":"));
        ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_ATTRIBUTION_DEEP_LINK_URL, link);
    }
}
