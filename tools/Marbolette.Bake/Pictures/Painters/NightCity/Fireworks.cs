/*
 * Draws each burst as a glow, a fan of falling trails and a bright heart on top. Burst picks the
 * shell and works out the flight of each trail, and Trail draws it as dots or as a tapering
 * streak.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Bursts of four kinds, dealt in turn.</summary>
internal sealed class Fireworks(Studio studio) : Motif(studio)
{
    /// <summary>Trails per unit of radius, how far they sag, how far out they begin, and whether they are dotted.</summary>
    private static readonly (float Density, float Droop, float Start, bool Dotted)[] Shells =
    [
        (.95f, .25f, .15f, false),
        (.6f, .2f, .15f, true),
        (.55f, .55f, .15f, false),
        (.95f, .25f, .62f, false),
    ];

    /// <summary>
    /// Counts bursts over the life of the object, so the kind depends on the order of calls: the
    /// fifth burst repeats the first.
    /// </summary>
    private int _fired;

    public void Burst(Spot spot)
    {
        var (centre, radius) = spot;
        var shell = Shells[_fired++ % Shells.Length];
        var (outer, inner) = radius > 220 ? (NightPainter.Lamp, NextAccent()) : (NextAccent(), NightPainter.Lamp);
        Canvas.Glow(centre, radius * 1.4f, outer, .36f);
        var trails = radius * shell.Density;
        for (var i = 0; i < trails; i++)
        {
            var isInner = i % 3 == 0;
            // i stays below trails, so the root is never of a negative number. Reach shrinks as i
            // grows, and every third trail is cut to .55 for the inner colour.
            var reach = radius * Sqrt(1 - Pow(i / trails, 2)) * Chance.Between(.8f, 1.02f) * (isInner ? .55f : 1);
            var fall = Xy(0, shell.Droop * radius);
            // Taking off half the fall balances the sag: at time .5 the trail is exactly half its
            // reach out, and at time 1 it hangs half the fall below.
            var thrust = Direction(i * GoldenAngle + Chance.Spread(.1f)) * reach - fall / 2;
            var trail = Trace(14, t => Flight(Lerp(shell.Start, 1, t)));
            Trail(trail, isInner ? inner : outer, shell.Dotted);

            Vector2 Flight(float time) => centre + thrust * time + fall * time * time;
        }

        Canvas.Glow(centre, radius * .3f, Lit(outer, .5f), .9f);
    }

    private void Trail(Vector2[] trail, Colour colour, bool dotted)
    {
        if (dotted)
        {
            // Starts a little way out and grows, from a radius of .76 at point 4 to 2.28 at point
            // 12.
            for (var i = 4; i < trail.Length; i += 2)
                Canvas.Dot(trail[i], i * .19f, Lit(colour, i * .025f));
        }
        else
        {
            var fading = Gradient.Linear(trail[0], trail[^1], colour.Alpha(.1f), colour.Alpha(.75f), Lit(colour, .35f));
            Canvas.Fill(Taper(trail, .3f, 2), fading);
        }

        Canvas.Dot(trail[^1], 2.3f, Lit(colour, .8f));
        Canvas.Dot(trail.At(Chance.Between(.5f, 1)) + Chance.Offset(9, 20), 1.1f, Lit(colour, .5f));
        if (Chance.Odds(.25f))
            Canvas.Glow(trail[^1], 13, colour, .7f);
    }
}
