/*
 * Paints a lavender field in perspective, with a farm at its far edge and balloons above. FieldEnd
 * is where farm and field meet, and VanishingPoint, level with the horizon, is where the rows of
 * shrubs converge. The field is laid after the farm and the sunflowers after the balloons, so each
 * covers what lies behind it.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Rows of lavender run to a farm among cypresses; balloons climb away above it, from right to left.</summary>
internal sealed class LavenderFlight(Studio studio) : BalloonPainter(studio, horizon: 740)
{
    private const int FieldEnd = 850;
    private static readonly Vector2 Sun = Xy(230, 520), VanishingPoint = Xy(720, 740);

    public override void Paint()
    {
        Layer("sky", () => DaySky(Sun, largestCloud: 320));
        Layer("hills", () => FarHills(skyline: 650, foot: 820));
        Layer("farm", Farm);
        Layer("lavender", Field);
        Layer("balloons", () => Fly(
            followers: 7,
            lowest: 520,
            Sun,
            (new Spot(560, 190, 105), BalloonPattern.Belted),
            (new Spot(1010, 290, 170), BalloonPattern.Steps),
            (new Spot(1590, 450, 265), BalloonPattern.Diamonds)));
        Layer("sunflowers", Sunflowers);
        Layer("birds", BirdsOverQuietCells);
    }

    private void Farm()
    {
        Canvas.Fill(Land(x => 800 + 18 * Sin(x * .004f)), Gradient.Vertical(780, FieldEnd, 0xf2d57e, 0xd99a3e));
        for (var x = 0f; x < Width; x += Chance.Between(30, 120))
        {
            if (Chance.Odds(.35f))
                Trees.Cypress(Xy(x, FieldEnd - 14), Chance.Between(80, 140));
            else
                Trees.Broadleaf(Xy(x, FieldEnd - 8), Chance.Between(22, 42), Green(Chance.Between(.3f, .9f)));
        }

        var cottage = new Cottage(Studio);
        cottage.Draw(Xy(850, FieldEnd - 6), 1.05f, 0xf0c890, 0xc45a38);
        cottage.Draw(Xy(660, FieldEnd - 4), 1.6f, 0xf6dcac, 0xd0683c);
        foreach (var (x, height) in new[] { (430, 200), (500, 270), (985, 210) })
            Trees.Cypress(Xy(x, FieldEnd), height);
    }

    private void Field()
    {
        Canvas.Fill(Box(0, FieldEnd, Width, Height), Gradient.Vertical(FieldEnd, Height, 0xd8b060, 0x9a6c40));
        for (var i = 0; i < 1500; i++)
        {
            var root = Chance.Point(0, FieldEnd + 20, Width, Height);
            // Height grows with the distance below the vanishing point: 6.5 at y = 870, 33 at y =
            // 1400.
            Foliage.GrassTuft(root, (root.Y - VanishingPoint.Y) * .05f, Chance.Pick(Green(.6f), Green(.9f), 0xf0d080), blades: 3);
        }

        // Goes from far to near, so that nearer shrubs overlap those behind. The first drop is
        // 116, which is y = 856; each step is then 5.5% of the drop, so the spacing grows in
        // proportion to the shrubs.
        for (var drop = FieldEnd - VanishingPoint.Y + 6; drop < 860; drop *= 1.055f)
        {
            for (var row = -16; row <= 26; row++)
            {
                // A row keeps the same sideways factor for every drop, which makes it a ray from
                // the vanishing point. Neighbouring rows are .56 of the drop apart: 65 at the far
                // edge, 448 at a drop of 800.
                var foot = VanishingPoint + Xy((row + .5f) * .56f + Chance.Spread(.015f), 1) * drop;
                if (foot.X is > -150 and < Width + 150)
                    Shrub(foot, drop * .2f);
            }
        }
    }

    private void Shrub(Vector2 foot, float radius)
    {
        new Lavender(Studio).Shrub(foot, radius);
        if (Chance.Odds(.4f))
        {
            // Rows lie 2.8 radii apart, so 1.4 at most keeps the weed within the near half of the
            // gap.
            var weed = foot + Xy(Chance.Side() * Chance.Between(.8f, 1.4f), -.2f) * radius;
            Flowers.Bloom(weed, radius * .2f, Chance.Pick(0xe8352a, White));
        }
    }

    private void Sunflowers()
    {
        Spot Propose(float _)
        {
            var x = Chance.Between(1280, Width);
            // The upper limit climbs with x, from 40 at 1280 to 350 at 1780, so the flowers form a
            // bank that rises to the right.
            return new Spot(x, Height - Chance.Between(20, 40 + (x - 1280) * .62f), Chance.Between(52, 88));
        }

        foreach (var (head, radius) in Spot.Scatter(90, Propose, .95f).OrderBy(spot => spot.Centre.Y))
            Flowers.Sunflower(head, radius);
    }
}
