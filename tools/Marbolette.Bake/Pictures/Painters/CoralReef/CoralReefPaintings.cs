/*
 * Describes four reefs as data: a key, a palette and a ReefPlan that CoralReefPainter turns into a
 * picture. One method builds each reef and passes it through Reef, which wraps the plan in a
 * painter factory. Coordinates are canvas units with y growing downwards, so a sun with negative y
 * stands above the picture. Order matters in the lists, because the painter draws them from first
 * to last.
 */
using static Marbolette.Bake.Pictures.FishKind;

namespace Marbolette.Bake.Pictures;

/// <summary>The four reefs.</summary>
internal static class CoralReefPaintings
{
    /// <summary>
    /// Used as it is by the turtle reef, and copied with other Water and Accents for the clownfish
    /// and manta reefs. The painter reads Water up to index 2, so a palette needs at least three
    /// water colours.
    /// </summary>
    private static readonly Palette Tropical = new()
    {
        Water = [0x6fe0dc, 0x1aa0c8, 0x1060a8, 0x14306e],
        Foliage = [0x14605a, 0x2a9468, 0x7cc050, 0xd0dc60],
        Accents = [0xff6a4a, 0xf7b32a, 0xe8458a, 0x9a58d0, 0xff9a7a, 0x38c8b0, 0xffc84a, 0xd8344a],
        Light = 0xfff8d8,
        Shade = 0x25246e,
    };

    /// <summary>
    /// Builds new plans and paintings on every read, so a caller that needs the same objects again
    /// should keep the array.
    /// </summary>
    public static Painting[] All => [Turtle(), Clownfish(), Jellyfish(), Manta()];

    /// <summary>
    /// Banks go from the farthest to the nearest, each as crest heights from left to right, and
    /// their lengths may differ because the painter reads them by fraction. The low middle heights
    /// make a valley for the turtles. The number after a fish's pose counts its followers: the two
    /// behind the Tang at (1130, 980), which faces left, land at (1245, 1072) and (1290, 876).
    /// </summary>
    private static Painting Turtle() => Reef("reef-turtle", Tropical, new ReefPlan
    {
        Banks =
        [
            [200, 380, 780, 800, 420, 240],
            [420, 640, 1020, 1000, 680, 440],
            [740, 950, 1230, 1220, 960, 760],
            [1150, 1330, 1430, 1320, 1130],
        ],
        Sun = Xy(1050, -160),
        Shoals = [Points((250, 160), (700, 260), (1200, 150), (1700, 220)), Points((560, 640), (950, 850), (1450, 640))],
        Turtles = [new(1480, 250, .6f, 1, -.35f), new(940, 500, 1.9f, 1, -.24f)],
        Fish =
        [
            (Butterfly, new(290, 430, 1.1f, 1, .2f), 1), (Emperor, new(1740, 520, 1.15f, -1), 1),
            (Tang, new(1130, 980, 1, -1), 2),
            (Idol, new(1650, 1020, 1.05f, -1), 1), (Parrot, new(430, 830, .85f, 1, -.2f), 3), (Clown, new(640, 1160, .9f), 2),
        ],
    });

    /// <summary>
    /// Foliage, Light and Shade stay those of Tropical. The fish layer comes after the anemones, so
    /// the clownfish always show in front of them.
    /// </summary>
    private static Painting Clownfish() => Reef(
        "reef-clownfish",
        Tropical with
        {
            Water = [0x90f0d0, 0x28b4b0, 0x10708c, 0x123a60],
            Accents = [0xe858a8, 0x58d8b0, 0xa868e0, 0xc8dc58, 0xf088a0, 0x6888f0],
        },
        new ReefPlan
        {
            Banks = [[380, 300, 220, 120], [620, 560, 480, 330], [900, 820, 760, 640]],
            Sun = Xy(400, -160),
            Shoals = [Points((60, 220), (500, 110), (1100, 150))],
            Anemones =
            [
                new(1720, 800, 400), new(230, 1000, 430), new(1010, 1130, 560), new(1760, 1400, 470), new(330, 1520, 420),
            ],
            Fish =
            [
                (Clown, new(760, 610, 2.9f, 1, .1f), 0), (Clown, new(1430, 880, 2.1f, -1, .15f), 0),
                (Clown, new(480, 1110, 1.35f, 1, -.3f), 0), (Clown, new(1500, 380, 1.2f, -1, -.25f), 1),
                (Clown, new(1050, 1260, .9f, -1), 1), (Tang, new(250, 340, .9f), 1),
            ],
        });

    /// <summary>
    /// The only night scene, so it gets plankton in place of sunbeams. It brings a whole palette of
    /// its own, and a change to Tropical does not touch it. The jellyfish are painted in list
    /// order, and the largest stands last so that nothing in the list covers it.
    /// </summary>
    private static Painting Jellyfish() => Reef(
        "reef-jellyfish",
        new Palette
        {
            Water = [0x3a68c8, 0x2c308c, 0x241a60, 0x140f3c],
            Foliage = [0x143a68, 0x1c6a88, 0x30b0a8, 0x80e8c8],
            Accents = [0xff58b0, 0x40d8f0, 0xb070ff, 0xff9a50, 0x50e8b8, 0xff6880],
            Light = 0xf0ecff,
            Shade = 0x1c1458,
        },
        new ReefPlan
        {
            Banks = [[760, 1000, 1080, 1020, 820], [1020, 1200, 1260, 1220, 1060], [1300, 1420, 1440, 1400, 1280]],
            Sun = Xy(1300, -160),
            IsNight = true,
            Shoals = [Points((-40, 620), (500, 900), (1200, 980), (2040, 600))],
            Jellyfish =
            [
                new(130, 560, 70), new(640, 130, 66), new(1340, 110, 60), new(1880, 640, 72), new(1840, 170, 92),
                new(690, 700, 96), new(1330, 740, 84), new(330, 270, 170), new(1580, 390, 160), new(1010, 340, 240),
            ],
        });

    /// <summary>
    /// The crests fall away from left to right, which leaves open water for the mantas, the largest
    /// of them listed last and so painted over the others. The first shoal loops down and back up
    /// on the right.
    /// </summary>
    private static Painting Manta() => Reef(
        "reef-manta",
        Tropical with
        {
            Water = [0xb0f0f0, 0x40b8e8, 0x1878d0, 0x143c98],
            Accents = [0xff7a3a, 0xffc030, 0xf04868, 0xffa878, 0xc860c8, 0xf0e070],
        },
        new ReefPlan
        {
            Banks =
            [
                [260, 520, 860, 1080, 1100],
                [520, 780, 1100, 1280, 1300],
                [820, 1080, 1330, 1440, 1400],
                [1180, 1400, 1560, 1600],
            ],
            Sun = Xy(1500, -120),
            Shoals =
            [
                Points((250, 120), (620, 420), (1000, 900), (1550, 1060), (1880, 760), (1820, 420)),
                Points((1960, 1150), (1500, 1180), (1050, 1020)),
            ],
            Mantas = [new(760, 170, .75f, 1, -.75f), new(1780, 520, .7f, 1, -.4f), new(1180, 520, 2.2f, 1, -.55f)],
            Fish =
            [
                (Butterfly, new(330, 620, 1, 1, .2f), 2), (Idol, new(760, 1080, 1.05f), 1), (Grouper, new(280, 1050, 1), 0),
                (Emperor, new(1560, 1260, .9f, -1), 1),
            ],
        });

    /// <summary>
    /// The plan is captured by the lambda, so every painter made from one Painting shares it, and
    /// it has to stay unchanged while they draw.
    /// </summary>
    private static Painting Reef(string key, Palette palette, ReefPlan plan) =>
        new(key, palette, studio => new CoralReefPainter(studio, plan));
}
