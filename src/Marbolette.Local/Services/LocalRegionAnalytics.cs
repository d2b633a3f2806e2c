namespace Marbolette.Local;

/// <summary>Regional analytics that share the analytics file. Their lines' names begin with "region:".</summary>
public sealed class LocalRegionAnalytics(LocalAnalytics file) : IRegionAnalyticsService
{
    public void Start(string appKey, string channelId) =>
        Report("start", new Dictionary<string, string> { ["channel"] = channelId });

    public void Report(string name, IReadOnlyDictionary<string, string>? values) => file.Write($"region:{name}", values);

    public void ReportLevel(string level, bool finished) =>
        Report(finished ? "level_finish" : "level_start", new Dictionary<string, string> { ["level"] = level });
}
