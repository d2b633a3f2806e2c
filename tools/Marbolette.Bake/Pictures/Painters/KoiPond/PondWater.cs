/*
 * Paints a pond's water in passes that each work on what the canvas already holds. Bed covers the
 * whole canvas, so it has to run before Ripple and MoonReflection, which draw on top of it.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>The pebbled bed, the water over it and what plays on the surface.</summary>
internal sealed class PondWater(Studio studio) : Motif(studio)
{
    private static readonly Colour[] Pebbles = [0x8a8f80, 0xc5b08a, 0x4a5a60, 0xe0d8b8, 0xa87050];

    public void Bed(Func<Vector2, float> shallowness)
    {
        Canvas.Rect(0, 0, Width, Height, Palette.Water[^1]);
        // Cubing the random number favours small pebbles: .5 becomes .125 and gives a radius of
        // 18, not 30.
        for (var i = 0; i < 3600; i++)
            Pebble(Chance.Point(0, 0, Width, Height), Lerp(14, 46, Pow(Chance.Next(), 3)));

        var glitter = Lit(Palette.Water[0], .45f);
        Canvas.Recolour((x, y, bed) =>
        {
            var swell = Noise.At(x * .003f, y * .003f);
            // With swell at .5, shallowness 0 gives depth .85, 1 gives .23, and from about 1.37 on
            // it is clamped to 0.
            var depth = Saturate(.85f - shallowness(Xy(x, y)) * .62f + (swell - .5f) * .5f);
            var warp = Noise.At(x * .021f, y * .021f) * .7f;
            // The distance of warped noise from .5 is near zero only along thin winding lines. The
            // reversed SmoothStep below lights those lines and fades to nothing at .045.
            var net = Abs(Noise.At(x * .011f + warp, y * .011f - warp) - .5f);
            var caustic = SmoothStep(.045f, 0, net) * (1.1f - depth) * (1 - swell) * .7f;
            return bed.Mix(Palette.Water.At(depth), Lerp(.48f, .84f, depth)).Mix(glitter, caustic);
        });
    }

    public void Ripple(Spot spot)
    {
        // Squaring t crowds the inner rings. For radius 100, t = .35 gives a ring of 20 at
        // strength .375, and t = .87 one of 84 at .115.
        foreach (var t in Steps(.35f, 1, .13f))
        {
            var ring = Circle(spot.Centre, spot.Radius * t * t + 8);
            var strength = .5f * (1.1f - t);
            Canvas.Outline(ring.Moved(Xy(2, 4)), Palette.Shade.Alpha(strength * .7f), 4);
            Canvas.Fill(Ribbon(ring, along => 1.8f + 1.4f * Sin(along * Tau + 4)), Lit(Palette.Water[0], .8f).Alpha(strength));
        }
    }

    public void MoonReflection(Spot moon)
    {
        var (centre, radius) = moon;
        Canvas.Glow(centre, radius * 4, 0xa8b8ff, .85f);
        var disc = Circle(centre, radius);
        Canvas.Fill(disc, Gradient.Radial(centre - Xy(50, 50), radius * 1.4f, 0xfffdf0, 0xfff0c0, 0xe8cc90));
        using (Canvas.Clipped(disc))
        {
            for (var i = 0; i < 40; i++)
            {
                var size = Lerp(48, 6, Sqrt(i / 40f));
                Canvas.Fill(Chance.Blob(centre + Chance.InDisc() * radius, size, size * .85f), Colour.Hex(0x9a90b8).Alpha(.26f));
            }
        }

        // The wobble reads from a frozen copy; reading the live canvas would pick up pixels that
        // had already been shifted. Hump's argument runs from 0 to 1 across just the rows being
        // repainted.
        var still = Canvas.Snapshot();
        Canvas.Recolour(
            (x, y, _) => still.At(x + (Noise.At(x * .006f, y * .06f) - .5f) * 34 * Hump((y - centre.Y) / (radius * 3) + .5f), y),
            (int)(centre.Y - radius * 1.5f),
            (int)(centre.Y + radius * 1.5f));
        for (var i = 0; i < 220; i++)
            Canvas.Glow(Chance.Point(0, 0, Width, Height), Chance.Between(4, 13), Palette.Light, 1);
    }

    private void Pebble(Vector2 centre, float radius)
    {
        var colour = Chance.Vary(Chance.Pick(Pebbles));
        var pebble = Chance.Blob(centre, radius, radius * Chance.Between(.6f, .85f), .12f, 5, Chance.Angle());
        Canvas.Fill(pebble.Moved(Xy(3, 4)), Ink.Alpha(.45f));
        var highlight = centre - Xy(radius, radius) * .35f;
        Canvas.Fill(pebble, Gradient.Radial(highlight, radius * 1.4f, Lit(colour, .3f), Shaded(colour, .6f)));
    }
}
