using System.Globalization;

namespace Marbolette.Game.Services;

/// <summary>Event parameters for the services that take nothing but text.</summary>
internal static class EventText
{
    public static Dictionary<string, string> From(IReadOnlyDictionary<string, object?> values) =>
        values.ToDictionary(entry => entry.Key, entry => Convert.ToString(entry.Value, CultureInfo.InvariantCulture) ?? "");
}
