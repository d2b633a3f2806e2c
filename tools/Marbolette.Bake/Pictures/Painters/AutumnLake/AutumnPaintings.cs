/*
 * Lists the autumn pictures, each as a name, a palette and a function that builds its painter from
 * a studio, so no painter exists until that function is called. Evening is the complete palette,
 * and the others copy it and replace only the colours they name.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Still and falling water among autumn woods. The accents are the colours of the trees.</summary>
internal static class AutumnPaintings
{
    /// <summary>
    /// Must stay above the other palettes, and they above All, because static initialisers run in
    /// textual order. Painters index Sky up to 2 and Water up to 1, so those lists need that many
    /// entries.
    /// </summary>
    private static readonly Palette Evening = new()
    {
        Sky = [0x356a9e, 0x84aec4, 0xf0c0a8, 0xffdc9c],
        Water = [0x6fb0b8, 0x2a7088, 0x143c58],
        Foliage = [0x14342f, 0x26523e, 0x54783c, 0x9aa440],
        Accents = [0xd8401f, 0xf08a1c, 0xf6bd2c, 0xb82a2c, 0xe8641e, 0xe2a428],
        Light = 0xffeeb8,
        Shade = 0x40365e,
    };

    private static readonly Palette Glen = Evening with
    {
        Sky = [0x58a0c0, 0xa0d0d4, 0xf0e8c8, 0xfff0c0],
        Water = [0x58d0c4, 0x18909c, 0x0c4860],
        Accents = [0xd82820, 0xf0781c, 0xf6c030, 0xa81c34, 0xe8481e, 0xc83040],
        Shade = 0x2c3454,
    };

    private static readonly Palette ClearDay = Evening with
    {
        Sky = [0x2468c0, 0x60a8e0, 0xb8dcec, 0xf8f0d0],
        Water = [0x70b0d0, 0x2868a0, 0x143860],
        Accents = [0xf6c02c, 0xf0981c, 0xfad448, 0xb8b038, 0xe8701e, 0xe2a428],
    };

    private static readonly Palette Daybreak = Evening with
    {
        Sky = [0x6a64a8, 0xc890b4, 0xfab8a0, 0xffe098],
        Water = [0xc8a0b8, 0x6c6ca0, 0x303c70],
        Shade = 0x4c3468,
    };

    public static IReadOnlyList<Painting> All { get; } =
    [
        new("autumn-cabin", Evening, studio => new LakeCabin(studio)),
        new("autumn-falls", Glen, studio => new MapleFalls(studio)),
        new("autumn-bridge", ClearDay, studio => new OldStoneBridge(studio)),
        new("autumn-jetty", Daybreak, studio => new MistyJetty(studio)),
    ];
}
