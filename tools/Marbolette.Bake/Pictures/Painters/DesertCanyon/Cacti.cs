/*
 * Paints four desert plants: a saguaro, a prickly pear, an agave and a barrel cactus. Each public
 * method takes the root, where the plant stands, and a size that the other measures follow.
 * Saguaro builds its arms and trunk with Limb, and PricklyPear grows through the recursive Pad;
 * blossoms and agave leaves come from the shared Flowers and Foliage helpers. Parts are painted
 * from back to front, so joints disappear under what is painted later.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>The plants of the desert, each standing on its root.</summary>
internal sealed class Cacti(Studio studio) : Motif(studio)
{
    private readonly Flowers _flowers = new(studio);
    private readonly Foliage _foliage = new(studio);

    public void Saguaro(Vector2 root, float height)
    {
        // In this frame the trunk's spine is 380 high and its round end adds about 24, which makes
        // the plant roughly 400 units, or height, tall.
        using var placed = Canvas.Placed(root, height / 400);
        Canvas.Fill(Petal(Xy(-24, 0), .06f, 260, 13), Palette.Shade.Alpha(.35f));
        var side = Chance.Side();
        // Two or three arms, on alternating sides. Higher arms reach less far: the factor is 1 at
        // fork 150 and .85 at 240.
        foreach (var fork in Steps(Chance.Between(120, 160), 250, Chance.Between(44, 70)))
        {
            side = -side;
            var (reach, rise) = (side * Chance.Between(62, 84) * (1.25f - fork / 600), Chance.Between(90, 140));
            Limb(SmoothLine(Points((0, -fork), (reach * .7f, -fork - 8), (reach, -fork - 44), (reach, -fork - rise))), 17);
        }

        // The trunk comes last and hides the starts of the arms, which lie on its centre line.
        Limb(Curve(default, Xy(Chance.Spread(10), -200), Xy(0, -380)), 24);
    }

    public void PricklyPear(Vector2 root, float padLength)
    {
        var bloom = NextAccent();
        // The upright pad is last in the list so that it stands in front of the two leaning ones.
        foreach (var lean in new[] { -.9f, .9f, 0 })
            Pad(root, Up + lean + Chance.Spread(.2f), padLength, generations: 2, bloom);
    }

    public void Agave(Vector2 root, float size)
    {
        var colour = Green(.6f).Mix(0x58a8b0, .55f);
        // Three rings, at 0, .34 and .68. Each later one has shorter, lighter and more widely
        // spaced leaves, and is painted over the ring behind.
        foreach (var ring in Steps(0, 1, .34f))
        {
            foreach (var lean in Steps(-1.45f, 1.5f, .36f + ring * .25f))
            {
                var length = size * (1 - ring * .45f) * Chance.Between(.85f, 1.1f);
                var tone = Toned(colour, ring * .5f - .25f + Chance.Spread(.1f));
                _foliage.Leaf(root, Up + lean, length, size * .085f, tone, bend: lean * .2f);
            }
        }
    }

    public void Barrel(Vector2 root, float radius)
    {
        var centre = root - Xy(0, radius * .85f);
        Canvas.Ball(centre, radius, Green(1), Green(.5f), Green(0));
        foreach (var across in Steps(-.9f, 1, .3f))
        {
            // The ribs are half circles from top to bottom, squeezed sideways by across, so they
            // crowd towards the edge as on a real ball.
            var rib = Trace(12, t => centre + Xy(Sin(t * PI) * across, -Cos(t * PI)) * radius);
            Canvas.Line(rib, Green(.1f).Alpha(.6f), radius * .06f);
            Array.ForEach(rib, point => Canvas.Dot(point, radius * .035f, Palette.Light));
        }

        _flowers.Bloom(centre - Xy(0, radius), radius * .45f, NextAccent(), petals: 9);
    }

    /// <summary>A ribbed, round-ended column, drawn as ever narrower strokes towards the light.</summary>
    private void Limb(Vector2[] spine, float radius)
    {
        // The strokes narrow and shift left. At radius 20 the dark one covers -20 to 20, the
        // middle one -19.4 to 10.6 and the bright one -18 to -4, which leaves the shade on the
        // right.
        Canvas.Line(spine, Shaded(Green(.25f), .4f), radius * 2);
        Canvas.Line(spine.Moved(Xy(-radius * .22f, -1)), Green(.45f), radius * 1.5f);
        Canvas.Line(spine.Moved(Xy(-radius * .55f, -2)), Green(.8f), radius * .7f);
        foreach (var across in Steps(.2f, 1, .45f))
        {
            var ribs = Ribbon(spine, _ => radius * across);
            Canvas.Outline(ribs, Green(0).Alpha(.45f), 1.6f);
            Array.ForEach(ribs, point => Canvas.Dot(point + Xy(-2, Chance.Spread(4)), .9f, Palette.Light));
        }

        // The blossoms sit on the last point, so the spine must run from root to tip.
        for (var i = 0; i < 3; i++)
            _flowers.Bloom(spine[^1] + Xy((i - 1) * radius * .55f, -radius * .85f), 7, White, petals: 7);
    }

    /// <summary>
    /// Paints the children before the pad itself, so that it covers their joints. Generations falls
    /// by one a level and ends the recursion: 2 allows at most 1 + 2 + 4 = 7 pads, with lengths of
    /// 100, 82 and 67 for a first pad of 100.
    /// </summary>
    private void Pad(Vector2 joint, float angle, float length, int generations, Colour bloom)
    {
        var tip = joint + Direction(angle) * length;
        foreach (var side in Sides)
        {
            var bud = joint + Direction(angle + side * .22f) * length * .9f;
            // A bud that grows no pad may flower instead: a chance of .38 * .7, about .27, while
            // generations remain, and .7 on the last pads.
            if (generations > 0 && Chance.Odds(.62f))
                Pad(bud, Lerp(angle, Up, .4f) + side * Chance.Between(.3f, .7f), length * .82f, generations - 1, bloom);
            else if (Chance.Odds(.7f))
                _flowers.Bloom(bud + Direction(angle) * length * .16f, length * .2f, Chance.Vary(bloom), petals: 8);
        }

        var pad = Petal(joint, angle, length, length * .36f, belly: 1.35f, sharpness: .5f);
        Canvas.Fill(pad, Gradient.Linear(joint, tip - Xy(length * .3f, 0), Green(.15f), Green(Chance.Between(.6f, .9f))));
        Canvas.Outline(pad, Green(.1f).Alpha(.6f), 1.5f);
        foreach (var areole in Rounds.Seeds(13))
        {
            var offset = (areole * Xy(.36f, .27f)).Rotated(angle) * length;
            Canvas.Dot(Vector2.Lerp(joint, tip, .56f) + offset, length * .018f, Palette.Light);
        }
    }
}
