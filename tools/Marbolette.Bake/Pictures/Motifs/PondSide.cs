/*
 * Paints separate things for a pond scene, each from back to front and with any drop shadow first.
 * The public methods don't call each other and can be used in any order that suits the picture.
 * Random draws give each thing its shape, so two calls with the same arguments differ. Bough also
 * hands back the twigs it has painted, for the caller to dress.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>What floats on a pond, stands in it or hangs over it.</summary>
internal sealed class PondSide(Studio studio) : Motif(studio)
{
    private const int PadVeins = 15;

    private static readonly Colour Bark = 0x4a2c28;
    private static readonly Colour[] Stone = [0x8a8c90, 0xa89c88, 0x6a7078, 0xb8b0a0, 0x8c7868];

    private readonly Foliage _foliage = new(studio);

    public void LilyPad(Spot spot)
    {
        var (centre, radius) = spot;
        var notch = Chance.Angle();
        var gap = Chance.Between(.06f, .2f);
        var colour = Chance.Vary(Green(Chance.Next()));
        // The rim stops short of the notch by gap on both sides, so the cut is .12 to .4 radians
        // wide. Its inner corner is the first point of pad, just off the centre.
        var edge = Trace(90, t => centre + Direction(notch + Lerp(gap, Tau - gap, t)) * radius * Reach(t));
        Vector2[] pad = [centre + Direction(notch) * radius * .08f, .. edge];

        DropShadow(pad, Xy(4, 6), 4, .55f);
        var highlight = centre - Xy(.2f, .2f) * radius;
        var light = Gradient.Radial(highlight, radius * 1.3f, Lit(colour, .35f), colour, Shaded(colour, .45f));
        Canvas.Fill(pad, light);
        if (Chance.Odds(.4f))
            Canvas.Fill(pad, Gradient.Radial(edge.At(Chance.Next()), radius, Colour.Hex(0xe8b040).Alpha(.7f), colour.Alpha(0)));
        var vein = Lit(colour, .6f).Alpha(.65f);
        // Starting half a step in puts the 15 veins at .033, .1 and so on to .967, clear of the
        // notch.
        foreach (var t in Steps(.5f / PadVeins, 1, 1f / PadVeins))
        {
            var fork = Vector2.Lerp(centre, edge.At(t), .62f);
            // Shades half of the sector beyond the vein: .033 is half the spacing of 1/15, so it
            // has to change along with PadVeins.
            Canvas.Fill([centre, edge.At(t), edge.At(t + .033f)], Shaded(colour, .7f).Alpha(.17f));
            Canvas.Line(centre, fork, vein, radius * .014f + .4f);
            Canvas.Line([edge.At(t - .016f), fork, edge.At(t + .016f)], vein, 1);
        }

        Canvas.Outline(pad, Chance.Odds(.35f) ? 0xb0524a : Lit(colour, .45f), 2.6f);
        for (var drops = Chance.Below(5); drops > 0; drops--)
            Dewdrop(Vector2.Lerp(centre, edge.At(Chance.Between(.1f, .9f)), Chance.Between(.25f, .75f)), colour);

        // Noise makes the rim uneven, and the last term draws it in by up to .07 over the first
        // and last 3% to round the corners of the notch.
        float Reach(float t) => .93f + .09f * Noise.At(notch * 20 + t * 9, 0) - .07f * SmoothStep(.47f, .5f, Abs(t - .5f));
    }

    public void MossyRock(Spot spot)
    {
        var (centre, radius) = spot;
        var colour = Chance.Vary(Chance.Pick(Stone));
        var rock = Chance.Blob(centre, radius * 1.05f, radius * .88f, .14f, 7, Chance.Angle());
        DropShadow(rock, Xy(8, 12), 8, .8f);
        var highlight = centre - Xy(.35f, .4f) * radius;
        var light = Gradient.Radial(highlight, radius * 1.5f, Lit(colour, .4f), colour, Shaded(colour, .9f));
        Canvas.Fill(rock, light);
        // Clipping starts only now, as it would cut off the shadow. Everything below may stray
        // over the edge.
        using var clip = Canvas.Clipped(rock);
        for (var i = 0; i < radius; i++)
            Canvas.Dot(centre + Chance.InDisc() * radius, Chance.Between(1, 3.5f), Toned(colour, Chance.Spread(.7f)).Alpha(.6f));
        Canvas.Line(Chance.Blob(rock.At(Chance.Next()), radius * .8f, radius * .6f), Shaded(colour, .8f).Alpha(.35f), 2);

        var moss = rock.At(Chance.Next());
        // The number of tries grows with the area, so moss is as dense on a big rock as on a small
        // one; radius 66 gives 198. The noise depends on position, which gathers the tufts into
        // patches.
        for (var i = 0; i < radius * radius / 22; i++)
        {
            var tuft = moss + Chance.InDisc() * radius * 1.1f;
            var growth = Noise.At(tuft.X * .03f, tuft.Y * .03f);
            if (growth > .35f)
                Canvas.Dot(tuft, Chance.Between(2.5f, 6), Green(growth + Chance.Spread(.25f)));
        }
    }

    public void Frond(Vector2 root, float angle, float length)
    {
        using var placed = Canvas.Placed(root, 1, angle);
        _foliage.Fern(Origin, Up + .4f, length, Green(Chance.Between(.45f, 1)));
    }

    /// <summary>A paper lantern folded like a lotus, with a candle in it.</summary>
    public void Lantern(Spot spot)
    {
        var (centre, radius) = spot;
        Canvas.Glow(centre, radius * 3.6f, 0xff9a30, .9f);
        // The outermost tier goes first: 1.25, .97 and .69 radii. Each is turned half a petal gap,
        // Tau / 16, from the one below, and centre.X turns the whole flower by its place without a
        // random draw.
        for (var tier = 0; tier < 3; tier++)
        {
            var reach = radius * (1.25f - tier * .28f);
            foreach (var angle in Around(8, centre.X + tier * Tau / 16))
            {
                var fold = Petal(centre, angle, reach, reach * .27f, belly: 1.4f);
                Canvas.Fill(fold, Gradient.Radial(centre, reach, 0xfff8d0, 0xffe080, 0xffa030, 0xe8482c));
                Canvas.Outline(fold, 0xb83820, 1.3f);
            }
        }

        Canvas.Dot(centre, radius * .18f, White);
        Canvas.Glow(centre, radius, 0xfff0b0, .9f);
    }

    /// <summary>Paints a bare bough with its shadow, and returns the twigs on which leaves or blossom may grow.</summary>
    public List<Vector2[]> Bough(Vector2[] limb)
    {
        // Twigs lean .85 radians to either side in turn. ToList fixes their random shapes once;
        // left lazy, the query would run again for the caller and yield other twigs than those
        // painted.
        var twigs = Steps(.1f, 1.01f, .1f)
            .Select((t, i) => Spine(
                limb.At(t),
                limb.HeadingAt(t) + (i % 2 - .5f) * 1.7f,
                Chance.Between(110, 210),
                Chance.Spread(.7f)))
            .ToList();
        // Far wider than the limb itself, so that the shadow takes in the twigs too.
        DropShadow(Taper(limb, 110, 80), Xy(36, 56), 26, .45f);
        foreach (var twig in twigs)
            Canvas.Fill(Taper(twig, 7, 2), Bark);
        Canvas.Fill(Taper(limb, 26, 6), Bark);
        Canvas.Fill(Taper(limb.Moved(Xy(-2, -5)), 9, 1), Lit(Bark, .25f));
        return twigs;
    }

    private void Dewdrop(Vector2 centre, Colour leaf)
    {
        var radius = Chance.Between(3, 8);
        Canvas.Dot(centre + Xy(1.5f, 2), radius, Shaded(leaf, .7f));
        Canvas.Dot(centre, radius, Lit(leaf, .3f));
        Canvas.Dot(centre - Xy(radius, radius) * .35f, radius * .3f, White);
    }
}
