/*
 * Covers a ground of scattered stars with a heap of small mandalas and then with the great one,
 * each layer hiding part of the last. Great and small alike go through Lay, which casts a shadow
 * and hands the spot to Rosettes. They differ only in place, size, ring depth and colours.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>One great mandala in warm colours, lying on a heap of smaller, cooler ones.</summary>
internal sealed class MandalaPainter(Studio studio) : Painter(studio)
{
    private static readonly Spot Great = new(1000, 720, 660);
    private static readonly Colour Gilt = 0xffd878;
    private static readonly Colour[] Marigold = [0xf88810, 0xd01850, 0xffc020, 0xe84818, 0x0898a0, 0xf8a018, 0x881878];

    private readonly Rosettes _rosettes = new(studio);

    public override void Paint()
    {
        Layer("ground", PaintGround);
        Layer("small", PaintSmallMandalas);
        Layer("great", () => Lay(Great, 92, Marigold));
    }

    private void PaintGround()
    {
        Canvas.Rect(0, 0, Width, Height, Palette.Water[2]);
        foreach (var spot in Spot.Scatter(900, _ => new Spot(Chance.Point(0, 0, Width, Height), Chance.Between(12, 24))))
            Canvas.Fill(Star(spot.Centre, 6, spot.Radius, spot.Radius * .45f), Gilt.Mix(NextAccent(), Chance.Next()));
    }

    private void PaintSmallMandalas()
    {
        Colour[][] colourways =
        [
            [0x10a0a8, 0x2850b8, 0x88d8c8, 0x143078],
            [0x7030a8, 0xc860c0, 0x3838a0, 0xf8a8c0],
            [0x108858, 0x58b040, 0x106878, 0x184c88],
            [0x1868c8, 0x58b8f0, 0x282880, 0xf878a0],
        ];
        // Later spots lie over earlier ones where they overlap, so the order matters. It also
        // picks the colours: spots 0, 4 and 8 share the first colourway.
        Spot[] spots =
        [
            new(600, 20, 220), new(1420, 1430, 230), new(1430, 10, 200),
            new(560, 1420, 210), new(30, 760, 260), new(1990, 680, 250),
            new(330, 640, 150), new(1690, 820, 160), new(200, 250, 370),
            new(1800, 1220, 360), new(1780, 230, 320), new(220, 1190, 310),
        ];
        // Rings deepen with size, from 59 at radius 150 to 81 at radius 370.
        foreach (var (i, spot) in spots.Index())
            Lay(spot, 44 + spot.Radius * .1f, colourways[i % colourways.Length]);
    }

    private void Lay(Spot spot, float ringDepth, Colour[] colours)
    {
        // Comes first, so that the mandala covers all but the edge of its shadow.
        DropShadow(Circle(spot.Centre, spot.Radius), Xy(4, 10), 16, .9f);
        _rosettes.Paint(spot, ringDepth, colours, Gilt);
    }
}
