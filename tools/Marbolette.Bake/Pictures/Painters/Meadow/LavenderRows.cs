/*
 * Paints a lavender field in perspective, with a farm at its far end and large flowers in front.
 * Feet of shrubs lie on lines through VanishingPoint, and their distance below it, called drop,
 * sets spacing and size alike. VergeTop is the shared edge for the bushes, sprigs and flowers of
 * the foreground, which are painted over the rows.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Rows of lavender that sweep uphill to a farmhouse, seen over a flowery verge.</summary>
internal sealed class LavenderRows(Studio studio) : MeadowPainter(studio, horizon: 430)
{
    private const float FieldEnd = 500;

    private static readonly Vector2 VanishingPoint = Xy(1380, 350);

    private readonly Lavender _lavender = new(studio);

    public override void Paint()
    {
        Layer("sky", () => DaySky(Xy(420, 210), largestCloud: 200));
        Layer("hills", () => FarHills(skyline: 310, foot: 450, roughness: 160));
        Layer("wheat", () => Slope(x => 430 + 20 * Sin(x * .003f), depth: 90));
        Layer("farm", PaintFarm);
        Layer("rows", PaintRows);
        Layer("verge", PaintVerge);
        Layer("butterflies", PaintButterflies);
    }

    /// <summary>
    /// Y grows downwards, so what Hump adds lowers the verge and opens the view of the rows.
    /// </summary>
    private static float VergeTop(float x) => 960 + 440 * Hump(x / 2500, 1.2f);

    private void PaintFarm()
    {
        // Round trees go behind the cottages and cypresses in front, so the three steps must keep
        // their order.
        foreach (var (x, radius) in new[] { (170, 46), (700, 40), (790, 60), (1120, 84), (1800, 96), (1950, 66) })
            Trees.Broadleaf(Xy(x, FieldEnd), radius, Green(Chance.Between(.4f, .8f)));
        var cottage = new Cottage(Studio);
        cottage.Draw(Xy(1580, FieldEnd - 6), 1.4f, 0xe8c088, 0xc45a38);
        cottage.Draw(Xy(1340, FieldEnd), 2.1f, 0xf6dcac, 0xd0683c);
        foreach (var (x, height) in new[] { (960, 240), (1020, 320), (1720, 300) })
            Trees.Cypress(Xy(x, FieldEnd + 4), height);
    }

    private void PaintRows()
    {
        Canvas.Fill(Box(0, FieldEnd, Width, Height), Gradient.Vertical(FieldEnd, Height, 0xf0d078, 0x98a040));
        for (var i = 0; i < 5000; i++)
        {
            var root = Chance.Point(0, FieldEnd + 20, Width, Height);
            var colour = Chance.Pick(Green(.5f), Green(.9f), NextAccent());
            Foliage.GrassTuft(root, (root.Y - VanishingPoint.Y) * .045f, colour, blades: 3);
        }

        // Starts at 160, just below the field's far end, and grows by 4% a pass, 53 passes in all.
        // Rows lie 6 apart at the back and nearly 50 at the front, painted from far to near.
        for (var drop = FieldEnd - VanishingPoint.Y + 10; drop < 1250; drop *= 1.04f)
        {
            // One shift for a whole pass bends all the lines together: about 106 to the right at
            // drop 160, none near 748, then to the left.
            var sweep = Sin(drop * .0042f) * 170;
            for (var row = -26; row <= 12; row++)
            {
                // Multiplying by drop spreads the rows and their jitter with nearness. Row 2 at
                // drop 160 lands at x = 1380 + 154 + 106 = 1640, y = 510, give or take the jitter.
                var foot = VanishingPoint + Xy(row * .48f + Chance.Spread(.012f), 1) * drop + Xy(sweep, 0);
                // Shrubs rooted a little outside still reach into the picture, hence the margin of
                // 170. The pattern needs Width to be a constant.
                if (foot.X is > -170 and < Width + 170)
                    _lavender.Shrub(foot, drop * .15f);
            }
        }
    }

    private void PaintVerge()
    {
        foreach (var x in Steps(-40, Width + 60, 90))
            Foliage.Bush(Xy(x, VergeTop(x) + 190), 130, 200, Green(Chance.Between(.3f, .8f)), 34);
        Foliage.Bush(Xy(120, Height - 60), 330, 170, Green(.4f), 40);
        // Sprigs are rooted 380 to 480 below the verge top and are 300 to 430 long, so their tips
        // end around its edge.
        foreach (var x in Steps(0, 520, 30))
            _lavender.Sprig(Xy(x, VergeTop(x) + Chance.Between(380, 480)), Up + Chance.Spread(.35f), Chance.Between(300, 430));

        Action<Spot>[] kinds = [Blooms.Daisy, head => Blooms.Poppy(head, 0xe8352a), head => Blooms.Buttercup(head, 0xf7c020)];
        foreach (var spot in Spot.Scatter(80, _ => OnTheVerge(Chance.Between(0, Width)), 1.05f).OrderBy(spot => spot.Centre.Y))
            Wildflower(spot, Chance.Deal(kinds));

        // Left of x = 520 the flowers start 230 lower, to keep clear of the tall sprigs.
        Spot OnTheVerge(float x) => new(x, Chance.Between(VergeTop(x) + (x < 520 ? 230 : 0), Height), Chance.Between(34, 68));
    }

    private void PaintButterflies()
    {
        foreach (var spot in new Spot[] { new(560, 830, 115), new(1640, 950, 80), new(1080, 1100, 58) })
            Insects.Butterfly(spot);
        Insects.Bee(Xy(260, 720));
        InsectsOverQuietCells();
    }
}
