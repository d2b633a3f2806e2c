/*
 * Paints the turtle, the manta and the jellyfish, each in a local frame placed by its Pose or
 * Spot. Each public method works from the farthest part to the nearest, since depth comes only
 * from the order of painting. Turtle is put together from Limb and Carapace, Manta draws one
 * half-outline once for each side, and Jellyfish hangs threads and arms made by Trail under its
 * bell. The private helpers draw in the frame that their caller has set.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>The large animals that a reef picture is about.</summary>
internal sealed class SeaAnimals(Studio studio) : Motif(studio)
{
    /// <summary>
    /// The loop starts at the front, runs over the back to the tail end and returns along the lower
    /// rim. Carapace relies on that start and direction to find the rim by its position along the
    /// loop.
    /// </summary>
    private static readonly Vector2[] Shell =
        SmoothLoop(Points((112, -14), (70, -66), (-6, -86), (-86, -58), (-146, 8), (-80, 26), (10, 28), (80, 14)));

    /// <summary>The right half of a manta seen from above, head upwards.</summary>
    private static readonly Vector2[] MantaHalf =
    [
        .. SmoothLine(Points((0, -66), (30, -66), (50, -56), (110, -54), (190, -14), (248, 58))),
        .. SmoothLine(Points((248, 58), (176, 36), (104, 54), (48, 96), (26, 126), (0, 122))),
    ];

    public void Turtle(Pose pose)
    {
        using var placed = pose.On(Canvas);
        // The two far limbs are shaded most and come first. The shell then covers the roots of
        // limbs and neck, and only the near flipper is painted over it.
        Limb(.5f, (70, 20), (112, 30), (150, 84), (146, 140), (116, 84));
        Limb(.2f, (-90, 10), (-150, 18), (-196, 58), (-146, 62), (-90, 40));
        Limb(0, (80, -26), (134, -34), (170, -52), (208, -40), (222, -16), (198, 4), (150, 12), (90, 34));
        Canvas.Fill(Oval(Xy(192, -28), 9.5f, 7.5f), 0xd8d898);
        Canvas.Fill(Oval(Xy(193, -28), 7, 5.5f), Ink);
        Canvas.Dot(Xy(191, -30), 2, White);
        Canvas.Line(Curve(Xy(220, -13), Xy(200, -6), Xy(184, -10)), Ink, 1.6f);
        Canvas.Fill(Oval(Xy(-8, 14), 118, 40), Gradient.Vertical(10, 54, 0xf3e2a0, 0xa89858));
        Carapace();
        Limb(0, (84, 14), (80, 72), (26, 134), (-62, 168), (-8, 104), (30, 60), (44, 22));
    }

    public void Manta(Pose pose)
    {
        Colour back = 0x16285c;
        using var placed = pose.On(Canvas);
        Canvas.Fill(Taper(Spine(Xy(0, 110), Down, 190, -.6f), 5, .6f), back);
        // Each half is shifted .3 over the centre line, so that the two overlap and no gap shows
        // between them. The negative x scale mirrors the left one.
        foreach (var side in Sides)
        {
            // The far wing is foreshortened.
            using var half = Canvas.Placed(Xy(-side * .3f, 0), Xy(side < 0 ? -.86f : 1, 1));
            var horn = Petal(Xy(32, -50), Up + .15f, 58, 10, -.9f, sharpness: .5f);
            Canvas.Fill(horn, Gradient.Horizontal(18, 40, 0xc8dcf0, back));
            // The fill that follows covers the inner half of this line, leaving a thin rim.
            // Dropping four points at each end keeps the rim away from the join.
            Canvas.Outline(MantaHalf[4..^4], 0xd8f0ff, 2.5f);
            Canvas.Fill(MantaHalf, Gradient.Horizontal(0, 250, 0x2c4c90, back, 0x24448c, 0x4888c8));
            using (Canvas.Clipped(MantaHalf))
                MantaMarkings();
            Canvas.Dot(Xy(43, -55), 3.4f, White);
            Canvas.Dot(Xy(43, -55), 2.3f, Ink);
        }
    }

    public void Jellyfish(Spot spot, Colour colour)
    {
        // The glow is painted before the frame is set, so it takes its centre and radius in the
        // caller's units.
        Canvas.Glow(spot.Centre, spot.Radius * 2.1f, colour, .7f);
        using var placed = Canvas.Placed(spot.Centre, spot.Radius / 100, .2f + Chance.Spread(.3f));
        foreach (var x in Steps(-84, 85, 10.5f))
            Canvas.Line(Trail(x, Chance.Between(170, 330)), Lit(colour, Chance.Between(.1f, .7f)).Alpha(.75f), 1.2f);
        foreach (var x in Steps(-27, 28, 18))
        {
            // The factor 1 - t * t brings the frilled arm to a point at t = 1.
            var arm = Ribbon(Trail(x, Chance.Between(190, 280)), t => (12 + 4 * Sin(t * 60 + x)) * (1 - t * t));
            Canvas.Fill(arm, Gradient.Vertical(0, 280, colour.Alpha(.85f), Lit(colour, .4f).Alpha(.55f)));
            Canvas.Outline(arm, Lit(colour, .75f), 1);
        }

        // The absolute sine makes 12 scallops. The hem runs from right to left, continuing where
        // the dome, drawn from left to right, ends; reversing either would make the outline cross
        // itself.
        var hem = Trace(72, t => Xy(95 - 190 * t, Hump(t) * 16 + Abs(Sin(t * PI * 12)) * 7));
        Vector2[] bell = [.. Trace(30, t => Direction(PI + t * PI) * Xy(95, 84)), .. hem];
        Colour[] glow = [White, Lit(colour, .35f).Alpha(.95f), colour.Alpha(.9f), Shaded(colour, .5f)];
        Canvas.Fill(bell, Gradient.Radial(Xy(-14, -46), 120, glow));
        // With 72 steps for 12 scallops, each sixth point lies at or near a notch between two of
        // them, which is where the ribs end.
        for (var rib = 0; rib < hem.Length; rib += 6)
        {
            var line = Curve(Xy(0, -82), Xy(hem[rib].X, -72), hem[rib]);
            Canvas.Fill(Ribbon(line, t => 2.4f * t), (colour * colour).Alpha(.6f));
            foreach (var t in Steps(.5f, 1, .1f))
                Canvas.Dot(line.At(t) * Xy(.92f, 1), t * 2, White.Alpha(.8f));
        }

        Canvas.Outline(bell, Lit(colour, .8f), 1.8f);
    }

    private Vector2[] Trail(float x, float length)
    {
        var phase = Chance.Angle();
        // Each trail starts at exactly (x, 0), sways more the lower it hangs and draws in by 30%
        // towards the centre.
        return Trace(70, t => Xy(x * (1 - t * .3f) + Sin(t * 8 + phase) * 18 * t, t * length));
    }

    /// <summary>
    /// Called once for each wing inside its clip. The spots are drawn from Chance afresh, so the
    /// wings don't mirror each other exactly.
    /// </summary>
    private void MantaMarkings()
    {
        var chevron = SmoothLoop(Points((14, -44), (60, -44), (122, -28), (70, -12), (34, 22), (24, -12)));
        using (Canvas.Softened(2))
            Canvas.Fill(chevron, Gradient.Linear(Xy(30, -44), Xy(60, 24), White, Colour.Hex(0x9cc8f0).Alpha(.2f)));
        foreach (var x in Steps(70, 230, 13))
            Canvas.Line(Curve(Xy(x * .6f, 20), Xy(x * .9f, 20), Xy(x, 90)), Colour.Hex(0x78b0e8).Alpha(.25f), 1);
        // The square root makes sizes fall fast at first: 3.4 at t = 0, already 2.2 at t = .25,
        // and 1 at the end.
        foreach (var spot in Spot.Scatter(260, t => new Spot(Chance.Point(4, -40, 230, 120), Lerp(3.4f, 1, Sqrt(t))), 2.6f))
            Canvas.Dot(spot.Centre, spot.Radius, Colour.Hex(0xd8f0ff).Alpha(Chance.Between(.4f, .9f)));
    }

    /// <summary>
    /// A higher shade gives a darker limb, used for those farther away. At least one corner is
    /// required, because Aggregate without a seed throws on an empty sequence.
    /// </summary>
    private void Limb(float shade, params (float, float)[] corners)
    {
        var limb = SmoothLoop(Points(corners));
        var (least, most) = (limb.Aggregate(Vector2.Min), limb.Aggregate(Vector2.Max));
        Canvas.Fill(limb, Shaded(0xc8cc88, shade * .6f));
        using var clip = Canvas.Clipped(limb);
        // Spots are scattered over the limb's bounding box, and the clip cuts off what falls
        // outside. Few are large: the radius is about 6.6 at t = .05 and 3.7 at t = .5.
        var scales = Spot.Scatter(
            1800,
            t => new Spot(Chance.Point(least.X, least.Y, most.X, most.Y), Lerp(9, 2.2f, Pow(t, .35f))),
            .92f);
        foreach (var (centre, radius) in scales)
            Canvas.Fill(Chance.Blob(centre, radius * .92f, radius * .86f, .14f, 5), Shaded(Chance.Vary(0x4c6a34), shade * .5f));
        using var soft = Canvas.Softened(5);
        // Inside the clip only the inner half of this soft line shows, which darkens the limb
        // towards its edge and makes it look round.
        Canvas.Outline(limb, Palette.Shade.Alpha(.4f), 8);
    }

    private void Carapace()
    {
        Canvas.Fill(Shell, 0xe8c878);
        using var clip = Canvas.Clipped(Shell);
        for (var row = 0; row < 2; row++)
        {
            // The second row is offset by half a column. The squared term lowers the plates
            // towards both ends to follow the dome: column 2 of row 0 lands at (122, -56).
            foreach (var column in Steps(-3 + row * .5f, 3, 1))
                Scute(Xy(column * 58 + 6, -68 + row * 47 + column * column * 3));
        }

        // This stretch of the loop is the lower rim, whose plates cover the cut edges of the
        // scutes above.
        foreach (var t in Steps(.47f, 1.02f, .045f))
            Canvas.Fill(Oval(Shell.At(t) - Xy(0, 5), 13, 10), Chance.Vary(0x7a4422));
        var light = Gradient.Vertical(-86, 30, Palette.Light.Alpha(.35f), Palette.Light.Alpha(0), Palette.Shade.Alpha(.25f));
        Canvas.Fill(Shell, light);
    }

    private void Scute(Vector2 centre)
    {
        // Three points with equal inner and outer radii make a six-cornered plate.
        Canvas.Fill(Star(centre, 3, 30, 30), Gradient.Radial(centre - Xy(4, 6), 36, 0xe09a38, 0x9a5426, 0x54301e));
        foreach (var radius in Steps(7, 28, 7))
            Canvas.Outline(Star(centre, 3, radius, radius), Colour.Hex(0xf6d488).Alpha(.3f), 1);
        foreach (var angle in Around(14))
            Canvas.Fill(Petal(centre, angle, Chance.Between(14, 25), 1.2f), Colour.Hex(0x40200e).Alpha(.35f));
    }
}
