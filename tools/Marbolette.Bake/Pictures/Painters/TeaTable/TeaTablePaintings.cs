/*
 * Lists the four table paintings, pairing each name and palette with a function that makes its
 * painter from a studio. Three palettes are copies of Roses with some colours replaced, so a
 * change to Roses reaches whatever they do not override.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>The four tables, each seen from straight above.</summary>
internal static class TeaTablePaintings
{
    /// <summary>
    /// Must stay above the other palettes: static fields are initialised in the order they are
    /// written, and the others copy this one.
    /// </summary>
    private static readonly Palette Roses = new()
    {
        Foliage = [0x1c5040, 0x3c8050, 0x78ac60, 0xb8d488],
        Accents = [0xf06890, 0xffb0b8, 0xd83058, 0xffd080, 0xc890e0, 0x98dcb8],
        Light = 0xfff8ec,
        Shade = 0x382850,
    };

    private static readonly Palette Citrus = Roses with
    {
        Accents = [0x183c98, 0x3070c8, 0x142868, 0x70a8e0],
        Shade = 0x283068,
    };

    private static readonly Palette Festival = Roses with
    {
        Accents = [0xe8b040, 0xc82828, 0x208878, 0xf0d890],
        Light = 0xfff0d0,
        Shade = 0x381830,
    };

    private static readonly Palette Summer = Roses with
    {
        Foliage = [0x18482c, 0x388434, 0x70b038, 0xb8d858],
        Accents = [0x20a0b0, 0xffc030, 0xf06838, 0x3868c0],
    };

    /// <summary>
    /// Builds a new array at each read, while painters are made when their function is called.
    /// </summary>
    public static Painting[] All =>
    [
        new("tea-afternoon", Roses, studio => new AfternoonTea(studio)),
        new("tea-citrus", Citrus, studio => new LemonTea(studio)),
        new("tea-mooncakes", Festival, studio => new MooncakeTea(studio)),
        new("tea-picnic", Summer, studio => new Picnic(studio)),
    ];
}
