/*
 * Builds a tiled courtyard from back to front, so the order of the layers in Paint decides what
 * hides what. The wall covers the whole picture, each arch is laid over it with a garden clipped
 * to its opening, and the floor then covers whatever runs below FloorLine. The fountain and the
 * trees go last and stand in front. Wall, arches and floor all measure from FloorLine, so they
 * move together when it changes.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>A tiled wall with three horseshoe arches, a garden beyond and a fountain in front.</summary>
internal sealed class CourtyardPainter(Studio studio) : Painter(studio)
{
    private const float FloorLine = 1060;

    private static readonly Colour Plaster = 0xf4dcb4;
    private static readonly Spot[] Arches = [new(370, 500, 185), new(1000, 420, 250), new(1630, 500, 185)];

    private readonly Tiles _tiles = new(studio);
    private readonly CourtyardFittings _fittings = new(studio);

    public override void Paint()
    {
        Layer("wall", PaintWall);
        Layer("arches", () => Array.ForEach(Arches, PaintArch));
        Layer("floor", PaintFloor);
        Layer("fountain", () => _fittings.Fountain(Xy(1000, 1250)));
        Layer("trees", PaintTrees);
    }

    private void PaintWall()
    {
        const float Pitch = 100;
        Canvas.Rect(0, 0, Width, Height, Plaster);
        foreach (var y in Steps(100, 900, Pitch))
        {
            foreach (var x in Steps(0, Width + 1, Pitch))
                StarAndCross(Xy(x, y), Pitch / 2);
        }

        // Tiles are placed by their centres, so the two lower rows fill 860 to 960 and 960 to 1060
        // and end exactly on FloorLine. They come after the stars and cover the parts that reach
        // under them.
        foreach (var x in Steps(50, Width, 100))
        {
            _tiles.Paint(Xy(x, 50), 100);
            _tiles.Paint(Xy(x, FloorLine - 150), 100);
            _tiles.Paint(Xy(x, FloorLine - 50), 100);
        }
    }

    private void StarAndCross(Vector2 centre, float radius)
    {
        Colour[] glazes = [Palette.Accents[2], Palette.Accents[0], Palette.Accents[4]];
        // Stretches the noise about its middle so that the end glazes turn up more often: .5 stays
        // .5, while .1875 becomes 0 and .8125 becomes 1.
        var glaze = Chance.Vary(glazes.At(Noise.At(centre.X * .003f, centre.Y * .003f) * 1.6f - .3f), .06f);
        Canvas.Fill(Star(centre, 8, radius, radius * .765f), glaze);
        Canvas.Fill(Star(centre, 8, radius * .62f, radius * .3f), Palette.Light);
        Canvas.Dot(centre, radius * .18f, NextAccent());
        // The radius is half the pitch, so this point lies midway between four stars.
        var cross = Star(centre + Xy(radius, radius), 4, radius * .62f, radius * .2f);
        Canvas.Fill(cross, Chance.Vary(Palette.Accents[Chance.Pick(1, 3)]));
    }

    private void PaintArch(Spot arch)
    {
        const float Spring = .5f;
        // The count is odd, so that both end stones and the keystone take the accent colour.
        const int Stones = 21;
        var (centre, radius) = arch;
        // y grows downwards, so the curve begins and ends half a radian below the centre and the
        // arch narrows at its foot. For radius 250 the ends lie about 120 below the centre and 219
        // to either side.
        var (from, to) = (PI - Spring, Tau + Spring);
        var curve = Arc(centre, radius, from, to, 60);
        Vector2[] opening = [.. curve, Xy(curve[^1].X, FloorLine), Xy(curve[0].X, FloorLine)];
        using (Canvas.Clipped(opening))
        {
            PaintGarden(arch);
            Canvas.Outline(opening.Moved(Xy(10, 8)), Shaded(Plaster, .6f), 30);
        }

        // Covers radius - 6 to radius + 86, a dark bed that shows round the stones and in the 6%
        // gap after each.
        Canvas.Line(Arc(centre, radius + 40, from, to, 60)[1..^1], Shaded(Plaster, .7f), 92);
        for (var i = 0; i < Stones; i++)
        {
            var (start, end) = (Lerp(from, to, i / (float)Stones), Lerp(from, to, (i + .94f) / Stones));
            var stone = Sector(centre, radius, radius + 80, start, end);
            Canvas.Fill(stone, Chance.Vary(i % 2 == 0 ? Palette.Accents[1] : Palette.Light));
            var inlay = Star(centre + Direction((start + end) / 2) * (radius + 42), 4, 18, 8, start);
            Canvas.Fill(inlay, i % 2 == 0 ? Plaster : NextAccent());
        }

        foreach (var side in Sides)
            _fittings.Column(Xy(centre.X + side * (curve[^1].X - centre.X + 32), curve[0].Y), FloorLine);
        _fittings.Lantern(centre - Xy(0, radius), radius * .55f);
    }

    private void PaintGarden(Spot arch)
    {
        var (centre, radius) = arch;
        var foliage = new Foliage(Studio);
        // Fills the whole picture; the clip set by PaintArch is what keeps the garden inside the
        // opening.
        Canvas.Fill(Box(0, 0, Width, Height), Gradient.Vertical(160, 800, Palette.Sky));
        var sky = new Sky(Studio, 800);
        foreach (var side in Sides)
            sky.Cloud(centre + Xy(side * 130, side * 70 + Chance.Spread(30)), 130, White, Palette.Sky[1]);
        new JungleLeaves(Studio).Palm(Xy(centre.X + Chance.Spread(120), 900), Xy(centre.X + Chance.Side() * 110, 590), 150);
        foreach (var y in Steps(780, FloorLine + 30, 70))
        {
            foreach (var x in Steps(centre.X - radius, centre.X + radius + 40, 95))
            {
                var colour = Chance.Odds(.3f) ? Chance.Pick<Colour>(0xe8408c, 0xf888a8, 0xb858c8) : Green(Chance.Between(.3f, 1));
                foliage.Bush(Xy(x, y) + Chance.Offset(30, 26), 70, 58, colour, 16);
            }
        }
    }

    private void PaintFloor()
    {
        Canvas.Rect(0, FloorLine, Width, Height, Shaded(Plaster, .4f));
        for (var row = 0; row < 7; row++)
        {
            for (var column = -9; column < 9; column++)
            {
                // A negative odd sum leaves -1 rather than 1, so testing against 0 keeps the
                // chequer regular across the middle.
                var (ground, inlay) = (row + column) % 2 == 0 ? (Palette.Light, NextAccent()) : (Palette.Accents[1], Plaster);
                var centre = Xy(column + .5f, row + .5f);
                Canvas.Fill(InPerspective(Star(centre, 2, .68f, .68f, PI / 4)), Chance.Vary(ground));
                Canvas.Fill(InPerspective(Star(centre, 8, .42f, .26f)), inlay);
                Canvas.Fill(InPerspective(Circle(centre, .12f)), ground);
            }
        }

        var shadow = Gradient.Vertical(FloorLine, FloorLine + 130, Palette.Shade.Alpha(.6f), Palette.Shade.Alpha(0));
        Canvas.Fill(Box(0, FloorLine, Width, 130), shadow);

        // Divides by depth: y = 0 lands on FloorLine with tiles 120 wide, and y = 7 lands about
        // 427 below it with tiles 242 wide. The divisor must stay above 0, which limits y to less
        // than about 13.8.
        static Vector2[] InPerspective(Vector2[] shape) =>
            Array.ConvertAll(shape, point => Xy(Width / 2, FloorLine - 420) + Xy(point.X * 120, 420) / (1 - point.Y * .072f));
    }

    private void PaintTrees()
    {
        _fittings.PottedTree(Xy(200, 1390), 1.1f, Fruit.Orange);
        _fittings.PottedTree(Xy(1790, 1360), 1, Fruit.Lemon);
    }
}
