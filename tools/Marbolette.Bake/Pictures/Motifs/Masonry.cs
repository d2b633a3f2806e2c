/*
 * Lays stonework into an outline, and builds walls and arched bridges from it. Stonework fills the
 * shape with dark mortar, then clips to it and lays random stones that leave the mortar showing.
 * Wall passes it a box, Bridge an outline with the arches cut out, and both add their trim
 * afterwards, outside that clip.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Walls and bridges, laid stone by stone.</summary>
internal sealed class Masonry(Studio studio) : Motif(studio)
{
    public static readonly Colour Sandstone = 0xcdb08c;

    /// <summary>Fills a shape with courses of stones, each <paramref name="course"/> high.</summary>
    public void Stonework(Vector2[] shape, Colour stone, float course)
    {
        var (from, to) = (shape.Aggregate(Vector2.Min), shape.Aggregate(Vector2.Max));
        Canvas.Fill(shape, Shaded(stone, .75f));
        using var clip = Canvas.Clipped(shape);
        foreach (var y in Steps(from.Y, to.Y, course))
        {
            // Each course starts up to one course height left of the shape so that the joints
            // don't line up. The loop moves on only by the stone's length, so course must be above
            // zero.
            for (var x = from.X - Chance.Next() * course; x < to.X;)
            {
                var length = course * Chance.Between(1.2f, 2.8f);
                var colour = Toned(Chance.Vary(stone, .03f), Chance.Between(-.45f, .25f));
                Canvas.Rect(x, y, length - course * .12f, course * .87f, colour);
                Canvas.Rect(x, y, length - course * .12f, course * .14f, Lit(colour, .3f));
                x += length;
            }
        }
    }

    /// <summary>A wall with a pale coping.</summary>
    public void Wall(float left, float top, float width, float height, Colour stone, float course = 12)
    {
        Stonework(Box(left, top, width, height), stone, course);
        Canvas.Rect(left - 2, top - course / 4, width + 4, course / 2, Lit(stone, .6f));
    }

    /// <summary>
    /// A bridge under a deck that runs left to right. Each arch is the circle of its vault, open down to the foot.
    /// </summary>
    public void Bridge(Vector2[] deck, float foot, Spot[] arches, Colour stone, float course)
    {
        // The outline runs right to left along the deck, down to the foot, then back through each
        // opening from left to right. The arches must therefore come in that order and not
        // overlap.
        var body = new List<Vector2>(deck.Reversed()) { Xy(deck[0].X, foot) };
        foreach (var (centre, radius) in arches)
        {
            Vector2[] opening = [Xy(centre.X - radius, foot), .. Arc(centre, radius, PI, Tau), Xy(centre.X + radius, foot)];
            // Shows the vault's inner side as a dark band. The line is shifted right, so more of
            // it falls inside the opening at the left than at the right.
            using (Canvas.Clipped(opening))
                Canvas.Line(opening.Moved(Xy(radius * .05f, radius * .02f)), Shaded(stone, 1) * .8f, radius * .2f);
            body.AddRange(opening);
        }

        Stonework([.. body, Xy(deck[^1].X, foot)], stone, course);
        foreach (var arch in arches)
            ArchRing(arch, stone, course);
        Canvas.Line(deck.Moved(Xy(0, course * .5f)), Palette.Shade.Alpha(.5f), course * .7f);
        Canvas.Line(deck, Lit(stone, .55f), course * .7f);
    }

    private void ArchRing(Spot arch, Colour stone, float course)
    {
        var mortar = Arc(arch.Centre, arch.Radius + course * .85f, PI, Tau);
        Canvas.Fill(Taper(mortar, course * .9f, course * .9f), Shaded(stone, .8f));
        // Rounding gives a whole number of stones: with radius 40 and course 10, 12.57 becomes 13.
        // The loop stops half a step before Tau so that float error can't add a fourteenth.
        var step = PI / Round(PI * arch.Radius / course);
        foreach (var angle in Steps(PI, Tau - step / 2, step))
        {
            var inner = Arc(arch.Centre, arch.Radius, angle, angle + step * .9f, 1);
            var outer = Arc(arch.Centre, arch.Radius + course * 1.6f, angle + step * .9f, angle, 1);
            Canvas.Fill([.. inner, .. outer], Lit(Chance.Vary(stone), Chance.Between(.1f, .55f)));
        }
    }
}
