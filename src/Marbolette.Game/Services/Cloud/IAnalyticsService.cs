namespace Marbolette.Game.Services;

/// <summary>The cloud's analytics. It may be called from any thread.</summary>
public interface IAnalyticsService
{
    void EnableCollection();

    /// <summary>Each value is a long, a double or a string.</summary>
    void Report(string name, IReadOnlyDictionary<string, object>? values);

    void SetScreen(string screenName, string screenClass);

    void SetUser(string userId);

    void SetUserProperty(string name, string value);
}
