/*
 * Paints a distant island in the upper part of the picture and a terrace in front of it. Island
 * puts the town on its quay, Sea lays the reflection and the yachts over that, and the balustrade,
 * tiles, pots and climber follow. Rail and Floor hold the terrace together: the balusters span the
 * gap between them, one pot stands on the rail, and the tiles take whatever height Floor leaves.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>A whitewashed island town, far out, seen over the balustrade of a flowery terrace.</summary>
internal sealed class WhiteIsland(Studio studio) : HarbourPainter(studio, horizon: 720, flatRoofs: true)
{
    private const int Waterline = 850, Street = 826, Rail = 1130, Floor = 1320;
    private static readonly Vector2 Sun = Xy(1790, 210);
    private static readonly Colour Cobalt = 0x1c5cc0, Terracotta = 0xd0683c;
    private static readonly Colour[] Glazes = [Cobalt, 0x1098c0, 0xe8a828, 0x3a9860, 0xd85040];
    private static readonly int[] PetalCounts = [4, 5, 6, 7, 8, 10, 12];

    public override void Paint()
    {
        Layer("sky", () => DaySky(Sun, largestCloud: 300));
        Layer("island", Island);
        Layer("water", Sea);
        Layer("terrace", Balustrade);
        Layer("tiles", Tiles);
        Layer("pots", Pots);
        Layer("bougainvillea", Climber);
        Layer("gulls", BirdsOverQuietCells);
    }

    private void Island()
    {
        FarHills(skyline: 640, foot: 760, ranges: 2, roughness: 170);
        Water.Expanse(740, Waterline, Sun.X);
        Church.Draw(Xy(1130, 330), .78f, Cobalt);
        Town(Hill(Xy(1180, 320), Street, reach: 640), Street, scale: .62f);
        Lighthouse.Draw(Xy(1880, Street), .62f, Cobalt);
        Quay(470, 1940, Waterline, Waterline - Street);
    }

    private void Sea()
    {
        Water.Reflect(Waterline, tint: .4f, sway: 34, squash: 1.3f);
        Spot[] yachts = [new(400, 1030, 130), new(1560, 1070, 130)];
        Moorings(far: 890, near: 1070, largest: .6f, yachts);
        foreach (var yacht in yachts)
            Boats.Sailing(yacht.Centre, 1);
    }

    private void Balustrade()
    {
        var profile = SmoothLine(Points((19, 0), (11, 18), (12, 50), (26, 100), (22, 128), (11, 146), (20, 164)));
        // The profile is the right half only. The left half is mirrored and reversed, so that the
        // outline runs down one side and up the other.
        Vector2[] baluster = [.. profile, .. profile.Select(point => point * Xy(-1, 1)).Reverse()];
        foreach (var x in Steps(30, Width, 94))
        {
            using var placed = Canvas.Placed(Xy(x, Rail + 20));
            Canvas.Fill(baluster, Gradient.Horizontal(-24, 26, Shaded(White, .1f), White, Shaded(White, .6f)));
        }

        // The balusters span 1150 to 1314. The rail, down to 1156, hides their tops, and the strip
        // from 1306 hides their feet, so both must be painted after them.
        Canvas.Fill(Box(0, Rail - 14, Width, 40), Gradient.Vertical(Rail - 14, Rail + 26, White, White, Shaded(White, .45f)));
        Canvas.Rect(0, Floor - 14, Width, 16, Shaded(White, .15f));
    }

    /// <summary>A band of glazed tiles, each painted with a flower of its own.</summary>
    private void Tiles()
    {
        // The tiles are square, so moving Floor changes their width and number as well.
        const int Size = Height - Floor;
        Canvas.Rect(0, Floor, Width, Size, Shaded(White, .6f));
        foreach (var x in Steps(-20, Width, Size))
        {
            var centre = Xy(x + Size / 2, Floor + Size / 2);
            var glaze = Chance.Vary(Chance.Deal(Glazes));
            var petals = Chance.Deal(PetalCounts);
            Canvas.Rect(x + 2, Floor + 2, Size - 4, Size - 4, Chance.Vary(White, .02f));
            Canvas.Outline(Box(x + 9, Floor + 9, Size - 18, Size - 18), Cobalt, 4);
            // The petal width shrinks as the count grows, from 15 for four petals to 5 for twelve,
            // so that full flowers do not clot. The first petal points at PI / 4, towards a corner
            // of the tile.
            for (var petal = 0; petal < petals; petal++)
                Canvas.Fill(Petal(centre, PI / 4 + petal * Tau / petals, 48, 60f / petals, belly: 1.4f), glaze);
            Canvas.Dot(centre, 10, Terracotta);
        }
    }

    private void Pots()
    {
        Pot(Xy(170, 1470), 1.5f, 0xe8303c);
        Pot(Xy(450, 1460), .95f, 0xffc838);
        Pot(Xy(1090, Rail - 12), .55f, 0xe8303c);
        Pot(Xy(1850, 1470), 1.4f, 0xf078b0);
        Pot(Xy(1590, 1455), .85f, 0xf5801c);
    }

    private void Pot(Vector2 foot, float scale, Colour bloom)
    {
        using var placed = Canvas.Placed(foot, scale);
        var clay = Gradient.Horizontal(-80, 80, Terracotta, Lit(Terracotta, .3f), Terracotta, Shaded(Terracotta, .7f));
        // Down the left side and up the right, so the fill closes along the top, which the rim
        // painted later covers.
        Canvas.Fill([.. Curve(Xy(-76, -130), Xy(-84, -50), Xy(-46, 0)), .. Curve(Xy(46, 0), Xy(84, -50), Xy(76, -130))], clay);
        Canvas.Line(Trace(12, t => Xy(Lerp(-68, 68, t), -72 + 12 * Cos(t * 12 * PI))), White.Alpha(.8f), 4);
        Canvas.Rect(-77, -116, 154, 8, Palette.Shade.Alpha(.4f));
        Canvas.Fill(Box(-84, -138, 168, 22), clay);
        Flowers.Cushion(Xy(0, -195), 125, bloom, bloom: 17);
    }

    private void Climber()
    {
        for (var i = 0; i < 8; i++)
        {
            // The first three start down the left edge, at y = 360, 230 and 100. The fourth starts
            // in the corner at (-30, -30), and the rest go along the top to x = 410.
            var roundTheCorner = Xy(Max(0, i - 3) * 110 - 30, Max(0, 3 - i) * 130 - 30);
            Boughs.Bougainvillea(roundTheCorner, 1.15f - i * .12f, Chance.Between(330, 450));
        }
    }
}
