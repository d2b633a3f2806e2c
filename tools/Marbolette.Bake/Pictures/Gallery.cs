using SkiaSharp;

namespace Marbolette.Bake.Pictures;

/// <summary>Every picture that can be painted. Painting is deterministic, and any number may be painted at once.</summary>
internal static class Gallery
{
    public static IReadOnlyList<Painting> Paintings { get; } =
    [
        // Landscapes
        .. HarbourPaintings.All,
        .. BalloonPaintings.All,
        .. AutumnPaintings.All,
        .. NightPaintings.All,
        .. CoastPaintings.All,
        .. DesertPaintings.All,
        .. WinterPaintings.All,

        // Close views and patterns
        .. KoiPondPaintings.All,
        .. StainedGlassPaintings.All,
        .. CoralReefPaintings.All,
        .. JungleBirdsPaintings.All,
        .. MosaicTilesPaintings.All,
        .. TeaTablePaintings.All,
        .. MeadowPaintings.All,
    ];

    public static IEnumerable<string> Keys => Paintings.Select(painting => painting.Key);

    /// <summary>Paints a picture of <see cref="Canvas.Width"/> by <see cref="Canvas.Height"/>, which the caller owns.</summary>
    public static SKBitmap Paint(string key)
    {
        var painting = Paintings.FirstOrDefault(candidate => candidate.Key == key);
        return painting?.Paint() ?? throw new ArgumentException($"There is no painting \"{key}\".", nameof(key));
    }
}
