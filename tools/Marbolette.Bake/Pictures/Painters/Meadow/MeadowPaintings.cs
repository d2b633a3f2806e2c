/*
 * Pairs the name of each meadow with its palette and a function that makes its painter. Three
 * palettes are copies of Noon with some colours replaced, so a change to Noon also reaches
 * whatever they do not set, such as Water in all three.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>The four meadows.</summary>
internal static class MeadowPaintings
{
    /// <summary>
    /// Must stay above the other palettes: static fields are set in textual order, and they copy
    /// this one. PoppyField picks accents 0 and 3 by position, for poppies and cornflowers.
    /// </summary>
    private static readonly Palette Noon = new()
    {
        Sky = [0x3888d0, 0x78c0e4, 0xc8e8ec, 0xfbf0c0],
        Water = [0xa8ecec, 0x38b0d0, 0x1868a8],
        Foliage = [0x123a34, 0x2a6a3c, 0x6a9e3c, 0xc2cf5c],
        Accents = [0xe8352a, 0xe8352a, 0xf04828, 0x4a68d8, 0xfff8e8, 0xf7c020],
        Light = 0xfff4c4,
        Shade = 0x23305a,
    };

    private static readonly Palette Evening = Noon with
    {
        Sky = [0x385098, 0xb070a0, 0xf89860, 0xffd870],
        Foliage = [0x10302c, 0x285830, 0x688828, 0xc0b840],
        Accents = [0xffc820, 0xf8a818, 0xffd840],
        Light = 0xffe8a8,
        Shade = 0x3c2850,
    };

    private static readonly Palette Dawn = Noon with
    {
        Sky = [0x58a0c8, 0xb0d0dc, 0xffc8b8, 0xffe8b0],
        Accents = [0xf0c850, 0xe8a840, 0xa8b850],
        Shade = 0x383068,
    };

    private static readonly Palette Alpine = Noon with
    {
        Sky = [0x1858b8, 0x4898e0, 0xa8d8f0, 0xe8f4f0],
        Accents = [0x7848d8, 0xf060a8, 0x4860e0, 0xc058d0, 0xff98b8, 0xffd858],
        Light = 0xfffae8,
    };

    /// <summary>
    /// Each read builds a new array, but a painter is made only when its function is called with a
    /// studio.
    /// </summary>
    public static Painting[] All =>
    [
        new("meadow-poppies", Noon, studio => new PoppyField(studio)),
        new("meadow-sunflowers", Evening, studio => new SunflowerEvening(studio)),
        new("meadow-lavender", Dawn, studio => new LavenderRows(studio)),
        new("meadow-lupins", Alpine, studio => new AlpineLupins(studio)),
    ];
}
