/*
 * Draws koi seen from above, each bent along an arc. Paint picks the colours, stores the arc in
 * _spine and places the canvas, then paints fins, body, markings and face. The other methods find
 * their places through On and _spine, so they work only after Paint has set it. When the canvas
 * has fog, the shadow and scales are left out.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>A koi from above, heading right. Places on it run from nose (0) to tail (1), and across (-1 to 1).</summary>
internal sealed class Koi(Studio studio) : Motif(studio)
{
    /// <summary>
    /// The length in the koi's own units, which Paint scales to the swimmer's length.
    /// </summary>
    private const float Size = 340;

    private static readonly Variety[] Varieties =
    [
        new(White, 0xe5381f, 0xe5381f),
        new(0xf7a81e, 0xfff0c0, 0xe8641c),
        new(White, 0xee4d1e, 0x1f1d2a),
        new(0xf26a1b, White, 0xe2431a),
        new(0xd92f22, White, 0xf0632a),
        new(White, 0xf59a23, 0xf2701c),
        new(0x2a2838, 0xf0581f, White),
    ];

    private Vector2[] _spine = [];
    /// <summary>
    /// Lives as long as the object, so the varieties run in order over its fish and the eighth gets
    /// the first again.
    /// </summary>
    private int _painted;

    public void Paint(Swimmer swimmer)
    {
        var variety = Varieties[_painted++ % Varieties.Length];
        // Curl must not be zero. A small curl means a large radius and a straighter fish, 340 for
        // curl 1 and 680 for .5; a negative one bends it the other way.
        var turningRadius = Size / swimmer.Curl;
        // Lerp gives a distance along the arc, 190 ahead to 130 behind, and dividing by the radius
        // turns it into an angle. Distance 0 falls on (0, 0), so the fish turns about the
        // swimmer's centre. The slices of _spine depend on the 80 steps.
        _spine = Trace(80, t => Xy(0, turningRadius) + Direction(Up + Lerp(190, -130, t) / turningRadius) * turningRadius);
        var body = Ribbon(_spine, HalfWidth);

        using var placed = Canvas.Placed(swimmer.Centre, swimmer.Length / Size, swimmer.Heading);
        // The canvas is turned by the heading, so the offset is turned back to make shadows fall
        // the same way for all fish.
        if (Canvas.Fog == 0)
            DropShadow(body, Xy(22, 30).Rotated(-swimmer.Heading), 8, .55f);
        // Painted before the body, which then hides the fins' roots.
        Fins(variety, swimmer.Curl);
        Canvas.Fill(body, variety.Skin);
        using (Canvas.Clipped(body))
        {
            Markings(variety);
            if (Canvas.Fog == 0)
                ScalesAndSheen(body, variety);
        }

        Canvas.Fill(Ribbon(_spine[27..58], t => 3.5f * Hump(t)), Lit(variety.Skin, .4f).Alpha(.75f));
        foreach (var side in Sides)
            Face(side, variety);
    }

    /// <summary>
    /// The first 30% is a rounded nose, 0 at the tip and about 38.5 at t = .15. Behind it the body
    /// narrows, and the square root closes it over the last sixteenth. Max keeps Pow from a
    /// negative base, which would give NaN.
    /// </summary>
    private static float HalfWidth(float t) => t < .3f
        ? 44 * Pow(Max(0, 1 - Pow(1 - t / .3f, 2)), .46f)
        : Lerp(44, 9, SmoothStep(.22f, 1.06f, t)) * Sqrt(Saturate((1 - t) * 16));

    /// <summary>
    /// Turns a place on the fish into a point: across = 1 is the edge to the right of its heading,
    /// 0 the spine.
    /// </summary>
    private Vector2 On(float t, float across) => _spine.At(t) + Direction(_spine.HeadingAt(t) + PI / 2) * across * HalfWidth(t);

    private void Fins(Variety variety, float curl)
    {
        foreach (var side in Sides)
        {
            var spread = _spine.HeadingAt(.25f) + side * Chance.Between(.95f, 1.3f);
            Fin(On(.25f, side * .85f), spread, -side * .7f, variety, Rounded(88));
            Fin(On(.58f, side * .8f), _spine.HeadingAt(.58f) + side * .7f, -side * .4f, variety, Rounded(48));
        }

        // The tail bends against the body's curl.
        Fin(_spine.At(.9f), _spine.HeadingAt(.96f), -curl * .5f, variety, across => 104 + 56 * Hump(Abs(across) * .62f));

        // Rays are longest in the middle: 88 there and 61.6 at either edge.
        static Func<float, float> Rounded(float length) => across => length * (1 - .3f * across * across);
    }

    private void Fin(Vector2 root, float angle, float bend, Variety variety, Func<float, float> rayLength)
    {
        // Fifteen rays, a seventh apart. The limit is just above 1 so that rounding cannot lose
        // the last.
        var rays = Steps(-1, 1.01f, 1 / 7f)
            .Select(across => Spine(root, angle + across * .45f, rayLength(across) * Chance.Between(.96f, 1.04f), bend))
            .ToArray();
        var web = Lit(variety.Skin, .4f);
        // The outline goes out along the first ray, across the tips and back along the last.
        Canvas.Fill(
            [.. rays[0], .. SmoothLine(Array.ConvertAll(rays, ray => ray[^1])), .. rays[^1].Reversed()],
            Gradient.Radial(root, rayLength(.5f), variety.Patch.Mix(web, .3f), web.Alpha(.85f), White.Alpha(.5f)));
        foreach (var ray in rays)
            Canvas.Line(ray, White.Alpha(.45f), 1);
    }

    private void Markings(Variety variety)
    {
        // The random steps give three or four clusters of patches between head and tail.
        for (var t = Chance.Between(.1f, .2f); t < .9f; t += Chance.Between(.22f, .34f))
        {
            var centre = On(t, Chance.Spread(.6f));
            var size = Chance.Between(17, 29);
            for (var i = 0; i < 4; i++)
            {
                var place = centre + Chance.Offset(size * .8f, size * .6f);
                Canvas.Fill(Chance.Blob(place, size, size * .8f, .25f, 9), variety.Patch);
            }
        }

        for (var i = 0; i < 4; i++)
        {
            var place = On(Chance.Between(.25f, .9f), Chance.Spread(.9f));
            Canvas.Fill(Chance.Blob(place, Chance.Between(8, 16), 9, .3f), variety.Fleck);
        }
    }

    private void ScalesAndSheen(Vector2[] body, Variety variety)
    {
        foreach (var (row, t) in Steps(.21f, .97f, .024f).Index())
        {
            var heading = _spine.HeadingAt(t);
            // Odd rows shift by .14, half the spacing, so the scales interlock.
            foreach (var across in Steps(-1 + row % 2 * .14f, 1, .28f))
            {
                // The sine crowds scales towards the sides, as on a round back: across .5 lands at
                // .64.
                var scale = Arc(On(t, Sin(across * 1.4f)), HalfWidth(t) * .15f + 1, heading - 1.3f, heading + 1.3f, 6);
                Canvas.Fill(scale, White.Alpha(Chance.Between(0, .28f)));
                Canvas.Line(scale, Shaded(variety.Patch, .7f).Alpha(.35f), .9f);
            }
        }

        // Paint's clip is still active, so this blurred edge darkens only the inside of the body.
        using var soft = Canvas.Softened(7);
        Canvas.Outline(body, Shaded(variety.Skin, 1).Alpha(.45f), 13);
        Canvas.Line(_spine[6..60], White.Alpha(.3f), 10);
    }

    private void Face(int side, Variety variety)
    {
        var gill = Curve(On(.15f, side), On(.21f, side * .8f), On(.19f, side * .35f));
        Canvas.Line(gill, Shaded(variety.Skin, .8f).Alpha(.5f), 1.4f);
        // Multiplying angle and bend by side mirrors the whisker. It can reach past the body
        // because Paint calls Face outside the clip.
        Canvas.Line(Spine(On(.02f, side * .9f), _spine.HeadingAt(0) + side * 2, 24, -side * 1.2f), Lit(variety.Skin, .4f), 1.6f);
        Canvas.Dot(On(.08f, side * .8f), 5.2f, 0xe8d8a8);
        Canvas.Dot(On(.08f, side * .83f), 3.7f, Ink);
        Canvas.Dot(On(.077f, side * .8f), 1.1f, White);
    }

    private sealed record Variety(Colour Skin, Colour Patch, Colour Fleck);
}
