/*
 * Composes the peacock in layers from back to front: rays of sky, the fan of the train, a bed of
 * roses, then the body and head. The sky and the train both spread from Root, and the legs and
 * wings are mirrored about its x, so moving Root alone would pull them away from the body and
 * head, which have fixed coordinates. PaintTrain places a local frame for each feather, and
 * Feather draws in that frame around the eye at its origin.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>A peacock with his train spread, standing in a bed of roses.</summary>
internal sealed class PeacockWindow(Studio studio) : WindowPainter(studio)
{
    private const int FeatherRows = 5;

    private static readonly Vector2 Root = Xy(1000, 1040);

    private static readonly Vector2[] Body = SmoothLoop(Points(
        (905, 500), (950, 452), (1015, 452), (1058, 510), (1052, 630), (1075, 760), (1150, 900), (1160, 1060),
        (1090, 1200), (1000, 1250), (910, 1200), (842, 1060), (856, 900), (935, 760), (972, 640), (968, 560), (932, 532)));

    protected override void Compose()
    {
        Layer("sky", () => Glass.Rays(Root, 56, 0, SkyColour));
        Layer("train", PaintTrain);
        Layer("roses", PaintRoses);
        Layer("body", PaintBody);
        Layer("head", PaintHead);
    }

    /// <summary>
    /// The value is 1 at a distance of 800, about where the train ends, and falls to 0 at 1420.
    /// Nearer the root it rises above 1, so At is relied on to take values outside 0 to 1. Odd rays
    /// are moved on by .2 to tell neighbours apart.
    /// </summary>
    private Colour SkyColour(Vector2 place, int ray) =>
        Palette.Sky.At(1 - (Vector2.Distance(place, Root) - 800) / 620 + ray % 2 * .2f);

    private void PaintTrain()
    {
        // The sweep equals the step, so the sectors meet edge to edge. They form a green ground
        // that shows wherever the feathers leave a gap.
        foreach (var angle in Steps(2.9f, 6.5f, .1f))
            Glass.Pane(Sector(Root, 0, 780, angle, angle + .1f), Green(Chance.Between(0, .2f)));
        // Outer rows go first so that inner feathers cover their shafts. Row 4 has 17 feathers and
        // row 0 has 9; the count stays odd, which gives each row a true middle feather.
        for (var row = FeatherRows - 1; row >= 0; row--)
        {
            var outwards = row / (FeatherRows - 1f);
            var feathers = 9 + row * 2;
            // Feathers farthest from the middle are drawn first, so the overlap climbs from both
            // sides towards the central one.
            foreach (var i in Enumerable.Range(0, feathers).OrderByDescending(i => Abs(i - feathers / 2)))
            {
                var angle = Up + (i / (feathers - 1f) - .5f) * 3.4f + Chance.Spread(.012f);
                var eye = Root + Direction(angle) * Lerp(290, 810, outwards) * Xy(1, 1.02f);
                // The frame is undone at the end of each pass; without that, the placements would
                // pile up from feather to feather.
                using var placed = Canvas.Placed(eye, Lerp(.78f, 1.22f, outwards), angle);
                Feather(outwards, i / (feathers - 1f));
            }
        }
    }

    private void Feather(float outwards, float across)
    {
        Colour[] sheen = [Green(1), Green(.65f), Green(.3f), Palette.Water[0] * .75f, Palette.Water[1]];
        var colour = sheen.At(outwards * .6f + across * .4f + Chance.Spread(.12f));
        var vane = Petal(Xy(-250, 0), 0, 330, 68, 0, 2.3f, .7f);
        using (Canvas.Clipped(vane))
        {
            // Each pass lays a pane from the shaft end up to a slanted cut 52 short of the one
            // before. Only a slanted band of the earlier pane stays visible, so counting upwards
            // would bury all but the last pair.
            for (var barb = 4; barb >= 0; barb--)
            {
                foreach (var side in Sides)
                {
                    var cut = Points((-290, 0), (barb * 52 - 130, 0), (barb * 52 - 70, side * 80), (-290, side * 80));
                    Glass.Pane(cut, Toned(colour, barb % 2 * .3f - .12f), 3);
                }
            }
        }

        // The outline comes after the clip has ended, so the outer half of the lead is not cut
        // off.
        Canvas.Outline(vane, Glazier.Lead, 6);
        var ring = Chance.Odds(.6f) ? Lit(Glazier.Gold, Chance.Next() * .4f) : Palette.Accents[Chance.Below(3)];
        Glass.Pane(Petal(Xy(-62, 0), 0, 118, 43, 0, 1.25f, .55f), ring, 4);
        Glass.Pane(Oval(Xy(-4, 0), 33, 28), Palette.Water[0], 3.5f);
        Glass.Jewel(Xy(-11, 0), 18, Palette.Water[2]);
    }

    private void PaintRoses()
    {
        Glass.Band(Glass.Wave(1210, 20, 700), 260, _ => Green(Chance.Between(0, .3f)));
        for (var i = 0; i < 120; i++)
            Plants.Leaf(Chance.Point(0, 1200, Width, 1400), Chance.Angle(), Chance.Between(90, 130), Chance.Next() * .7f);
        // This spot covers the ground where PaintBody sets the legs and feet, and is handed to
        // Scatter as one already there.
        Spot[] feet = [new(1000, 1300, 110)];
        var roses = Spot.Scatter(200, t => new Spot(Chance.Point(90, 1190, Width - 90, 1340), Lerp(86, 44, t)), 1.05f, feet);
        foreach (var rose in roses)
            Plants.Rose(rose, Palette.Accents[Chance.Below(3)]);
    }

    private void PaintBody()
    {
        foreach (var side in Sides)
        {
            // The frame moves the origin to the peacock's middle and flips x for one side, so one
            // set of points gives both legs and both wings. Its y is 0, so heights are still those
            // of the window.
            using var placed = Canvas.Placed(Xy(Root.X, 0), facing: side);
            Glass.Pane(Points((30, 1200), (58, 1200), (52, 1340), (90, 1368), (8, 1368), (36, 1340)), Glazier.Gold);
            // The lowest and longest quills, 250 long, go first; the gold row of 150 comes last
            // and covers their roots.
            for (var row = 2; row >= 0; row--)
            {
                for (var i = 0; i < 4; i++)
                {
                    var root = Xy(120 - i * 12, 860 + row * 50 + i * 30);
                    var quill = Petal(root, .85f + i * .1f, 150 + row * 50, 27, .7f, 1.4f, .6f);
                    Glass.Pane(quill, row == 0 ? Lit(Glazier.Gold, .6f) : Palette.Accents[2 - row], 4.5f);
                }
            }
        }

        Glass.Pane(Body, Palette.Water[1]);
        using (Canvas.Clipped(Body))
        {
            // Scales climb from y = 1250 to 550, and each row hides the top of the one below. The
            // squared term narrows the rows from about 43 apart to about 25 as the radius shrinks
            // from 36 to 20. Odd rows shift by one radius, close to half the spacing, so scales
            // sit between those beneath.
            foreach (var (row, t) in Steps(0, 1, 1 / 21f).Index())
            {
                var radius = Lerp(36, 20, t);
                foreach (var x in Steps(820 + row % 2 * radius, 1190, radius * 1.9f))
                {
                    var colour = Palette.Water.At(.95f - t * .6f + Chance.Spread(.15f));
                    Glass.Pane(Oval(Xy(x, 1250 - t * 900 + t * t * 200), radius, radius * 1.25f), colour, 3.5f);
                }
            }

            Glass.Pane(Oval(Xy(985, 490), 100, 78), Palette.Water[1], 4);
        }

        // The gold line is narrower than the lead under it, which leaves a dark rim on both sides.
        Canvas.Outline(Body, Glazier.Lead, 16);
        Canvas.Outline(Body, Lit(Glazier.Gold, .4f), 6);
    }

    private void PaintHead()
    {
        var crown = Xy(992, 450);
        foreach (var angle in Steps(-2.05f, -.9f, .28f))
        {
            var tip = crown + Direction(angle) * 84;
            Canvas.Line(crown, tip, Glazier.Lead, 6);
            Glass.Pane(Petal(tip, angle, 54, 15, 0, 1.5f, .6f), Palette.Accents[0], 4.5f);
        }

        Glass.Pane(Points((916, 484), (838, 524), (928, 526)), Glazier.Gold);
        Glass.Pane(Petal(Xy(936, 502), -.12f, 84, 19), White, 3.5f);
        Canvas.Dot(Xy(974, 497), 15, Glazier.Lead);
        Canvas.Dot(Xy(969, 492), 3.5f, White);
    }
}
