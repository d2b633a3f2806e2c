/*
 * Paints leaves, bushes, ferns and grass straight on to the canvas, for other motifs to call as
 * well. Leaf and MapleLeaf draw detailed single leaves, dropping veins at small sizes. Bush and
 * Fern build their masses from Dab, a plain six-point shape, because they need so many.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Leaves, singly and in masses, lit from the upper left.</summary>
internal sealed class Foliage(Studio studio) : Motif(studio)
{
    private const int LeafSteps = 26;

    public void Leaf(Vector2 root, float angle, float length, float halfWidth, Colour colour, float bend = 0)
    {
        var rib = Spine(root, angle, length, bend, LeafSteps);
        // Raising t to .85 moves the widest part of the blade towards the root.
        var blade = Ribbon(rib, t => halfWidth * Hump(Pow(t, .85f), .85f));
        Canvas.Fill(blade, Gradient.Linear(root, rib[^1], Shaded(colour, .3f), Lit(colour, .14f)));
        // The first half of the blade's points follows one edge from root to tip; coming back
        // along the rib closes that half, which is darkened.
        Canvas.Fill([.. blade[..rib.Length], .. rib.Reversed()], Shaded(colour, .8f).Alpha(.35f));
        if (length <= 55)
            return;

        var vein = Lit(colour, .4f);
        Canvas.Line(rib, vein.Alpha(.7f), 1.5f);
        for (var step = 3; step < LeafSteps - 6; step += 3)
        {
            // Index k on one edge faces ^(k + 1) on the other, hence step + 4 and ^(step + 5).
            // Steps stop at 18, so step + 4 reaches 22 at most and stays inside the rib.
            foreach (var edge in new[] { blade[step + 4], blade[^(step + 5)] })
                Canvas.Line(rib[step], Vector2.Lerp(rib[step + 4], edge, .85f), vein.Alpha(.35f), 1);
        }
    }

    public void MapleLeaf(Vector2 centre, float angle, float radius, Colour colour)
    {
        const float LobeAngle = .62f;
        for (var lobe = -3; lobe <= 3; lobe++)
        {
            // Lobes shorten with the square of their distance from the middle: 1, .94, .75 and .44
            // of the radius.
            var length = radius * (1 - lobe * lobe * .062f);
            var blade = Petal(centre, angle + lobe * LobeAngle, length, length * .19f, belly: 1, sharpness: 1.3f);
            Canvas.Fill(blade, Toned(colour, lobe * .04f));
        }

        // The radius test sits in the loop condition, so leaves of 24 or less get no veins.
        for (var lobe = -2; radius > 24 && lobe <= 2; lobe++)
            Canvas.Line(centre, centre + Direction(angle + lobe * LobeAngle) * radius * .65f, Shaded(colour, .6f).Alpha(.6f), 1);
        Canvas.Line(centre, centre - Direction(angle) * radius * .5f, Shaded(colour, .5f), 1.6f);
    }

    /// <summary>A mass of dabs, each about <paramref name="dab"/> long.</summary>
    public void Bush(Vector2 centre, float radiusX, float radiusY, Colour colour, float dab)
    {
        Canvas.Fill(Chance.Blob(centre, radiusX * .86f, radiusY * .86f, .12f), Shaded(colour, .6f));
        // Halving the dab quadruples the count: radii 100 and 68 with dab 20 give 170 dabs.
        var dabs = radiusX * radiusY / (dab * dab) * 10;
        for (var i = 0; i < dabs; i++)
        {
            var place = Chance.InDisc();
            // Up and left are negative in the disc, so dabs there gain light; the last .06 darkens
            // the whole bush slightly.
            var light = -place.Y * .42f - place.X * .22f + Chance.Spread(.18f) - .06f;
            var tone = Toned(Chance.Vary(colour, .03f), light * (light > 0 ? .65f : 1.1f));
            var root = centre + place * Xy(radiusX, radiusY) * .9f;
            Dab(root, place.Angle() + Chance.Spread(1.2f), dab * Chance.Between(.9f, 1.5f), dab * .36f, tone);
        }
    }

    /// <summary>The cheapest leaf, for drawing by the thousand.</summary>
    public void Dab(Vector2 root, float angle, float length, float halfWidth, Colour colour)
    {
        var direction = Direction(angle);
        var along = direction * length;
        var across = Xy(-direction.Y, direction.X) * halfWidth;
        var (shoulder, hip) = (root + along * .27f, root + along * .62f);
        Canvas.Fill([root, shoulder + across, hip + across * .9f, root + along, hip - across * .9f, shoulder - across], colour);
    }

    public void Fern(Vector2 root, float angle, float length, Colour colour)
    {
        // An upright frond gets no bend, and a leaning one bends more the further it leans. The
        // difference is not wrapped, so pass an angle within half a turn of Up.
        var stem = Spine(root, angle, length, (angle - Up) * .9f);
        Canvas.Line(stem, colour, 2);
        foreach (var t in Steps(.1f, 1, .06f))
        {
            var leaflet = length * .19f * Hump(.2f + t * .76f);
            foreach (var side in Sides)
                Dab(stem.At(t), stem.HeadingAt(t) + side * 1.1f, leaflet, length * .024f, Toned(colour, side * .15f));
        }
    }

    public void GrassTuft(Vector2 root, float height, Colour colour, int blades = 12)
    {
        for (var i = 0; i < blades; i++)
        {
            var blade = Spine(root, Up + Chance.Spread(.55f), height * Chance.Between(.45f, 1), Chance.Spread(.9f), 6);
            Canvas.Fill(Taper(blade, 1 + height * .016f, 0), Toned(Chance.Vary(colour), Chance.Spread(.35f)));
        }
    }
}
