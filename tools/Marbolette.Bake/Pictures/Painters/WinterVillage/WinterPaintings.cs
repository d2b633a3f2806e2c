/*
 * Lists the winter pictures, each with a key, a palette and a function that makes its painter for
 * a given studio. The palettes build on Morning and replace just what the hour changes. No painter
 * is made here; that waits until the function is called.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Villages under snow. The accents are the colours of their houses.</summary>
internal static class WinterPaintings
{
    /// <summary>
    /// Static fields are set in the order written, so Morning must stay above the palettes that
    /// copy it, and All below them. The painters read Sky[1] and Sky[2], so a sky needs at least
    /// three colours.
    /// </summary>
    private static readonly Palette Morning = new()
    {
        Sky = [0x1858b8, 0x4c98dc, 0xb0d8f0, 0xffe8d0],
        Water = [0xb0e4f0, 0x60b0dc, 0x3878c0],
        Foliage = [0x103038, 0x184c48, 0x2c6c54, 0x5c9460],
        Accents = [0xb87038, 0xc83830, 0xe8b040, 0x8c5430, 0x3c8090, 0xe08048, 0xf0dcb8],
        Light = 0xfff4dc,
        Shade = 0x3c4890,
    };

    private static readonly Palette Dusk = Morning with
    {
        Sky = [0x141c58, 0x2c3c90, 0x7058a8, 0xe890a0],
        Accents = [0xf0c060, 0xe07860, 0x70b0b0, 0xf4e0c0, 0xd888a0, 0x88a8d8],
        Light = 0xffe8b8,
        Shade = 0x302868,
    };

    /// <summary>
    /// Keeps Morning's foliage and accents, but has its own water, since the aurora picture shows a
    /// fjord.
    /// </summary>
    private static readonly Palette PolarNight = Morning with
    {
        Sky = [0x081034, 0x10245c, 0x184878, 0x308898],
        Water = [0x1c6880, 0x103c68, 0x081c40],
        Light = 0xe0fff0,
        Shade = 0x202c70,
    };

    private static readonly Palette Alpenglow = Morning with
    {
        Sky = [0x4850a8, 0xa878b8, 0xf8a098, 0xffd890],
        Light = 0xffe4c0,
        Shade = 0x483888,
    };

    public static IReadOnlyList<Painting> All { get; } =
    [
        new("winter-alpine", Morning, studio => new AlpineVillage(studio)),
        new("winter-market", Dusk, studio => new WinterMarket(studio)),
        new("winter-aurora", PolarNight, studio => new NorthernLights(studio)),
        new("winter-train", Alpenglow, studio => new SnowExpress(studio)),
    ];
}
