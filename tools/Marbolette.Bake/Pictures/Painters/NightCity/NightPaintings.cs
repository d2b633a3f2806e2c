/*
 * Lists the night paintings, pairing a name and a palette with a function that makes the painter
 * from a studio. Moonlight, Afterglow and Indigo start from Violet and replace only the colours
 * they name, so a change to Violet's accents or foliage reaches all four pictures.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Cities by the water after dark. The accents are the colours of their lights.</summary>
internal static class NightPaintings
{
    /// <summary>
    /// Must stay above the palettes derived from it, as static fields are initialised in the order
    /// they are written. The painters pick colours by index, so the lists must not shrink:
    /// Rides.Wheel uses the first six accents.
    /// </summary>
    private static readonly Palette Violet = new()
    {
        Sky = [0x0c1040, 0x242070, 0x6a2f88, 0xe0607a],
        Water = [0x3a3488, 0x1a2060, 0x0c1038],
        Foliage = [0x0e2030, 0x1a4040, 0x2f6a50, 0x6a9a58],
        Accents = [0xff4a4a, 0xffb030, 0x40d0d8, 0xff6ab0, 0xa070ff, 0xff7a30, 0x7ae08a],
        Light = 0xffe2a0,
        Shade = 0x201a50,
    };

    private static readonly Palette Moonlight = Violet with
    {
        Sky = [0x0a1848, 0x14387c, 0x2868a8, 0x78b0c8],
        Water = [0x2860a0, 0x143470, 0x0a1840],
        Light = 0xfff0c0,
        Shade = 0x142058,
    };

    private static readonly Palette Afterglow = Violet with
    {
        Sky = [0x081c40, 0x0c3860, 0x1c5070, 0x6c4c88, 0xf08858],
        Water = [0x2c6890, 0x183c68, 0x0c1c40],
    };

    private static readonly Palette Indigo = Violet with
    {
        Sky = [0x101848, 0x1c3478, 0x3c58a0, 0xb888b0],
        Water = [0x2c5888, 0x143860, 0x0c1c3c],
    };

    public static IReadOnlyList<Painting> All { get; } =
    [
        new("night-festival", Violet, studio => new LanternFestival(studio)),
        new("night-skyline", Moonlight, studio => new MoonlitSkyline(studio)),
        new("night-fair", Afterglow, studio => new RiversideFair(studio)),
        new("night-canal", Indigo, studio => new LanternCanal(studio)),
    ];
}
