/*
 * Lists the four coast paintings, each a key, a palette and a factory that makes its painter from
 * a studio. Static fields are initialised from top to bottom, so Breezy has to stay above the
 * palettes copied from it, and they above All.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Lighthouses on a northern coast, in fair weather and foul.</summary>
internal static class CoastPaintings
{
    private static readonly Palette Breezy = new()
    {
        Sky = [0x1c64bc, 0x50a0e0, 0xb0dcf0, 0xf8f0dc],
        Water = [0x48c8d0, 0x1484b4, 0x0c407c],
        Foliage = [0x1a4434, 0x34783c, 0x74ac40, 0xc8d860],
        Accents = [0x7a4cd8, 0xe8488c, 0x4868e0, 0xf8c030, 0xf080b0, 0xe8482c],
        Light = 0xfff6d0,
        Shade = 0x343c78,
    };

    /// <summary>
    /// Foliage and Accents carry over from Breezy, so a change there shows here too.
    /// </summary>
    private static readonly Palette Gale = Breezy with
    {
        Sky = [0x141c40, 0x2c4068, 0x68789c, 0xe8b888],
        Water = [0x58d0c0, 0x14708c, 0x0a2450],
        Light = 0xffecb8,
        Shade = 0x1c2450,
    };

    /// <summary>
    /// Keeps Breezy's Foliage and Light.
    /// </summary>
    private static readonly Palette Holiday = Breezy with
    {
        Sky = [0x2c90d0, 0x70c4e4, 0xd0ecec, 0xfff0d0],
        Water = [0x70e0d0, 0x20acc0, 0x1470b0],
        Accents = [0xe8403c, 0xf8bc28, 0x2874c8, 0x28b09c, 0xf078a0, 0xf47c28, 0x8c68cc],
        Shade = 0x54488c,
    };

    /// <summary>
    /// Keeps only Breezy's Accents.
    /// </summary>
    private static readonly Palette Sundown = Breezy with
    {
        Sky = [0x403080, 0xb04888, 0xf87858, 0xffd060],
        Water = [0xf8a078, 0x70509c, 0x242864],
        Foliage = [0x1c2838, 0x30483c, 0x687038, 0xc0a848],
        Light = 0xffd890,
        Shade = 0x3c2058,
    };

    /// <summary>
    /// Built once and shared by all readers; painters are made only when a factory is called.
    /// </summary>
    public static IReadOnlyList<Painting> All { get; } =
    [
        new("coast-headland", Breezy, studio => new HeadlandLight(studio)),
        new("coast-storm", Gale, studio => new Storm(studio)),
        new("coast-beach", Holiday, studio => new BeachHuts(studio)),
        new("coast-stacks", Sundown, studio => new SeaStacks(studio)),
    ];
}
