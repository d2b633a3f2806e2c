using System.Text.Json;

namespace Marbolette.Tests.Harness;

/// <summary>A line of the analytics file, with each value as text.</summary>
public sealed record AnalyticsEvent(string Name, IReadOnlyList<KeyValuePair<string, string>> Values)
{
    /// <summary>Null when the event has no such key.</summary>
    public string? this[string key] => Values.FirstOrDefault(entry => entry.Key == key).Value;

    public static AnalyticsEvent Parse(string line)
    {
        var root = JsonElement.Parse(line);
        return new AnalyticsEvent(
            root.GetProperty("name").GetString()!,
            [.. root.GetProperty("params").EnumerateObject().Select(entry => KeyValuePair.Create(entry.Name, entry.Value.ToString()))]);
    }

    /// <summary>The name and then each "key=value", in the order sent.</summary>
    public override string ToString() => string.Join(' ', [Name, .. Values.Select(entry => $"{entry.Key}={entry.Value}")]);
}
