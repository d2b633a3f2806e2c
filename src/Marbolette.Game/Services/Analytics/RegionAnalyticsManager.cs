/*
 * Holds the regional service's keys and forwards events and level results to it.
 * SetRegionAnalyticsConfig must come before Init, which does nothing if either key is missing;
 * until Init has succeeded, reports are dropped, not queued.
 */
namespace Marbolette.Game.Services;

/// <summary>Starts the regional analytics service and passes events on to it.</summary>
public sealed class RegionAnalyticsManager
{
    private string? _appKey;
    private string? _channelId;
    private bool _hasInitComplete;

    private RegionAnalyticsManager()
    {
    }

    public static RegionAnalyticsManager inst { get; } = new();

    private static IRegionAnalyticsService Service => OutsideServices.Current.RegionAnalytics;

    public void SetRegionAnalyticsConfig(string? appKey, string? channelId) => (_appKey, _channelId) = (appKey, channelId);

    public void Init()
    {
        if (string.IsNullOrEmpty(_appKey) || string.IsNullOrEmpty(_channelId))
            return;
        // Set before the completion event goes out, so a listener that reports at once is not
        // turned away.
        _hasInitComplete = true;
        Service.Start(_appKey, _channelId);
        ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_REGION_ANALYTICS_INIT_COMPLETE);
    }

    public void SendAnalyticsEvent(string name, IReadOnlyDictionary<string, object?>? values)
    {
        // Null values are passed on as null, while others are turned into text by EventText.
        if (_hasInitComplete)
            Service.Report(name, values is null ? null : EventText.From(values));
    }

    public void ReportLevel(string level, bool finished)
    {
        if (_hasInitComplete)
            Service.ReportLevel(level, finished);
    }
}
