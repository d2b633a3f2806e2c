/*
 * Pairs the name of each picture with a palette and a function that builds its scene, so a new
 * picture needs one more entry in All.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>The four pictures of tropical birds.</summary>
internal static class JungleBirdsPaintings
{
    /// <summary>
    /// Must stand above Falls and Garden: static fields are set in the order they are written, and
    /// both start from this one. They replace only Sky and Accents, so a change to the rest reaches
    /// them too.
    /// </summary>
    private static readonly Palette Canopy = new()
    {
        Sky = [0xf8f0a8, 0xa8dc90, 0x38a088, 0x145860],
        Water = [0x90e8e0, 0x28a8c0, 0x146890],
        Foliage = [0x0a3c38, 0x157048, 0x48a440, 0xb4d454],
        Accents = [0xf0407c, 0xff8a20, 0xe82c38, 0xffc830, 0xff78a8],
        Light = 0xfff8d0,
        Shade = 0x12304c,
    };

    private static readonly Palette Falls = Canopy with
    {
        Sky = [0x58b0e0, 0xb8e8ec, 0x88c8b8, 0x388888],
        Accents = [0xc858d8, 0xff6a9a, 0xffb828, 0xf04830],
    };

    private static readonly Palette Sunset = new()
    {
        Sky = [0x3c4898, 0x9868b0, 0xf8987c, 0xffdc88],
        Water = [0x58c0c8, 0x208ca8, 0x145078],
        Foliage = [0x102c40, 0x145450, 0x38885c, 0x98bc60],
        Accents = [0xff6a80, 0xffb030, 0xf04860, 0xffe0c8],
        Light = 0xffecc0,
        Shade = 0x342860,
    };

    private static readonly Palette Garden = Canopy with
    {
        Sky = [0xfffad8, 0xc0f0e0, 0x68c0d8, 0x3878b0],
        Accents = [0xe82868, 0xff7038, 0xff88b0, 0xffc030],
    };

    /// <summary>
    /// Each read builds a new array, but a scene is made only when its function is called with a
    /// studio.
    /// </summary>
    public static Painting[] All =>
    [
        new("jungle-macaws", Canopy, studio => new MacawScene(studio)),
        new("jungle-toucans", Falls, studio => new ToucanScene(studio)),
        new("jungle-flamingos", Sunset, studio => new FlamingoScene(studio)),
        new("jungle-hummingbirds", Garden, studio => new HummingbirdScene(studio)),
    ];
}
