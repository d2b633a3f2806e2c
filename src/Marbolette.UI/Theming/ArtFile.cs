/*
 * Reads resources as XML and turns attributes into text and numbers; a required attribute that is
 * absent or a number that cannot be parsed raises a FormatException.
 */
using System.Globalization;
using System.Xml.Linq;
using Marbolette.Engine;

namespace Marbolette.UI;

/// <summary>Reads the theme and icon files.</summary>
internal static class ArtFile
{
    public static XElement Load(string resource) =>
        XElement.Parse(Resources.ReadText(resource) ?? throw new FileNotFoundException($"The resource {resource} is missing."));

    public static string? Optional(this XElement element, string name) => element.Attribute(name)?.Value;

    public static string Required(this XElement element, string name) =>
        element.Optional(name) ?? throw new FormatException($"<{element.Name}> needs \"{name}\".");

    /// <summary>
    /// The fallback serves only an absent attribute; one that is present but malformed still
    /// throws.
    /// </summary>
    public static float Number(this XElement element, string name, float fallback = 0) =>
        element.Optional(name) is { } value ? Number(value) : fallback;

    /// <summary>
    /// The invariant culture keeps "0.5" one half on systems that write decimals with a comma.
    /// </summary>
    public static float Number(string value) => float.Parse(value, CultureInfo.InvariantCulture);

    /// <summary>Numbers set apart by commas or spaces.</summary>
    public static float[] Numbers(string value) =>
        Array.ConvertAll(value.Split([',', ' '], StringSplitOptions.RemoveEmptyEntries), Number);
}
