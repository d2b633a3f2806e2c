using System.Globalization;
using SkiaSharp;

namespace Marbolette.UI;

/// <summary>The named colours, fills, type styles, radii and shadows of <c>UI/theme.xml</c>.</summary>
/// <remarks>Each look-up throws a <see cref="FormatException"/> for a name it does not know.</remarks>
public static class Theme
{
    private static readonly Dictionary<string, string> _colors = [];
    private static readonly Dictionary<string, string> _gradients = [];
    private static readonly Dictionary<string, float> _radii = [];
    private static readonly Dictionary<string, TypeStyle> _types = [];
    private static readonly Dictionary<string, Shadow> _shadows = [];
    private static readonly Dictionary<string, Fill> _fills = new() { ["tint"] = UI.Fill.Tint };

    // A worker asks for a fill ahead of the opening screen, which builds its own meanwhile.
    private static readonly Lock _parsing = new();

    static Theme()
    {
        foreach (var entry in ArtFile.Load("UI/theme").Elements())
        {
            var name = entry.Required("name");
            switch (entry.Name.LocalName)
            {
                case "Color":
                    _colors.Add(name, entry.Required("value"));
                    break;
                case "Fill":
                    _gradients.Add(name, entry.Required("value"));
                    break;
                case "Radius":
                    _radii.Add(name, entry.Number("value"));
                    break;
                case "Shadow":
                    var color = Color(entry.Required("color"));
                    _shadows.Add(name, new Shadow(color, entry.Number("y"), entry.Number("sigma"), entry.Number("inset")));
                    break;
                case "Type":
                    _types.Add(name, new TypeStyle(entry.Number("size"), (int)entry.Number("weight"))
                    {
                        Color = Color(entry.Optional("color") ?? "text.primary"),
                        Tracking = entry.Number("tracking"),
                        Leading = entry.Number("leading", TypeStyle.DefaultLeading),
                        Caps = entry.Optional("caps") == "true",
                    });
                    break;
                default:
                    throw new FormatException($"The theme has an unknown entry <{entry.Name}>.");
            }
        }
    }

    /// <summary>A colour's name, "#rrggbb" or "#rrggbbaa"; "/40" after it makes it 40% as opaque.</summary>
    public static SKColor Color(string value) =>
        TryColor(value, out var color) ? color : throw new FormatException($"\"{value}\" is not a colour.");

    public static bool TryColor(string value, out SKColor color)
    {
        color = default;
        var slash = value.LastIndexOf('/');
        if (slash >= 0)
        {
            if (!byte.TryParse(value.AsSpan(slash + 1), out var percent) || !TryColor(value[..slash], out color))
                return false;
            color = color.Faded(percent / 100f);
            return true;
        }

        if (_colors.TryGetValue(value, out var named))
            return TryColor(named, out color);
        if (value is not ['#', ..] || value.Length is not (7 or 9))
            return false;
        if (!uint.TryParse(value.AsSpan(1), NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;
        color = value.Length == 7 ? 0xff000000 | bits : uint.RotateRight(bits, 8);
        return true;
    }

    /// <summary>A fill's name, a colour, or a gradient as <see cref="GradientSyntax"/> reads it. Null for "none".</summary>
    public static Fill? Fill(string value)
    {
        if (value == "none")
            return null;
        lock (_parsing)
        {
            if (!_fills.TryGetValue(value, out var fill))
            {
                var source = _gradients.GetValueOrDefault(value, value);
                _fills[value] = fill = source.EndsWith(')') ? GradientSyntax.Parse(source) : new Fill(Color(source));
            }

            return fill;
        }
    }

    /// <summary>One radius, or four from the top left clockwise; each a name or a number.</summary>
    public static Corners Radius(string value) => value.Split(',', StringSplitOptions.TrimEntries) switch
    {
        [var all] => new Corners(OneRadius(all)),
        [var a, var b, var c, var d] => new Corners(OneRadius(a), OneRadius(b), OneRadius(c), OneRadius(d)),
        _ => throw new FormatException($"\"{value}\" is not one radius or four."),
    };

    public static TypeStyle Type(string name) =>
        _types.GetValueOrDefault(name) ?? throw new FormatException($"\"{name}\" is not a type style.");

    /// <summary>The shadow of that name; null for "none".</summary>
    public static Shadow? Shadow(string name) =>
        name == "none" ? null : _shadows.GetValueOrDefault(name) ?? throw new FormatException($"\"{name}\" is not a shadow.");

    /// <summary>The colour with its opacity multiplied by <paramref name="alpha"/>.</summary>
    public static SKColor Faded(this SKColor color, float alpha) =>
        color.WithAlpha((byte)MathF.Round(color.Alpha * Math.Clamp(alpha, 0, 1)));

    private static float OneRadius(string value) => _radii.TryGetValue(value, out var radius) ? radius : ArtFile.Number(value);
}
