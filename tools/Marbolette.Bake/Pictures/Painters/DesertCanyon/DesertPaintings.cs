/*
 * Ties each desert picture's name to a palette and to a function that builds its painter once a
 * studio is given. The palettes are chained: Noon and Midnight start from Sunset, and Morning from
 * Noon, so a change to Sunset's water, foliage or accents reaches all four pictures. Static fields
 * are set in the order written, so Sunset must stay above its copies and the list below the
 * palettes.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Red rock country. The accents are the colours of the desert's flowers.</summary>
internal static class DesertPaintings
{
    private static readonly Palette Sunset = new()
    {
        Sky = [0x2c4c94, 0x9060a8, 0xf8886c, 0xffd468],
        Water = [0x78e0d8, 0x20a8b8, 0x0c6890],
        Foliage = [0x143834, 0x286850, 0x5c9c60, 0xb8cc78],
        Accents = [0xf03c78, 0xffc828, 0xf85830, 0xa860e0, 0xff88b0],
        Light = 0xffe0a0,
        Shade = 0x50286c,
    };

    private static readonly Palette Noon = Sunset with
    {
        Sky = [0x1458b8, 0x3c94dc, 0xa0d4ec, 0xf8ecd0],
        Light = 0xfff0c0,
        Shade = 0x54306c,
    };

    private static readonly Palette Morning = Noon with { Sky = [0x2c90b8, 0x78c4d0, 0xf8d8b0, 0xffd890] };

    private static readonly Palette Midnight = Sunset with
    {
        Sky = [0x0c1444, 0x1c2c78, 0x3c54a0, 0xc078a0],
        Shade = 0x28205c,
    };

    public static IReadOnlyList<Painting> All { get; } =
    [
        new("desert-buttes", Sunset, studio => new ValleyOfButtes(studio)),
        new("desert-arch", Noon, studio => new StoneArch(studio)),
        new("desert-river", Morning, studio => new CanyonRiver(studio)),
        new("desert-stars", Midnight, studio => new StarlitCamp(studio)),
    ];
}
