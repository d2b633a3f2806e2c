/*
 * Paints a round ornament from the rim to the centre. Paint picks a band, a depth and inks for
 * each ring, lays a disc over what lies inside the previous one, has Ring paint the elements, and
 * gives the remaining radius to Heart. Ring sets up a frame for each element in which x runs
 * outwards from 0 to Depth and y across; the five element methods draw in that frame from half the
 * element's width and its inks.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Round ornaments built of rings. Every element is coloured on its own, so no two are quite alike.</summary>
internal sealed class Rosettes(Studio studio) : Motif(studio)
{
    /// <summary>Every ring is drawn this deep, and scaled to fit.</summary>
    private const float Depth = 100;

    private static readonly Band[] Bands = [Band.Lotus, Band.Beads, Band.Fans, Band.Lotus, Band.Chevrons, Band.Sprigs];

    private enum Band { Lotus, Beads, Fans, Chevrons, Sprigs }

    /// <summary>Paints rings about <paramref name="ringDepth"/> deep, from the rim inwards.</summary>
    public void Paint(Spot spot, float ringDepth, Colour[] colours, Colour line)
    {
        var radius = spot.Radius;
        // A spot no bigger than 1.1 ring depths gets no rings and is all Heart. ringDepth must be
        // above zero, or radius would never shrink.
        for (var ring = 0; radius > ringDepth * 1.1f; ring++)
        {
            var band = ring == 0 ? Band.Lotus : Chance.Deal(Bands);
            var depth = ringDepth * (band is Band.Beads or Band.Chevrons ? .5f : Chance.Between(.9f, 1.2f));
            var inks = new Inks(Chance.Deal(colours), Chance.Deal(colours), Chance.Deal(colours), line);
            // The outermost ring has no disc, so the background shows between its petals, which
            // form the rim.
            if (ring > 0)
            {
                var ground = band == Band.Sprigs ? Lit(inks.Third, .85f) : Palette.Shade.Mix(inks.Third * inks.Third, .22f);
                Disc(spot.Centre, radius, ground, line, ringDepth);
            }

            Ring(spot with { Radius = radius }, depth, band, inks);
            // Shrinking by less than the full depth lets the next disc cover the inner ends of
            // these elements.
            radius -= depth * .92f;
        }

        Heart(spot with { Radius = radius }, colours, line);
    }

    private void Disc(Vector2 centre, float radius, Colour colour, Colour line, float ringDepth)
    {
        Canvas.Dot(centre, radius + ringDepth * .035f, line);
        Canvas.Dot(centre, radius, colour);
    }

    private void Ring(Spot spot, float depth, Band band, Inks inks)
    {
        // Rounds to a multiple of four, at least eight, with elements about .8 as wide as deep.
        // Radius 300 and depth 60 give 1696 / 48 / 4 = 8.8, so 9 * 4 = 36.
        var count = Math.Max(2, (int)Round((spot.Radius - depth / 2) * Tau / (depth * .8f) / 4)) * 4;
        // Half an element's share of the circle, measured .4 of the way out from its root and
        // stretched to frame units: for those 36 elements, 23 * 100 / 60 = 38.4.
        var halfWidth = PI * (spot.Radius - depth * .6f) / count * Depth / depth;
        foreach (var angle in Around(count, Up))
        {
            var root = spot.Centre + Direction(angle) * (spot.Radius - depth);

            // The main colour drifts round the ring, as a glaze does across a kiln.
            var drift = SmoothStep(.4f, .9f, Noise.At(root.X * .004f + depth, root.Y * .004f));
            var local = inks with { Main = Chance.Vary(inks.Main.Mix(inks.Third, drift * .4f), .03f) };
            using var placed = Canvas.Placed(root, depth / Depth, angle);
            // A band added to the enum without an arm here is drawn as Sprig.
            Action<float, Inks> element = band switch
            {
                Band.Lotus => Lotus,
                Band.Beads => Bead,
                Band.Fans => Fan,
                Band.Chevrons => Chevron,
                _ => Sprig,
            };
            element(halfWidth, local);
        }
    }

    private void Lotus(float halfWidth, Inks inks)
    {
        var petal = Ogee(1);
        Canvas.Fill(petal, Gradient.Horizontal(0, Depth, Shaded(inks.Main, .3f), inks.Main, Lit(inks.Main, .3f)));
        Canvas.Outline(petal, inks.Line, 3.5f);
        Canvas.Fill(Ogee(.62f), inks.Second);
        Canvas.Outline(Ogee(.62f), Palette.Light, 2.5f);
        Canvas.Fill(Petal(Xy(6, 0), 0, 36, halfWidth * .2f, belly: 1.5f), Palette.Light);
        // This ogee isn't painted itself; its outline only guides the dots between the two that
        // are.
        var dots = Ogee(.8f);
        for (var i = 2; i < dots.Length - 2; i += 3)
            Canvas.Dot(dots[i], 2.3f, Palette.Light);

        Vector2[] Ogee(float scale) => Ribbon(
            Trace(16, t => Xy(Lerp(-8, Depth * scale, t), 0)),
            t => halfWidth * scale * Lerp(.85f, 1.1f, Hump(t)) * Lerp(SmoothStep(1.08f, .35f, t), 1 - t * t, .4f));
    }

    private void Bead(float halfWidth, Inks inks)
    {
        var centre = Xy(54, 0);
        // The cap of 36 keeps a bead centred on 54 between 18 and 90, within the depth.
        var radius = Min(36, halfWidth * .85f);
        Canvas.Dot(centre, radius, Palette.Light);
        Canvas.Dot(centre, radius * .8f, inks.Main);
        Canvas.Dot(centre - Xy(4, 4), radius * .3f, Lit(inks.Main, .7f));
    }

    private void Fan(float halfWidth, Inks inks)
    {
        // Plumes are 58, 75 and 92 long from the outside in, and the middle one is painted last,
        // on top.
        foreach (var lean in new[] { -1, 1, -.5f, .5f, 0 })
        {
            var length = 92 - Abs(lean) * 34;
            var plume = Petal(Xy(4, 0), lean * halfWidth / 75, length, 10, lean * .5f, 1.9f, .55f);
            Canvas.Fill(plume, Abs(lean) == .5f ? Lit(inks.Second, .45f) : Lit(inks.Main, .12f));
            Canvas.Outline(plume, Palette.Light, 2);
        }

        Canvas.Dot(Xy(10, 0), 13, inks.Line);
        Canvas.Dot(Xy(10, 0), 9, inks.Second);
        // One side is enough, as the next element supplies the other. The share is wider out here
        // than where halfWidth is measured, hence the 1.1.
        Canvas.Dot(Xy(84, halfWidth * 1.1f), 5, Palette.Light);
    }

    private void Chevron(float halfWidth, Inks inks)
    {
        Canvas.Fill(Points((4, -halfWidth), (96, 0), (4, halfWidth)), Palette.Light);
        Canvas.Fill(Points((4, -halfWidth * .7f), (70, 0), (4, halfWidth * .7f)), inks.Main);
        Canvas.Dot(Xy(74, halfWidth), 9, Lit(inks.Second, .3f));
    }

    private void Sprig(float halfWidth, Inks inks)
    {
        foreach (var side in Sides)
        {
            Canvas.Fill(Petal(Xy(8, 0), side * .6f, halfWidth * 1.25f, 8, side * .6f), Shaded(inks.Second, .2f));
            Canvas.Dot(Xy(80, side * halfWidth), 5, inks.Third);
        }

        Canvas.Line(Xy(8, 0), Xy(60, 0), Shaded(inks.Second, .4f), 3);
        Canvas.Fill(Scalloped(Xy(64, 0), 26, 6, 12), inks.Main);
        Canvas.Dot(Xy(64, 0), 10, Palette.Light);
        Canvas.Dot(Xy(64, 0), 5, inks.Second);
    }

    private void Heart(Spot spot, Colour[] colours, Colour line)
    {
        var (centre, radius) = spot;
        Disc(centre, radius, Shaded(Chance.Deal(colours), .4f), line, radius);
        foreach (var reach in new[] { .96f, .62f })
        {
            var colour = Lit(Chance.Deal(colours), 1 - reach);
            // The inner petals turn by PI / 8, half the gap between petals, to show between the
            // outer ones.
            foreach (var angle in Around(8, reach < .9f ? PI / 8 : 0))
            {
                var petal = Petal(centre, angle, radius * reach, radius * reach * .23f, belly: 1.5f);
                Canvas.Fill(petal, colour);
                Canvas.Outline(petal, Palette.Light, radius * .03f);
            }
        }

        // Passing the heart's radius, not this disc's own, gives both discs the same line width.
        Disc(centre, radius * .18f, Chance.Deal(colours), Palette.Light, radius);
    }

    private readonly record struct Inks(Colour Main, Colour Second, Colour Third, Colour Line);
}
