/*
 * Paints a field of sunflowers at sunset in three degrees of detail. PaintField lays rows from far
 * to near and picks simple stars, full heads or leaves alone by radius. PaintTall then adds the
 * hand-placed heads of Tall over the field, each with its own stem, leaves and shadow. FieldEnd is
 * the line where farm, slope and rows meet, and it also tells which tall heads stand against the
 * sky.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Sunflowers as far as a farm, with the tallest standing up against the sunset on either side.</summary>
internal sealed class SunflowerEvening(Studio studio) : MeadowPainter(studio, horizon: 720)
{
    private const float FieldEnd = 770;

    private static readonly Vector2 Sun = Xy(1130, 540);

    /// <summary>
    /// Painted in this order, so later heads cover earlier ones where they meet.
    /// </summary>
    private static readonly Spot[] Tall =
    [
        new(1850, 430, 150), new(130, 660, 140), new(380, 340, 235), new(1660, 760, 190), new(620, 800, 180),
        new(1220, 1130, 150), new(1890, 1100, 150), new(250, 1100, 215), new(800, 1290, 175), new(1550, 1330, 180),
    ];

    public override void Paint()
    {
        Layer("sky", () => DaySky(Sun, largestCloud: 300, sunRadius: 92));
        Layer("hills", () => FarHills(skyline: 650, foot: FieldEnd, roughness: 110));
        Layer("farm", PaintFarm);
        Layer("field", PaintField);
        Layer("tall", () => Array.ForEach(Tall, PaintTall));
        Layer("bees", () => Array.ForEach(Points((680, 520), (1460, 560), (990, 1040)), Insects.Bee));
        Layer("birds", BirdsOverQuietCells);
    }

    private void PaintFarm()
    {
        foreach (var x in Steps(0, Width, 60).Where(_ => Chance.Odds(.6f)))
            Trees.Broadleaf(Xy(x, FieldEnd + 8), Chance.Between(18, 36), Green(Chance.Between(.1f, .6f)));
        new Cottage(Studio).Draw(Xy(930, FieldEnd), 1.05f, 0xb83828, 0x584858);
        foreach (var (x, height) in new[] { (820, 170), (1330, 130), (1370, 170) })
            Trees.Cypress(Xy(x, FieldEnd + 4), height);
        // Comes last so that the ground covers the feet of the trees, which stand a little below
        // FieldEnd.
        Slope(_ => FieldEnd, depth: 110);
    }

    private void PaintField()
    {
        // Gives 12 rows, with drop from 80 to about 713 and radius from 12 to 107.
        for (var drop = 80f; drop < 760; drop *= 1.22f)
        {
            var radius = drop * .15f;
            foreach (var x in Steps(-Chance.Next() * radius, Width + radius, radius * 2.5f))
            {
                var head = new Spot(Xy(x, FieldEnd - 20 + drop) + Chance.Offset(radius * .7f, radius * .7f), radius);
                // Four leaves, at 0, .8, 1.6 and 2.4, fan through the lower half circle from a
                // point one radius below the head.
                foreach (var angle in Steps(0, PI, .8f))
                {
                    var colour = Green(Chance.Next() * .8f);
                    Foliage.Leaf(head.Centre + Xy(0, radius), angle + Chance.Spread(.4f), radius * 1.8f, radius * .5f, colour);
                }

                // Five rows get stars and five get full heads. The two nearest, with radii of
                // about 88 and 107, get leaves only and form the greenery behind the tall flowers.
                if (radius < 30)
                    PaintFar(head);
                else if (radius < 75)
                    Blooms.Sunflower(head, Shaded(NextAccent(), drop / 2600));
            }
        }
    }

    private void PaintFar(Spot head)
    {
        Canvas.Fill(Star(head.Centre, 13, head.Radius, head.Radius * .6f), NextAccent());
        Canvas.Dot(head.Centre, head.Radius * .4f, 0x4a2814);
    }

    private void PaintTall(Spot head)
    {
        // Draws the stem first, so leaves and head cover it, and returns its line from the head
        // down for placing the leaves.
        var stem = Stem(head, head.Radius * .06f);
        foreach (var (i, t) in Steps(.2f, .75f, .12f).Index())
        {
            // Turns even indexes into -1 and odd ones into 1, so the five leaves alternate sides.
            var side = i % 2 * 2 - 1;
            var colour = Green(Chance.Between(.3f, .75f));
            // A quarter turn is about 1.57, so 1.3 to 1.9 away from straight down leaves them
            // roughly level.
            var angle = Down - side * Chance.Between(1.3f, 1.9f);
            Foliage.Leaf(stem.At(t), angle, head.Radius * 1.2f, head.Radius * .34f, colour, side * .8f);
        }

        // Stays in force to the end of the method, so shadow and head are both drawn about the
        // origin with the same tilt.
        using var turned = Canvas.Placed(head.Centre, Xy(Chance.Between(.84f, 1), 1), Chance.Spread(.5f));
        // Heads above FieldEnd have sky behind them, which can take no shadow, so their strength
        // is 0.
        DropShadow(Circle(Origin, head.Radius * .85f), Xy(0, 14), 16, head.Centre.Y > FieldEnd ? .7f : 0);
        Blooms.Sunflower(head with { Centre = Origin }, NextAccent());
    }
}
