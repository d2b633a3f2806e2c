/*
 * Holds the four palettes and the list that ties each one to a key and a factory for its painter.
 * ThinAir and HighSummer are copies of Sunrise with some colours replaced, so a change to Sunrise
 * reaches them wherever they do not set their own. Static members are set in the order written, so
 * Sunrise must come before its copies, and the palettes before All.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Hot-air balloons over four kinds of country.</summary>
internal static class BalloonPaintings
{
    private static readonly Palette Sunrise = new()
    {
        Sky = [0x2c62a8, 0x62a4d0, 0xeab4b4, 0xffd18a],
        Water = [0x8fd0dc, 0x4a9cc8, 0x2a6fae],
        Foliage = [0x1d4a3a, 0x3a7440, 0x74a440, 0xbccb58],
        Accents = [0xe23b36, 0xf7a823, 0x17939a, 0x24458f, 0xf0702a, 0xd6407e, 0xffd23f, 0x6a3f9e],
        Light = 0xfff0c0,
        Shade = 0x43386e,
    };

    private static readonly Palette ThinAir = Sunrise with
    {
        Sky = [0x14449c, 0x3488d4, 0x9cd0ec, 0xffe0c8],
        Accents = [0xe8302c, 0xffc020, 0x10a0a8, 0xf06820, 0x1c3c98, 0xe83c88, 0x58b038],
        Light = 0xfff4dc,
        Shade = 0x3c4490,
    };

    private static readonly Palette HighSummer = Sunrise with
    {
        Sky = [0x2c94b0, 0x7cc8cc, 0xf4dcb0, 0xffc888],
        Accents = [0xf05a50, 0xffc038, 0x1c8c98, 0xf08aa8, 0x3858a8, 0xf08428],
        Shade = 0x402c70,
    };

    private static readonly Palette Dusk = new()
    {
        Sky = [0x141850, 0x383488, 0xa8508c, 0xff9860],
        Water = [0x6a54a0, 0x2c3078, 0x121844],
        Foliage = [0x0c1c30, 0x143444, 0x24545a, 0x508068],
        Accents = [0xf03c30, 0xffb020, 0x18b0b0, 0xff7020, 0x3868e0, 0xf04c98, 0x78c038],
        Light = 0xffdc98,
        Shade = 0x281c58,
    };

    /// <summary>
    /// The list is built once, but a painter is made only when its lambda is called with a studio.
    /// </summary>
    public static IReadOnlyList<Painting> All { get; } =
    [
        new("balloons-valley", Sunrise, studio => new OverThePatchwork(studio)),
        new("balloons-peaks", ThinAir, studio => new AboveTheClouds(studio)),
        new("balloons-lavender", HighSummer, studio => new LavenderFlight(studio)),
        new("balloons-lake", Dusk, studio => new EveningGlow(studio)),
    ];
}
