namespace Marbolette.Game.Services;

/// <summary>The analytics service of the region that the cloud service does not reach.</summary>
public interface IRegionAnalyticsService
{
    void Start(string appKey, string channelId);

    void Report(string name, IReadOnlyDictionary<string, string>? values);

    void ReportLevel(string level, bool finished);
}
