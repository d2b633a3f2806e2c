/*
 * Paints what grows on a reef: kelp, a close-up anemone, and colonies in one of eight forms.
 * Colony sets up a scaled, slightly tilted frame for a Spot, paints a rock in it and then runs the
 * method of one form, so those private methods draw in local units around (0, 0), with negative y
 * upwards. Kelp and Anemone draw in the caller's coordinates instead. Within each method later
 * strokes cover earlier ones, so the order of the calls decides what appears in front.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>What grows on a reef. A colony is drawn standing on (0, 0), about 100 to either side.</summary>
internal sealed class Corals(Studio studio) : Motif(studio)
{
    /// <summary>
    /// Colony deals from this list when the spot's radius is above 85. Staghorn fills two of its
    /// seven places; Fan and Plates occur only here, Polyps and Starfish only in the small list.
    /// </summary>
    private static readonly Form[] Large =
        [Form.Staghorn, Form.Fan, Form.Tubes, Form.Staghorn, Form.Brain, Form.Anemone, Form.Plates];
    private static readonly Form[] Small = [Form.Staghorn, Form.Tubes, Form.Brain, Form.Anemone, Form.Polyps, Form.Starfish];

    private readonly Foliage _foliage = new(studio);

    private enum Form { Staghorn, Fan, Tubes, Brain, Anemone, Plates, Polyps, Starfish }

    public void Kelp(Vector2 root, float length)
    {
        var phase = Chance.Angle();
        // The sway is multiplied by t, so the stalk starts exactly on the root and swings more
        // widely the higher it gets.
        var stalk = Trace(30, t => root + Xy(Sin(t * 6 + phase) * 26 * t, -t * length));
        var colour = Green(Chance.Between(.3f, .9f));
        Canvas.Line(stalk, colour, 4);
        // Ending at 1.01 leaves room for a leaf at the tip, t = 1, despite rounding. The parity of
        // i turns the leaves to Up - .6 and Up + .6 by turns.
        foreach (var (i, t) in Steps(.1f, 1.01f, .06f).Index())
        {
            var angle = Up + (i % 2 - .5f) * 1.2f;
            _foliage.Leaf(stalk.At(t), angle, Chance.Between(70, 105), 12, Chance.Vary(colour), Chance.Spread(1));
        }
    }

    public void Colony(Spot spot)
    {
        // Dividing by 100 lets the forms use fixed sizes: a spot of radius 50 draws them at half
        // size. The frame lasts until the method returns, so rock and growth share it.
        using var placed = Canvas.Placed(spot.Centre, spot.Radius / 100, Chance.Spread(.25f));
        Rock();
        // Forms that need settings wrap them in a lambda, so that all arms fit one delegate type.
        // The last arm is a catch-all: a value added to Form paints a starfish until it has an arm
        // of its own.
        Action<Colour> grow = Chance.Deal(spot.Radius > 85 ? Large : Small) switch
        {
            Form.Staghorn => colour => Thicket(colour, thickness: 19, forks: 3, spread: .55f),
            Form.Fan => colour => Thicket(colour, thickness: 7, forks: 5, spread: .42f),
            Form.Tubes => Tubes,
            Form.Brain => Brain,
            Form.Anemone => colour => Tentacles(colour, count: 50, thickness: 7.5f),
            Form.Plates => Plates,
            Form.Polyps => Polyps,
            _ => Starfish,
        };
        grow(Chance.Vary(NextAccent()));
    }

    /// <summary>A great anemone, close up.</summary>
    public void Anemone(Spot spot, Colour colour)
    {
        var sway = Chance.Spread(.9f);
        var tip = Lit(colour.Mix(NextAccent(), .3f), .7f);
        Canvas.Fill(Oval(spot.Centre, spot.Radius * .8f, spot.Radius * .55f), Shaded(colour, .9f));
        // The number of tentacles follows the radius: 200 gives 124.
        foreach (var seed in Seeds((int)(spot.Radius * .62f)).Reverse())
        {
            var root = spot.Centre + seed * Xy(.72f, .45f) * spot.Radius + Chance.Offset(10, 10);
            // Half a unit upwards is added before the angle is taken, so a seed at the centre
            // points straight up and those a little below it still lean upwards.
            var outwards = (seed + Xy(0, -.5f)).Angle() + Chance.Spread(.3f);
            var spine = Spine(root, outwards, spot.Radius * Chance.Between(.3f, .46f), sway + Chance.Spread(.7f));
            var tone = Toned(Chance.Vary(colour, .03f), .12f - seed.Length() * .25f);
            // The width term is 16 at both ends and 8 halfway. The 16 at the tip matches the
            // radius of the knob painted there, so change both together.
            var tentacle = Ribbon(spine, t => 12 + 4 * Cos(t * Tau));
            var shadow = Gradient.Linear(root, spine[^1], Palette.Shade.Alpha(0), Palette.Shade.Alpha(.5f));
            Canvas.Fill(tentacle.Moved(Xy(4, 5)), shadow);
            // Zero alpha at the root lets the tentacle melt into the dark oval beneath it instead
            // of starting with a hard edge.
            var flesh = Gradient.Linear(root, spine[^1], Shaded(tone, .9f).Alpha(0), Shaded(tone, .5f), tone, Lit(tone, .3f));
            Canvas.Fill(tentacle, flesh);
            Canvas.Fill(Circle(spine[^1], 16), Gradient.Radial(spine[^1] - Xy(4, 5), 22, White, tip, tone));
        }
    }

    private void Rock()
    {
        var colour = Shaded(Chance.Pick(Palette.Accents).Mix(Palette.Shade, .55f), .3f);
        Canvas.Fill(Chance.Blob(Xy(0, 30), 85, 52), Gradient.Vertical(-20, 75, colour, Shaded(colour, 1)));
        var crust = Chance.Pick(Palette.Accents);
        for (var i = 0; i < 24; i++)
            Canvas.Dot(Xy(0, 30) + Chance.Offset(68, 30), Chance.Between(1.5f, 5), crust.Alpha(Chance.Between(.4f, .9f)));
    }

    /// <summary>
    /// Grows three stems, each a recursive Branch. With a left and a right side at each fork,
    /// forks: 3 gives 1 + 2 + 4 + 8 = 15 branches a stem, and each further fork about doubles the
    /// work. It must be at least 1, because Branch divides by it.
    /// </summary>
    private void Thicket(Colour colour, float thickness, int forks, float spread)
    {
        for (var stem = -1; stem <= 1; stem++)
            Branch(Origin, Up + stem * .72f, 53, thickness, forks);

        void Branch(Vector2 root, float angle, float length, float width, int forksLeft)
        {
            // The bend is proportional to how far the branch leans from Up, which turns leaning
            // branches back towards the light.
            var spine = Spine(root, angle, length, (Up - angle) * .3f + Chance.Spread(.4f), 3);
            // Tone runs from -.5 on a stem, where forksLeft equals forks, to .4 on the last twigs.
            var tone = Toned(colour, .4f - .9f * forksLeft / forks);
            Canvas.Line(spine, tone, width);
            // Only thick branches get a highlight. A thickness of 19 shrinks by .78 a fork to
            // 14.8, 11.6 and 9, so the last level goes without; a fan, starting at 7, has none.
            if (width > 10)
                Canvas.Line(spine.Moved(Xy(-width * .2f, -1)), Lit(tone, .3f), width * .3f);
            if (forksLeft == 0)
            {
                Canvas.Dot(spine[^1], width * .52f, Lit(colour, .75f));
                return;
            }

            foreach (var side in Sides)
            {
                var heading = spine.HeadingAt(1) + side * Chance.Between(.5f, 1.2f) * spread;
                Branch(spine[^1], heading, length * Chance.Between(.65f, .92f), width * .78f, forksLeft - 1);
            }
        }
    }

    private void Tubes(Colour colour)
    {
        foreach (var lean in new[] { -.2f, .35f, -.7f, .8f, 0, -.4f, .5f })
        {
            var width = Chance.Between(14, 21);
            // Outer tubes are shorter, by 24% at a lean of .8, and bend back against their lean so
            // that they end more upright.
            var spine = Spine(Xy(lean * 40, 14), Up + lean * .7f, Chance.Between(80, 180) * (1 - Abs(lean) * .3f), -lean * .5f);
            var tube = Ribbon(spine, t => width * (.55f + .45f * Hump(t * .65f)));
            Canvas.Fill(tube, Gradient.Linear(spine[0], spine[^1], Shaded(colour, .9f), colour, Lit(colour, .2f)));
            Canvas.Line(spine[3..].Moved(Xy(width * .55f, 2)), Shaded(colour, .8f).Alpha(.35f), width * .5f);
            for (var i = 0; i < 12; i++)
                Canvas.Dot(spine.At(Chance.Between(.2f, .95f)) + Chance.Offset(width * .6f, 0), 2, Lit(colour, .5f).Alpha(.6f));
            // A quarter turn from the tube's final heading lays the long axis of the mouth across
            // the tube. The smaller dark oval over the pale one leaves a lip.
            var mouth = spine.HeadingAt(1) + PI / 2;
            Canvas.Fill(Oval(spine[^1], width, width * .48f, mouth), Lit(colour, .55f));
            Canvas.Fill(Oval(spine[^1], width * .7f, width * .28f, mouth), Shaded(colour, 1));
        }
    }

    private void Brain(Colour colour)
    {
        var dome = Chance.Blob(Xy(0, -22), 84, 60, .06f);
        Canvas.Fill(dome, Shaded(colour, .6f));
        // The outer folds are larger than the dome, so they rely on this clip, which holds until
        // the method returns.
        using var clip = Canvas.Clipped(dome);
        foreach (var radius in Steps(8, 105, 13))
        {
            var phase = Chance.Angle();
            // Rounding gives each ring a whole number of waves, so its two ends meet: radius 60
            // has exactly 10.
            var fold =
                Trace(90, t => Direction(t * Tau) * Xy(1, .8f) * (radius + Sin(t * Tau * Round(radius / 6) + phase) * 4.5f));
            Canvas.Line(fold.Moved(Xy(0, -40)), Lit(colour, .25f), 6);
        }

        var light = Gradient.Radial(Xy(-20, -60), 125, Palette.Light.Alpha(.25f), Palette.Shade.Alpha(.05f), Palette.Shade);
        Canvas.Fill(dome, light);
    }

    private void Tentacles(Colour colour, int count, float thickness)
    {
        var tip = Lit(NextAccent(), .6f);
        var sway = Chance.Spread(.7f);
        foreach (var t in Steps(0, 1, 1f / count))
        {
            var across = Chance.Spread(1);
            // As t grows, roots move down from -6 to 8 and lengths shrink from 105 to 45, so short
            // front tentacles are painted over the tall ones behind.
            var spine = Spine(Xy(across * 40, t * 14 - 6), Up + across * 1.35f, Lerp(105, 45, t), sway + Chance.Spread(.5f), 6);
            Canvas.Line(spine, Toned(colour, t * .7f - .5f + Chance.Spread(.2f)), thickness);
            Canvas.Dot(spine[^1], thickness * .65f, tip);
        }
    }

    private void Plates(Colour colour)
    {
        // Tiers go from the bottom up, each 22 higher and 13 smaller in radius (96, 83, 70, 57,
        // 44), so that upper plates overlap lower ones.
        for (var tier = 0; tier < 5; tier++)
        {
            var centre = Xy(Chance.Spread(34), -tier * 22);
            var radius = 96 - tier * 13;
            // Seven whole ripples close the rim without a step, and centre.X serves as a phase
            // that differs from tier to tier.
            var rim =
                Trace(60, t => centre + Direction(t * Tau) * Xy(1, .3f) * radius + Xy(0, Sin(t * Tau * 7 + centre.X) * 3.5f));
            // The same outline, 8 lower and painted first, shows below the plate as its thickness.
            Canvas.Fill(rim.Moved(Xy(0, 8)), Shaded(colour, .9f));
            Canvas.Fill(rim, Gradient.Radial(centre, radius, Shaded(colour, .6f), colour, Lit(colour, .15f)));
            for (var i = 0; i < rim.Length; i += 3)
                Canvas.Line(Vector2.Lerp(centre, rim[i], .4f), rim[i], Lit(colour, .5f).Alpha(.5f), 1.2f);
            Canvas.Line(rim, Lit(colour, .6f), 3);
        }
    }

    private void Polyps(Colour colour)
    {
        // Sorting by y paints the higher, farther polyps first, so the nearer ones overlap them.
        foreach (var seed in Seeds(16).OrderBy(seed => seed.Y))
        {
            var centre = seed * Xy(75, 45) - Xy(0, 15);
            Canvas.Fill(Scalloped(centre, 22, 9, 9), Toned(colour, Chance.Spread(.3f)));
            Canvas.Dot(centre, 10, Shaded(colour, .7f));
            Canvas.Dot(centre, 5, 0xffe890);
        }
    }

    private void Starfish(Colour colour)
    {
        _foliage.GrassTuft(Xy(0, 10), 210, Green(.6f), 16);
        foreach (var angle in Around(5, Chance.Angle()))
        {
            var arm = Spine(Origin, angle, 66, .3f);
            Canvas.Fill(Taper(arm, 17, 3), colour);
            // Six dots sit on points 2 to 12 of the arm, so the spine must have at least 13
            // points.
            for (var i = 2; i < 13; i += 2)
                Canvas.Dot(arm[i], 2.6f, White);
        }
    }
}
