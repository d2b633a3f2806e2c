/*
 * Paints a beach from back to front, each layer covering part of the one before. The Tideline
 * curve shapes the shore: Ashore shifts it sideways to give the bands of wash, the wet sand and
 * the dry sand, and Foam dots along the resulting edges. Huts and belongings then stand on that
 * sand, with sizes that grow towards the viewer. Horizon and Sun are shared, so that sky, water
 * and perspective agree.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Huts file away from the left along a curving bay, towards the lighthouse on the point.</summary>
internal sealed class BeachHuts(Studio studio) : CoastPainter(studio, Horizon)
{
    private const int Horizon = 540;
    private static readonly Vector2 Sun = Xy(1830, 130);
    private static readonly Colour Sand = 0xf4d49c;

    /// <summary>
    /// Runs from the far end of the bay to the near one, so t also measures nearness; Ashore and
    /// Foam both widen with it.
    /// </summary>
    private static readonly Vector2[] Tideline =
        SmoothLine(Points((1500, 600), (1300, 680), (1290, 790), (1480, 930), (1540, 1100), (1780, 1280), (1900, 1480)));

    private readonly BeachThings _things = new(studio);

    public override void Paint()
    {
        Layer("sky", () => DaySky(Sun, largestCloud: 300));
        Layer("sea", Sea);
        Layer("sand", Beach);
        Layer("point", Point);
        Layer("huts", Huts);
        Layer("things", Belongings);
        Layer("gulls", Gulls);
    }

    /// <summary>All that lies inland of the tideline, were it moved so far out to sea.</summary>
    private Vector2[] Ashore(float seaward)
    {
        // The shift grows with nearness: 250 moves the far end by about 62 and the near end by
        // about 312, before the noise. Negative values move the edge inland. Feeding seaward to
        // the noise gives each band its own wobble.
        float Outwards(float t) => seaward * (.25f + t) + (Noise.At(t * 22, seaward) - .5f) * 90 * (.2f + t);
        var edge = Trace(160, t => Tideline.At(t) + Xy(Outwards(t), 0));
        // The last two points close the shape along the left side. Foam's callers cut them off
        // with [..^2], so keep the count at two.
        return [.. edge, Xy(0, Height + 40), Xy(0, 600)];
    }

    private void Sea()
    {
        Water.Expanse(Horizon, Horizon + 60, Sun.X);
        Surf.Swells(Horizon, Horizon + 40, Height + 60, roughness: .45f);
        Boats.Sailing(Xy(1850, 730), .62f);
    }

    private void Beach()
    {
        // Widest first, since each narrower wash has to lie on top. The share of sand rises from
        // .11 at 250 to .79 at 60.
        foreach (var seaward in new[] { 250, 150, 60 })
        {
            var wash = Ashore(seaward);
            Canvas.Fill(wash, Palette.Water[0].Mix(Sand, 1 - seaward / 280f).Alpha(.8f));
            Foam(wash[..^2]);
        }

        Canvas.Fill(Ashore(0), Shaded(Sand, .2f));
        Foam(Ashore(0)[..^2]);
        var dry = Ashore(-70);
        Canvas.Fill(dry, Gradient.Vertical(600, Height, Lit(Sand, .5f), Sand));
        // Stays in force until the method ends and keeps the ripples off the wet sand.
        using var clip = Canvas.Clipped(dry);
        for (var i = 0; i < 2600; i++)
        {
            var at = Chance.Point(-40, 600, Width, Height);
            // Perspective: a ripple at y 1240 has size 1, one at y 600 only .09.
            var size = (at.Y - Horizon) / 700;
            var ripple = Petal(at, -.2f, Chance.Between(20, 70) * size, 2.6f * size, bend: .5f);
            Canvas.Fill(ripple, Chance.Pick(White, 0xc88c58).Alpha(.45f));
        }
    }

    private void Foam(Vector2[] edge)
    {
        // Cubing keeps most dots close to the edge, while a few trail up to 60 * t inland.
        foreach (var t in Steps(0, 1, .0012f))
            Canvas.Dot(edge.At(t) + Xy(-Pow(Chance.Next(), 3) * 60 * t, Chance.Spread(3)), Chance.Between(1, 3 + 7 * t), White);
    }

    private void Point()
    {
        Cliff(Points((1050, 630), (1150, 500), (1400, 480), (1560, 510), (1640, 630)), 0xd8b090, block: 22);
        Turf(Points((1100, 500), (1350, 470), (1570, 505)), depth: 50);
        Lighthouse.Draw(Xy(1430, 490), 1.25f, band: 0x2864c0);
        Cottage.Draw(Xy(1280, 485), .75f, wall: White, roof: 0xd8502c);
        Canvas.Fill(Points((0, 420), (700, 480), (1100, 520), (1100, 640), (0, 800)), Green(.1f));
        var sites = Trees.Sites(x => 440 + x * .08f, floor: 800, depth: 400, spacing: 50);
        // Keeps the trees behind a slanting line: at y 600 they may stand as far right as x 1200,
        // at y 800 only to 800.
        foreach (var foot in sites.Where(site => site.X + site.Y * 2 < 2400))
            Trees.Broadleaf(foot, 66 - foot.X * .03f, Chance.Odds(.15f) ? 0xf080a8 : Green(Chance.Between(.3f, 1)));
    }

    private void Huts()
    {
        var vanishingPoint = Xy(1640, 560);
        // Six huts, from scale .85 to about 2.81. Each foot lies on one line through the vanishing
        // point, from (1198, 688) to (180, 981), and growing scale lets nearer huts cover farther
        // ones.
        for (var scale = .85f; scale < 3.5f; scale *= 1.27f)
            _things.Hut(vanishingPoint + Xy(-520, 150) * scale, scale);
        Garlands.Bunting(Garlands.Slack(Xy(-20, 60), Xy(900, -30), 70), 58);
    }

    private void Belongings()
    {
        Spot[] parasols = [new(1130, 860, 90), new(850, 1060, 130), new(1270, 1240, 180), new(640, 1370, 190)];
        Spot[] playthings = [new(240, 1250, 190), new(1020, 1380, 130), new(1560, 1370, 70)];
        // Scattered finds keep clear of the taken spots, so a new parasol or plaything belongs in
        // those arrays. The playthings are used by index below: boat, sandcastle, life ring.
        var finds = Spot.Scatter(70, _ => new Spot(Chance.Point(40, 1130, 1650, 1420), 44), taken: [.. parasols, .. playthings]);
        foreach (var (at, radius) in finds)
        {
            if (Chance.Odds(.35f))
                _things.Starfish(at, radius * Chance.Between(.7f, 1));
            else
                _things.Scallop(at, radius * Chance.Between(.6f, 1));
        }

        foreach (var (foot, radius) in parasols)
            _things.Parasol(foot, radius / 100);
        Boats.Beached(playthings[0].Centre, 2.1f);
        _things.Sandcastle(playthings[1].Centre, 1.25f);
        _things.LifeRing(playthings[2].Centre, 46);
        foreach (var x in Steps(0, 200, 30))
            Foliage.GrassTuft(Xy(x, Height + 10), 280 - x, Green(Chance.Between(.4f, 1)));
        // Runs last, so that it can judge what is still quiet, and only below y 700. The starfish
        // grow with nearness, to 42 at y 1240.
        FillQuietCells(Lively, at => _things.Starfish(at, (at.Y - Horizon) * .06f), cell => cell.Y > 700);
    }

    private void Gulls()
    {
        Birds.Gull(Xy(1060, 220), 1.1f, facing: 1);
        BirdsOverQuietCells();
    }
}
