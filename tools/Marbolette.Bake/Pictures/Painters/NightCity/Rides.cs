/*
 * Draws fairground rides and stalls with strings of bulbs on their edges. Wheel, Tent and Carousel
 * set up a local space with Canvas.Placed and draw around its origin, while Coaster takes its
 * track in the caller's coordinates. Tent and Carousel finish with the same Canopy, which fits a
 * body centred on x = 0 and up to 200 wide. Later shapes cover earlier ones, so the order of calls
 * inside each method matters.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>The rides and stalls of a fair, outlined in bulbs.</summary>
internal sealed class Rides(Studio studio) : Motif(studio)
{
    private static readonly Colour Lamp = NightPainter.Lamp;

    private readonly Garlands _garlands = new(studio);

    public void Wheel(Spot spot, float ground)
    {
        const int Cabins = 18;
        const float Radius = 200;
        using var placed = Canvas.Placed(spot.Centre, spot.Radius / Radius);
        var steel = Lit(Palette.Accents[2], .4f);
        // The ground is given in picture units and must be turned into wheel units. A wheel
        // centred at y = 500 with radius 440 over ground at 1136 gives 636 * 200 / 440, about 289.
        var drop = (ground - spot.Centre.Y) * Radius / spot.Radius;
        Canvas.Glow(default, Radius * 1.4f, Palette.Accents[3], .3f);
        foreach (var ring in new[] { 1, .9f, .62f, .3f })
            Canvas.Outline(Arc(default, Radius * ring, 0, Tau, 72), steel, 1.8f);
        for (var i = 0; i < Cabins; i++)
        {
            // Six colours go round 18 cabins three times, so the pattern closes without a seam.
            var colour = Palette.Accents[i % 6];
            var (rim, next) = (Direction(i * Tau / Cabins) * Radius, Direction((i + 1) * Tau / Cabins) * Radius);
            // Runs from the hub to the rim, back in to a point near the .62 ring, and out to the
            // next cabin. With 20 degrees between cabins, .31 of the two rim vectors added
            // together is about 122 units long, against 124 for that ring.
            Canvas.Line([default, rim, (rim + next) * .31f, next], steel.Alpha(.8f), 1);
            _garlands.Bulbs([rim * .14f, rim * .9f], 1.9f, [colour]);
            _garlands.Bulbs([rim * .95f, next * .95f], 1.8f);
            // Only positions are turned, not the canvas, so each cabin hangs upright from its
            // point on the rim.
            Cabin(rim, colour);
        }

        Canvas.Line(Points((-90, drop), (0, 0), (90, drop)), Lit(Palette.Shade, .55f), 7);
        foreach (var ray in Steps(0, Tau, Tau / 12))
            Canvas.Fill(Petal(default, ray, 30, 5), Lamp);
        Canvas.Glow(default, 60, Lamp, 1);
        Canvas.Dot(default, 8, White);
    }

    /// <summary>A track on trestles, with a train just over its first crest.</summary>
    public void Coaster(Vector2[] track, float ground)
    {
        var timber = Lit(Palette.Sky[2], .35f);
        // Posts and braces are drawn at full height and cut to the area between track and ground,
        // so they need not follow the curve. The track must run from left to right. The clip ends
        // before the rail is drawn, or the upper half of its thickness would be lost.
        using (Canvas.Clipped([.. track, Xy(track[^1].X, ground), Xy(track[0].X, ground)]))
        {
            foreach (var x in Steps(track[0].X, track[^1].X, 44))
            {
                Canvas.Rect(x, 0, 4, ground, timber);
                foreach (var y in Steps(0, ground, 56))
                    Canvas.Line(Points((x, y), (x + 44, y), (x, y + 56)), timber.Alpha(.7f), 1.8f);
            }
        }

        Canvas.Line(track, 0xe8383c, 12);
        for (var i = 1; i < track.Length; i++)
            _garlands.Bulbs([track[i - 1], track[i]], 2.8f);
        foreach (var t in Steps(.26f, .38f, .03f))
        {
            using var placed = Canvas.Placed(track.At(t), angle: track.HeadingAt(t));
            Canvas.Fill(SmoothLoop(Points((-19, -8), (-20, -32), (-8, -24), (14, -26), (20, -9))), NextAccent());
        }
    }

    /// <summary>A round tent with an open, lit front; 200 wide at scale 1.</summary>
    public void Tent(Vector2 foot, float scale, Colour stripe)
    {
        using var placed = Canvas.Placed(foot, scale);
        // Multiples of 30 take the stripe and the panels between them are white. The shading
        // argument grows from .15 in the middle to .6 at x = -90, which makes the wall look round.
        foreach (var x in Steps(-90, 90, 15))
            Canvas.Rect(x, -72, 15, 72, Shaded(x % 30 == 0 ? stripe : White, .15f + Abs(x) / 200));
        Vector2[] door = [.. Curve(Xy(-40, 0), Xy(-8, -20), Xy(0, -62)), .. Curve(Xy(0, -62), Xy(8, -20), Xy(40, 0))];
        Canvas.Fill(door, Gradient.Radial(default, 60, White, Lamp, 0xf07020));
        Canvas.Glow(Xy(0, -10), 70, Lamp, .5f);
        Canopy(eaves: -70, peak: -160, stripe);
    }

    public void Carousel(Vector2 foot, float scale, Colour stripe)
    {
        using var placed = Canvas.Placed(foot, scale);
        Canvas.Fill(Box(-88, -84, 176, 78), Gradient.Radial(Xy(0, -60), 100, Palette.Light, 0xf89038, 0x902848));
        foreach (var x in Steps(-72, 73, 36))
        {
            Canvas.Line(Xy(x, -84), Xy(x, -6), 0x8a5020, 1.6f);
            // Random heights catch the horses at different points of their rise and fall.
            Horse(Xy(x, Chance.Between(-42, -26)));
        }

        Canvas.Rect(-98, -10, 196, 10, stripe);
        _garlands.Bulbs(Points((-98, -7), (98, -7)), 1.7f);
        Canopy(eaves: -82, peak: -140, stripe);
    }

    private void Horse(Vector2 saddle)
    {
        using var placed = Canvas.Placed(saddle);
        // White is listed twice to make pale horses more common.
        var (coat, harness) = (Chance.Pick(White, White, 0x58302c), NextAccent());
        Canvas.Line(Points((-16, 13), (-10, 9), (-7, 2), (7, 2), (14, 5), (12, 11)), coat, 2.2f);
        Canvas.Fill(Oval(default, 11, 5.5f), coat);
        Canvas.Line(Points((7, -1), (11, -12), (16, -8)), coat, 4.6f);
        Canvas.Fill(Petal(Xy(-10, -2), 2.3f, 12, 2), harness);
        Canvas.Fill(Oval(Xy(0, -3), 4, 3.5f), harness);
    }

    private void Canopy(float eaves, float peak, Colour stripe)
    {
        const int Panels = 12;
        for (var panel = 0; panel < Panels; panel++)
        {
            var (left, right) = (Seam(panel), Seam(panel + 1));
            var colour = panel % 2 == 0 ? stripe : White;
            // The disc hangs half below the eaves as a scallop; the panel filled next covers its
            // upper half.
            Canvas.Dot((left[^1] + right[^1]) / 2, (right[^1].X - left[^1].X) / 2, Shaded(colour, .15f));
            // Goes down the left seam and back up the right one, which keeps the outline from
            // crossing itself.
            Canvas.Fill([.. left, .. right.Reversed()], Gradient.Vertical(peak, eaves, Shaded(colour, .55f), Lit(colour, .1f)));
        }

        _garlands.Bulbs(Points((-100, eaves - 2), (100, eaves - 2)), 1.8f);
        Canvas.Line(Xy(0, peak + 4), Xy(0, peak - 22), Lamp, 1.5f);
        Canvas.Fill(Points((0, peak - 22), (22, peak - 17), (0, peak - 11)), NextAccent());

        // Neighbouring panels get the same curve for their common edge, so no gap opens between
        // them. The middle control point is pulled in to .3 of the width, which gives the roof its
        // hollow sweep. The cast matters: integer division would put every seam but the last at
        // -100.
        Vector2[] Seam(int index)
        {
            var x = Lerp(-100, 100, index / (float)Panels);
            return Curve(Xy(0, peak), Xy(x * .3f, Lerp(peak, eaves, .65f)), Xy(x, eaves));
        }
    }

    private void Cabin(Vector2 hook, Colour colour)
    {
        Canvas.Glow(hook + Xy(0, 14), 34, colour, .6f);
        Canvas.Fill(Arch(hook.X - 12, hook.Y, 24, 28), Gradient.Vertical(hook.Y, hook.Y + 28, colour, Shaded(colour, .4f)));
        foreach (var x in Steps(-9, 6, 6.4f))
            Canvas.Rect(hook.X + x, hook.Y + 10, 5.2f, 8, Palette.Light);
    }
}
