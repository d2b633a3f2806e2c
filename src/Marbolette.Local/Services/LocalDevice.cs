/*
 * Derives the country and language from the host's locale at each read, and keeps only the id, in
 * the preferences.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Marbolette.Local;

/// <summary>Describes this computer, and tells nothing that would identify it or its user: its id is a random one.</summary>
public sealed class LocalDevice : IDeviceInfo
{
    private const string IdKey = "device_id";

    /// <summary>
    /// A country in the settings wins; otherwise "zh-Hans-CN" passes over "Hans" for its length and
    /// gives "CN", while "en" alone gives an empty string.
    /// </summary>
    public string CountryCode =>
        (Settings.Current.Country ?? LocaleParts.Skip(1).FirstOrDefault(part => part.Length == 2) ?? "").ToUpperInvariant();

    public string Language => LocaleParts[0] switch
    {
        "en" => "English",
        "zh" => "Chinese",
        var code => code,
    };

    public string Kind => "Desktop";

    public string Model => $"PC ({RuntimeInformation.OSArchitecture})";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public string Id
    {
        get
        {
            if (Prefs.GetString(IdKey) == "")
                Prefs.SetString(IdKey, Guid.NewGuid().ToString("N", CultureInfo.InvariantCulture));
            return Prefs.GetString(IdKey);
        }
    }

    /// <summary>
    /// Split yields at least one part even for an empty locale, so index 0 exists.
    /// </summary>
    private static string[] LocaleParts => GameLoop.Host.Locale.Split('-', '_');
}
