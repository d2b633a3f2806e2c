/*
 * Joins the name of each picture to a palette and to a function that makes its painter from a
 * studio. Painters take many colours by position, so the order within a list is part of the
 * design, and a list must reach the highest index its painter uses. No painter exists until its
 * function is called.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>The four pictures of ornament.</summary>
internal static class MosaicTilesPaintings
{
    private static readonly Palette Jewels = new()
    {
        Water = [0x20b8b0, 0x106890, 0x1c1c60, 0x481460],
        Foliage = [0x0c5848, 0x209068, 0x88c848],
        Accents = [0xf89818, 0xd82060, 0x10a0a8, 0xffcc38, 0x7030a8, 0xe84820, 0x2850b8, 0xf878a0],
        Light = 0xfff2cc,
        Shade = 0x241448,
    };

    private static readonly Palette Majolica = new()
    {
        Foliage = [0x184c38, 0x38844c, 0x90b848],
        Accents = [0x183c98, 0xf8bc28, 0x2878c8, 0x142868, 0x30a0a8, 0xe07028, 0x78b0e0],
        Light = 0xfffaea,
        Shade = 0x283060,
    };

    private static readonly Palette Courtyard = new()
    {
        Sky = [0x3888d0, 0x90d0e8, 0xffe8b8],
        Water = [0x90e8e8, 0x28b0c8, 0x1868a0],
        Foliage = [0x124030, 0x287040, 0x60a040, 0xb0cc58],
        Accents = [0x128888, 0xd85830, 0x1c4898, 0xf0b030, 0x288858, 0x882838],
        Light = 0xfff2d4,
        Shade = 0x40285c,
    };

    /// <summary>
    /// Sky runs from the sun outwards, and the three fish take one accent each, so three is the
    /// least this list can hold.
    /// </summary>
    private static readonly Palette Stones = new()
    {
        Sky = [0xffe070, 0xf89828, 0xd84040, 0x883080, 0x282880, 0x141850],
        Water = [0xe8fff8, 0x60d8d0, 0x1898b8, 0x1858a8, 0x182870],
        Accents = [0xf86820, 0xffc030, 0xe83048],
        Light = 0xfff8e0,
        Shade = 0x281c48,
    };

    /// <summary>
    /// Each read builds a new array.
    /// </summary>
    public static Painting[] All =>
    [
        new("mosaic-mandala", Jewels, studio => new MandalaPainter(studio)),
        new("mosaic-patchwork", Majolica, studio => new TileWallPainter(studio)),
        new("mosaic-arches", Courtyard, studio => new CourtyardPainter(studio)),
        new("mosaic-sun", Stones, studio => new SunAndMoonPainter(studio)),
    ];
}
