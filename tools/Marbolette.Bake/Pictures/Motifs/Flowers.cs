/*
 * Paints single blooms, sunflowers, lupins and flowering mounds, borrowing leaves from Foliage and
 * the sunflower's head from Blooms. Each method paints from back to front, stem and leaves before
 * petals, so the flowers cover the joints. Cushion scatters Bloom over a bush.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>The flowers of a landscape's foreground.</summary>
internal sealed class Flowers(Studio studio) : Motif(studio)
{
    private readonly Foliage _foliage = new(studio);
    private readonly Blooms _blooms = new(studio);

    /// <summary>A ring of petals about an eye, seen a little from the side.</summary>
    public void Bloom(Vector2 centre, float radius, Colour colour, int petals = 5)
    {
        using var placed = Canvas.Placed(centre, Xy(1, Chance.Between(.7f, 1)), Chance.Spread(.6f));
        for (var i = 0; i < petals; i++)
        {
            var angle = i * Tau / petals + Chance.Spread(.1f);
            // Width is shared out by petal count, so fewer petals are broader: five give .38 of
            // the radius, ten give .19.
            var petal = Petal(default, angle, radius, radius * 1.9f / petals, belly: 1.5f, sharpness: .6f);
            // Sin(angle) is negative for petals pointing up, so those come out lighter and the
            // lower ones darker.
            Canvas.Fill(petal, Toned(colour, -Sin(angle) * .15f + Chance.Spread(.08f)));
        }

        Canvas.Dot(default, radius * .22f, 0xf5b82a);
    }

    public void Sunflower(Vector2 head, float radius)
    {
        // The stem runs to 200 below the picture's bottom edge, which keeps its cut end out of
        // sight.
        var stem = Curve(head, head + Xy(Chance.Spread(40), 200), Xy(head.X + Chance.Spread(50), Height + 200));
        Canvas.Line(stem, Green(.5f), radius * .14f);
        foreach (var t in Steps(.2f, .9f, .16f))
        {
            var heading = Down + Chance.Side() * Chance.Between(.8f, 1.7f);
            _foliage.Leaf(stem.At(t), heading, radius * 1.7f, radius * .5f, Green(Chance.Next()));
        }

        _blooms.Sunflower(new Spot(head, radius * 1.1f), 0xffc424);
    }

    /// <summary>A spire of florets, paler towards its tip, over a fan of leaves.</summary>
    public void Lupin(Vector2 root, float height, Colour colour)
    {
        var stem = Spine(root, Up + Chance.Spread(.15f), height, Chance.Spread(.25f));
        Canvas.Line(stem, Green(.6f), height * .014f);
        var fan = stem.At(.22f) + Chance.Offset(.14f, .06f) * height;
        foreach (var angle in Steps(0, Tau, .7f))
            _foliage.Leaf(fan, angle, height * .16f, height * .02f, Green(Chance.Between(.3f, .9f)));
        foreach (var t in Steps(.4f, 1, .032f))
        {
            // Florets shrink evenly from .4 of the stem to its tip: at a height of 300, from about
            // 25 long to under 7.
            var size = height * Lerp(.085f, .022f, (t - .4f) / .6f);
            // Turns are measured from straight up, so PI hangs straight down; it comes last to lie
            // over the side florets at the same point.
            foreach (var turn in new[] { -1.9f, 1.9f, -2.6f, 2.6f, PI })
            {
                var tone = Toned(colour, (t - .62f) * 1.3f + Chance.Spread(.25f) - Sin(turn) * .2f);
                Canvas.Fill(Petal(stem.At(t), Up + turn + Chance.Spread(.2f), size, size * .27f, belly: 1.6f), tone);
            }
        }
    }

    /// <summary>A leafy mound dotted with blooms.</summary>
    public void Cushion(Vector2 centre, float radius, Colour colour, float bloom)
    {
        _foliage.Bush(centre, radius, radius * .68f, Green(Chance.Between(.3f, .7f)), bloom * 1.3f);
        // The count follows area: radius 100 with bloom 20 gives 25 * .6, about 15 blooms.
        foreach (var _ in Steps(0, radius * radius / (bloom * bloom) * .6f, 1))
        {
            var at = centre + (Chance.InDisc() - Xy(0, .2f)) * Xy(radius, radius * .62f);
            Bloom(at, bloom * Chance.Between(.7f, 1.15f), Chance.Vary(colour, .06f));
        }
    }
}
