namespace Marbolette.Game.Services;

public enum FetchStatus
{
    Success,
    Pending,
    Throttled,
    Failed,
}

/// <summary>How a fetch of the remote configuration ended.</summary>
public readonly record struct FetchResult(FetchStatus Status, DateTime ThrottledUntil = default);

/// <summary>
/// The cloud's remote configuration: fetched values over the game's defaults. It may be called from any thread.
/// </summary>
public interface IRemoteConfigService
{
    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Answers on a worker thread. What it fetched counts only after <see cref="Activate"/>.</summary>
    void Fetch(TimeSpan cacheExpiration, Action<FetchResult> done);

    void Activate();

    /// <summary>Null for a key that is not known.</summary>
    string? Find(string key);
}
