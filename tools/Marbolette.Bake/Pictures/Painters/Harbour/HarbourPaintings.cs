/*
 * Lists the harbour pictures, each with its name, its palette and a function that builds the
 * painter when a studio is supplied. Every palette here is written out in full, so one can be
 * changed without touching the others. The list reads the palettes while the class is being set
 * up, so it has to stay below them.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Harbour towns of a warm sea.</summary>
internal static class HarbourPaintings
{
    private static readonly Palette Morning = new()
    {
        Sky = [0x2f74b0, 0x6fb0d0, 0xf3c9b0, 0xffd590],
        Water = [0x3fb8bd, 0x15809c, 0x0c4a74],
        Foliage = [0x1d4438, 0x37693c, 0x6d9440, 0xb5bf55],
        Accents = [0xe8573f, 0xf4b23c, 0xf6dfb4, 0xee8f86, 0x4aa9ab, 0xf0863c, 0x5f8fcb, 0xf7d267, 0xc8456a, 0xfbf0dc],
        Light = 0xfff0c0,
        Shade = 0x4a3f7a,
    };

    /// <summary>
    /// One near-white accent appears three times among the eight, which gives it a larger share
    /// wherever accents are drawn evenly from the list.
    /// </summary>
    private static readonly Palette Noon = new()
    {
        Sky = [0x1660b8, 0x3f98dc, 0x9fd4ec, 0xe8f4ec],
        Water = [0x30d0d0, 0x1098c0, 0x0a58a0],
        Foliage = [0x1d4a40, 0x3a7448, 0x7aa050, 0xc0cc70],
        Accents = [0xfbf6ec, 0xf4efe4, 0x3a78c8, 0xfbf6ec, 0xf6d890, 0xfff8f0, 0xf2a898, 0xfbf6ec],
        Light = 0xfffbe8,
        Shade = 0x3f5a9e,
    };

    /// <summary>
    /// The third sky colour also serves as the haze over the town's upper rows, so changing it
    /// shifts the houses as well as the sky.
    /// </summary>
    private static readonly Palette Sunset = new()
    {
        Sky = [0x3a3a88, 0x9a62a8, 0xf08a80, 0xffc870],
        Water = [0x7a8ac8, 0x3c509e, 0x1c2860],
        Foliage = [0x1a3038, 0x2c5044, 0x5a7848, 0xa0a050],
        Accents = [0xd8485a, 0xf0a050, 0xf2c8a8, 0xc86a9a, 0x6a88c8, 0xe8784a, 0xf5dcc0, 0xf2c050],
        Light = 0xffd8a0,
        Shade = 0x3a2860,
    };

    private static readonly Palette Afternoon = new()
    {
        Sky = [0x2a7c98, 0x78bcc0, 0xe8dcb0, 0xf8d890],
        Water = [0x48b0a0, 0x1c7880, 0x103c54],
        Foliage = [0x1c4034, 0x35683a, 0x70983c, 0xb8c458],
        Accents = [0xd03a30, 0xf0b030, 0x2f78a8, 0xf6e8cc, 0x4aa088, 0xe8702c, 0xd86888, 0x8a70b8],
        Light = 0xfff0c0,
        Shade = 0x38385e,
    };

    public static IReadOnlyList<Painting> All { get; } =
    [
        new("harbour-dawn", Morning, studio => new LemonHarbour(studio)),
        new("harbour-island", Noon, studio => new WhiteIsland(studio)),
        new("harbour-bridge", Sunset, studio => new TwoHills(studio)),
        new("harbour-quay", Afternoon, studio => new FishermensQuay(studio)),
    ];
}
