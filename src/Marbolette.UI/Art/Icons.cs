/*
 * Turns the icon elements of an XML resource into IconArt, each on the first request for its name.
 * Find looks among the built icons, and failing that has Build read the element into layers. A
 * layer comes from a path, from a word set in type, or from another icon, which is fetched through
 * Get and may be built on the way.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Marbolette.UI;

/// <summary>The vector icons of <c>UI/icons.xml</c>, by name.</summary>
public static class Icons
{
    private const string DefaultGrid = "24";

    private static readonly Dictionary<string, XElement> _sources =
        ArtFile.Load("UI/icons").Elements().ToDictionary(icon => icon.Required("name"));

    private static readonly Dictionary<string, IconArt> _built = [];

    public static IReadOnlyCollection<string> Names => _sources.Keys;

    /// <summary>The icon of that name, or null. An address such as "ui://Lobby/heart" names it by its last part.</summary>
    public static IconArt? Find(string name)
    {
        name = name[(name.LastIndexOf('/') + 1)..];
        // The icon is stored only once Build has returned, and Build may come back here for an
        // icon that it reuses, so a chain of "use" must not lead back to its start.
        if (!_built.TryGetValue(name, out var icon) && _sources.TryGetValue(name, out var source))
            _built[name] = icon = Build(source);
        return icon;
    }

    public static IconArt Get(string name) => Find(name) ?? throw new FormatException($"\"{name}\" is not an icon.");

    private static IconArt Build(XElement source)
    {
        // One number serves for both sides: "24" gives 24 by 24, as the first and last number are
        // then the same.
        var grid = ArtFile.Numbers(source.Optional("grid") ?? DefaultGrid);
        var layers = source.HasElements ? source.Elements().SelectMany(ReadLayers) : ReadLayers(source);
        SKColor? color = source.Optional("color") is { } name ? Theme.Color(name) : null;
        return new IconArt([.. layers], new SKSize(grid[0], grid[^1]), color);
    }

    private static IEnumerable<IconLayer> ReadLayers(XElement source)
    {
        var at = ArtFile.Numbers(source.Optional("at") ?? "0,0");
        var scale = source.Number("scale", 1);
        // A point is turned first, then scaled, then moved: with scale 2 and at 3,4, a turn of 90
        // takes (1,0) to (0,1), (0,2) and at last (3,6).
        var placement = SKMatrix.CreateScaleTranslation(scale, scale, at[0], at[1])
            .PreConcat(SKMatrix.CreateRotationDegrees(source.Number("turn")));
        var fill = Theme.Fill(source.Optional("fill") ?? "none");
        if (source.Optional("use") is { } other)
        {
            var reused = Reuse(Get(other), placement, fill, source.Optional("at") != null);
            return source.Optional("outline") is null ? reused : Outline(reused, source.Number("outline"));
        }

        // A path without a fill becomes a line in the tint unless told otherwise; a filled one
        // gets no line unless it asks.
        var stroke = Theme.Fill(source.Optional("stroke") ?? (fill == null ? "tint" : "none"));
        var path = source.Optional("word") is { } word ? Lettering(word, source) : Figure.ParsePath(source.Required("d"));
        return [new IconLayer(path, placement, fill, stroke, source.Number("width", IconArt.NormalWeight))];
    }

    private static IEnumerable<IconLayer> Reuse(IconArt icon, SKMatrix placement, Fill? tint, bool centred)
    {
        // Brings the middle of the reused grid to the origin, so that "at" says where the middle
        // goes: a grid of 24 at 12,12 with scale 0.5 covers 6 to 18.
        if (centred)
            placement = placement.PreConcat(SKMatrix.CreateTranslation(-icon.Grid.Width / 2, -icon.Grid.Height / 2));
        return icon.Layers.Select(layer => layer with
        {
            Placement = placement.PreConcat(layer.Placement),
            Fill = layer.Fill == Fill.Tint ? tint ?? layer.Fill : layer.Fill,
            Stroke = layer.Stroke == Fill.Tint ? tint ?? layer.Stroke : layer.Stroke,
        });
    }

    // The filled parts drawn as their edge alone, so that what lies under the icon shows through.
    private static IEnumerable<IconLayer> Outline(IEnumerable<IconLayer> layers, float width) =>
        layers.Select(layer => layer.Fill is null ? layer : layer with { Fill = null, Stroke = layer.Fill, StrokeWidth = width });

    // Stretched to a set length, so that it keeps its place in the icon whichever font is installed.
    private static SKPath Lettering(string word, XElement source)
    {
        using var font = new SKFont(Fonts.Display, source.Number("size"));
        var path = font.GetTextPath(word, SKPoint.Empty);
        var ink = path.TightBounds;
        // Ink from 2 to 12 with a length of 20 is stretched by 2 and moved by -4, to run from 0 to
        // 20. A blank word has no width to divide by.
        if (ink.Width > 0)
        {
            var stretch = source.Number("length") / ink.Width;
            path.Transform(SKMatrix.CreateScaleTranslation(stretch, 1, -ink.Left * stretch, 0));
        }

        return path;
    }
}
