namespace Marbolette.Game.Services;

/// <summary>The service that tells where an installation came from.</summary>
public interface IAttributionService
{
    /// <param name="onConversionData">
    /// Called on a worker thread with the JSON of an <see cref="AttributionConversionData"/>.
    /// </param>
    void Start(string developerKey, string appId, Action<string> onConversionData);

    void Report(string name, IReadOnlyDictionary<string, string> values);
}
