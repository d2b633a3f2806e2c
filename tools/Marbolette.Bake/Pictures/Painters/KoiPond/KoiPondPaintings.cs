/*
 * Pairs a key, a palette and a PondPlan for each of four pond pictures. The builders only describe
 * a picture: Pond wraps the description in a Painting whose factory makes a KoiPondPainter once it
 * is handed a studio. Positions are canvas units with y growing downwards, and angles are radians.
 * Each Water list runs from shallow to deep, because PondWater samples it by depth, takes glitter
 * from its first colour and fills the bed with its last.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>The four koi ponds.</summary>
internal static class KoiPondPaintings
{
    /// <summary>
    /// Lotus, Autumn and Moon measure shallowness from this point, and circling koi and the moon
    /// hang on it too. Koi, boughs and lanterns given as plain coordinates would stay behind if it
    /// moved.
    /// </summary>
    private static readonly Vector2 Middle = Xy(1000, 720);

    /// <summary>
    /// Each read runs the four builders again and returns a new array, so keep the result where one
    /// set has to be reused.
    /// </summary>
    public static Painting[] All => [Spring(), Lotus(), Autumn(), Moon()];

    /// <summary>
    /// Depth falls off in circles round (900, 560): that point gives 0, and (1980, 560) gives 1080
    /// / 1080 = 1, where the pads begin. Boughs list their root first, beyond the left or right
    /// edge, so that no cut end shows.
    /// </summary>
    private static Painting Spring() => Pond(
        "koi-spring",
        new Palette
        {
            Water = [0x9adcc0, 0x36a89c, 0x137680, 0x0c4c64],
            Foliage = [0x2a6848, 0x4a9450, 0x8cbc54, 0xcfdc78],
            Accents = [0xffa6c4, 0xffc4d6, 0xf78cb4, 0xffe0e6],
            Light = 0xfffaf0,
            Shade = 0x2a3a66,
        },
        new PondPlan
        {
            Shallowness = point => Vector2.Distance(point, Xy(900, 560)) / 1080,
            Koi =
            [
                new(1130, 760, 600, -2.7f, -.9f), new(600, 1010, 460, -1.1f, 1), new(1500, 620, 420, 2.9f, -.8f),
                new(1060, 1120, 400, -2.2f, .8f), new(330, 820, 300, -.7f, .9f), new(1120, 380, 330, 2.4f, -1),
                new(1600, 900, 260, -2.6f, .7f), new(780, 1300, 240, -1.7f, -.8f), new(600, 560, 220, .3f, .9f),
            ],
            Boughs =
            [
                Points((-60, 420), (240, 300), (520, 260), (860, 90)), Points((-40, 60), (260, 110), (560, 10)),
                Points((2060, 60), (1760, 200), (1500, 170), (1270, 90)), Points((2060, 330), (1880, 430), (1800, 640)),
            ],
            SteppingStones = [new(60, 1090, 135), new(290, 1250, 150), new(540, 1440, 130)],
            Drift = 260,
        });

    /// <summary>
    /// Dividing by (760, 610) before taking the length makes the open water an ellipse: (1760, 720)
    /// and (1000, 1330) both give 1. Circling derives the curl from length over radius, so the
    /// first koi of the outer ring bends 520 / 440 = 1.18 radians and follows its circle.
    /// </summary>
    private static Painting Lotus() => Pond(
        "koi-lotus",
        new Palette
        {
            Water = [0x3fbfae, 0x127a8a, 0x0b4468, 0x0a2c54],
            Foliage = [0x1f5f48, 0x3d8a48, 0x7cb248, 0xbfd062],
            Accents = [0xf0508e, 0xf78ab0, 0xffe8c8, 0xd070d0, 0xf0609a],
            Light = 0xfff6d8,
            Shade = 0x1d3560,
        },
        new PondPlan
        {
            Shallowness = point => ((point - Middle) / Xy(760, 610)).Length(),
            Koi =
            [
                .. Around(4, .5f).Select((angle, i) => Swimmer.Circling(Middle, 440, angle, 520 - i * 25)),
                .. Around(3, 1.2f).Select((angle, i) => Swimmer.Circling(Middle, 215, angle, 290 + i * 20)),
                Swimmer.Circling(Middle, 640, -.1f, 280), Swimmer.Circling(Middle, 620, 2.9f, 260),
            ],
            Drift = 24,
        });

    /// <summary>
    /// The rotated Y is the distance across a slanting stream, and the sine sways its middle line
    /// by up to 70. Shallowness reaches 1 at 470 from that line; at Middle it is Sin(3) * 70 / 470,
    /// about .02. The koi's headings, from -.3 to -.8, keep them swimming roughly along the stream,
    /// so change them along with the .55 rotation.
    /// </summary>
    private static Painting Autumn() => Pond(
        "koi-autumn",
        new Palette
        {
            Water = [0x8cc4c0, 0x3a88a8, 0x1a5484, 0x123464],
            Foliage = [0x24482c, 0x4a7430, 0x8aa434, 0xc8c850],
            Accents = [0xd8301f, 0xf0781c, 0xf6b62c, 0xb01e2c, 0xe8501e],
            Light = 0xffeeb8,
            Shade = 0x2c2c48,
        },
        new PondPlan
        {
            Shallowness = point => Abs((point - Middle).Rotated(.55f).Y + Sin(point.X * .003f) * 70) / 470,
            IsStream = true,
            Koi =
            [
                new(1020, 680, 560, -.6f, .8f), new(470, 1080, 470, -.7f, -.8f), new(1640, 520, 420, -.35f, -.7f),
                new(960, 1000, 360, -.75f, -.7f), new(560, 720, 330, -.6f, .7f), new(1330, 290, 280, -.3f, .8f),
                new(1400, 770, 270, -.5f, .6f), new(1800, 220, 270, -.8f, -.6f), new(160, 1010, 240, -.5f, .7f),
                new(520, 1320, 230, -.4f, -.6f),
            ],
            Boughs =
            [
                Points((-60, 330), (220, 250), (480, 230), (760, 80)), Points((-40, 40), (200, 90), (430, -10)),
                Points((2060, 1130), (1800, 1200), (1560, 1290), (1340, 1420)),
            ],
            Drift = 120,
        });

    /// <summary>
    /// Shallowness starts at .05 and reaches 1 at 760 to either side of a slanting line. The two
    /// great koi sit at angles 3.14 apart, so they face each other across the moon, and each curls
    /// 860 / 430 = 2 radians around it.
    /// </summary>
    private static Painting Moon() => Pond(
        "koi-moon",
        new Palette
        {
            Water = [0x6a80d8, 0x3a44a4, 0x222668, 0x181a50],
            Foliage = [0x16445a, 0x26747c, 0x54a694, 0xa0d4b0],
            Accents = [0xffe8d8, 0xf090d0, 0xb890f8, 0xffd880],
            Light = 0xf4f0ff,
            Shade = 0x20184e,
        },
        new PondPlan
        {
            Shallowness = point => Abs((point - Middle).Rotated(-.75f).X) / 800 + .05f,
            Moon = new Spot(Middle, 190),
            Koi =
            [
                Swimmer.Circling(Middle, 430, -1.75f, 860), Swimmer.Circling(Middle, 430, 1.39f, 860),
                new(1650, 420, 300, 1.2f, .8f), new(340, 1000, 300, -1.9f, .8f),
            ],
            Lanterns =
            [
                new(1560, 130, 62), new(1850, 230, 74), new(1800, 620, 58), new(150, 1240, 76), new(480, 1310, 60),
                new(170, 800, 56),
            ],
            Drift = 70,
        });

    /// <summary>
    /// The lambda captures the plan, so each painter made from one Painting reads the same plan
    /// object.
    /// </summary>
    private static Painting Pond(string key, Palette palette, PondPlan plan) =>
        new(key, palette, studio => new KoiPondPainter(studio, plan));
}
