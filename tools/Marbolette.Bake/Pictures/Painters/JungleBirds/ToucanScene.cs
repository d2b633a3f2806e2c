/*
 * Composes a waterfall in a gorge with a toucan on each side. Layers run from the sky and rocks
 * through the falls to the fringe, branches, birds and butterflies. Cascade and Spray build the
 * falls from many random strokes and dots, and Pool ties the gorge, the falls and the water to one
 * level.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Toucans on either side of a waterfall.</summary>
internal sealed class ToucanScene(Studio studio) : JunglePainter(studio)
{
    /// <summary>
    /// The y of the water's surface, where the last cascades end.
    /// </summary>
    private const int Pool = 1080;

    private readonly Foliage _foliage = new(studio);

    public override void Paint()
    {
        Layer("gorge", PaintGorge);
        Layer("falls", PaintFalls);
        Layer("fringe", PaintFrame);
        Layer("branches", PaintBranches);
        Layer("birds", PaintBirds);
        Layer("butterflies", () => PaintButterflies(new(900, 1230, 62), new(1560, 190, 56)));
    }

    private void PaintGorge()
    {
        new Sky(Studio, 700).Wash(80);
        // Set after the sky is washed in, so the haze tints the land, boulders and bushes.
        Canvas.Haze = Palette.Sky[2];
        Canvas.Fog = .3f;
        // The land is lowest at the falls, y = 230 at x = 1150, and rises to 130 at x = 650.
        Canvas.Fill(Land(x => 230 - Abs(x - 1150) * .2f), 0x24404c);
        for (var i = 0; i < 420; i++)
            Boulder(Chance.Point(600, 250, 1700, Pool));

        var crowns = Spot.Scatter(900, _ => new Spot(Chance.Point(-50, 40, Width + 50, Pool), Chance.Between(60, 110)), .55f);
        // Sorted by height in the picture, so lower bushes overlap those behind.
        foreach (var (centre, radius) in crowns.OrderBy(crown => crown.Centre.Y))
        {
            // Keeps bushes out of the gorge, which widens downwards: 190 to either side at y =
            // 260, and 436 at y = 1080.
            if (Abs(centre.X - 1150) > 190 + Abs(centre.Y - 260) * .3f)
                _foliage.Bush(centre, radius, radius * .75f, Green(Chance.Between(.3f, 1)), 24);
        }
    }

    private void Boulder(Vector2 centre)
    {
        var stone = Chance.Vary(Chance.Pick<Colour>(0x586878, 0x78786c, 0x405060));
        var light = Gradient.Vertical(centre.Y - 34, centre.Y + 34, Lit(stone, .25f), Shaded(stone, .8f));
        Canvas.Fill(Chance.Blob(centre, 56, 36, .25f, 5), light);
    }

    private void PaintFalls()
    {
        // Each lower lip starts slightly above where an upper fall lands: this one ends at y =
        // 625, and the next begins at 600.
        Cascade(Xy(1150, 225), 100, 400);
        Cascade(Xy(1260, 600), 50, Pool - 600);
        Cascade(Xy(1060, 620), 70, 230);
        Cascade(Xy(1010, 840), 110, Pool - 840);
        new Water(Studio).Reflect(Pool, .45f, 70);
        // Painted after the water, so the mist covers the line where falls and pool meet.
        Spray(Xy(1110, Pool), 290);
    }

    private void Cascade(Vector2 lip, float halfWidth, float drop)
    {
        // The number of strands grows with the width, about 160 for a half-width of 100.
        for (var i = 0; i < halfWidth * 1.6f; i++)
        {
            var across = Chance.Spread(1);
            // The square curves the lip downwards at its sides. The cube keeps most starts near
            // the lip: a draw of .5 starts only 7.5% of the way down, 30 units for a drop of 400.
            var start = lip + Xy(across * halfWidth, across * across * 16 + Pow(Chance.Next(), 3) * drop * .6f);
            var end = Xy(start.X + across * 36, lip.Y + drop + Chance.Between(0, 30));
            var width = Chance.Between(2, 9);
            var colour = Palette.Water.At(Chance.Next() * .6f).Mix(White, Chance.Between(.2f, 1));
            Canvas.Fill(Ribbon(Curve(start, Xy(end.X, start.Y + 30), end, 10), t => width * Hump(t, .4f)), colour);
        }

        Spray(lip + Xy(0, drop), halfWidth * 1.3f);
    }

    private void Spray(Vector2 centre, float reach)
    {
        // Scaling the disc by (reach, 30) flattens it into a low bank of mist.
        for (var i = 0; i < reach; i++)
            Canvas.Dot(centre + Chance.InDisc() * Xy(reach, 30), Chance.Between(3, 16), White.Alpha(Chance.Between(.15f, .6f)));
    }

    private void PaintFrame()
    {
        Leaves.Vines(7, 330);
        // Runs up the left side and along the top, so that the leaves point into the picture.
        PaintFringe(Points((620, 1520), (-40, 1480), (-60, 700), (-40, -50), (700, -90)), 30, 400);
        PaintFringe(Points((1650, -80), (2050, -40), (2060, 800), (2040, 1480), (1400, 1540)), 26, 380);
    }

    private void PaintBranches()
    {
        // The toucans' poses repeat the heights of these two branches, near (500, 935) and (1700,
        // 810), so change them together.
        Leaves.Branch(SmoothLine(Points((-60, 1040), (250, 960), (500, 935), (860, 860))), 38);
        Leaves.Branch(SmoothLine(Points((2060, 900), (1860, 830), (1700, 810), (1480, 830))), 26);
        Flowers.Heliconia(Xy(150, -20), 470);
        PaintHibiscus(new(130, 1080, 110), new(640, 1290, 115), new(1930, 880, 80), new(1640, 1300, 120), new(1860, 200, 85));
    }

    private void PaintBirds()
    {
        var toucan = new Toucan(Studio);
        toucan.Paint(new Pose(480, 925, 1.62f), Toucan.KeelBilled);
        toucan.Paint(new Pose(1710, 802, 1.08f, -1, .06f), Toucan.Toco);
    }
}
