/*
 * Pairs each leaded window with its name, its palette and a function that makes its painter from a
 * studio. Three palettes are copies of Peacock with some colours replaced, so a change to
 * Peacock's Foliage, Light or Shade reaches all four.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>The four leaded windows.</summary>
internal static class StainedGlassPaintings
{
    private static readonly Palette Peacock = new()
    {
        Sky = [0x6a1c78, 0xc82868, 0xf26a30, 0xffc840],
        Water = [0x2fc8d0, 0x1668c8, 0x1c2a8a],
        Foliage = [0x0b5a44, 0x1f9048, 0x7cc030, 0xd6dc40],
        Accents = [0xd81e3c, 0xf7931e, 0xf0609a, 0x8a3ab8, 0xffd030],
        Light = 0xfff6d0,
        Shade = 0x2a2060,
    };

    /// <summary>
    /// Static fields are set in the order they are written, so Peacock has to stay above the
    /// palettes that copy it.
    /// </summary>
    private static readonly Palette Sunrise = Peacock with
    {
        Sky = [0x2f78d0, 0x7fd0dc, 0xffe490, 0xffb038, 0xf2602a],
        Accents = [0x7a3ac8, 0x4a48d0, 0xb04ac8, 0x9a68e8, 0xe070c0],
    };

    /// <summary>
    /// The sky starts with the warm colours because TreeWindow reads it outwards from the sun;
    /// SunriseWindow reads its own from the far end. TreeWindow also takes Accents[3], so four
    /// accents are the least that will do.
    /// </summary>
    private static readonly Palette Tree = Peacock with
    {
        Sky = [0xf2602a, 0xffb038, 0xffe490, 0x7fd0dc, 0x2f68c8, 0x2a2488],
        Accents = [0xe01e30, 0xf7781e, 0xffc828, 0xe83870],
    };

    private static readonly Palette Dragonflies = Peacock with
    {
        Sky = [0xffe9a0, 0xd8ec98, 0x78d8b8, 0x28a8c0, 0x1860b0],
        Water = [0x48d0c8, 0x1888b8, 0x183c90],
        Accents = [0xf0508e, 0xe8302c, 0xf7931e, 0x9a48d0, 0x2060e0],
    };

    public static Painting[] All =>
    [
        new("glass-peacock", Peacock, studio => new PeacockWindow(studio)),
        new("glass-sunrise", Sunrise, studio => new SunriseWindow(studio)),
        new("glass-tree", Tree, studio => new TreeWindow(studio)),
        new("glass-dragonfly", Dragonflies, studio => new DragonflyWindow(studio)),
    ];
}
