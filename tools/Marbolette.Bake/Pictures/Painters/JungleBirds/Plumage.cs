/*
 * Supplies the drawing steps that the birds build on. Quill paints one long feather, Coat covers a
 * body outline with many small ones, and Eye and Feet add the details. Derived birds call them in
 * back-to-front order, after placing the canvas with a pose.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>The base of the birds, which are all drawn facing right: feathers, eyes and feet.</summary>
internal abstract class Plumage(Studio studio) : Motif(studio)
{
    protected static Vector2[] Outline(params (float, float)[] corners) => SmoothLoop(Points(corners));

    /// <summary>One long feather of a wing or a tail.</summary>
    protected void Quill(Vector2 root, float angle, float length, float halfWidth, Colour colour, float bend = 0)
    {
        // Varied once, so the shadow, vane and shaft of a feather share one tint.
        colour = Chance.Vary(colour, .025f);
        var vane = Petal(root, angle, length, halfWidth, bend, 1.35f, .5f);
        var shaft = Spine(root, angle, length * .92f, bend);
        Canvas.Fill(vane.Moved(Xy(1, 2.5f)), Shaded(colour, 1).Alpha(.45f));
        Canvas.Fill(vane, Gradient.Linear(root, shaft[^1], Shaded(colour, .35f), colour, Lit(colour, .2f)));
        Canvas.Line(shaft, Lit(colour, .45f).Alpha(.6f), .9f);
    }

    /// <summary>Covers a shape with small feathers that overlap from the top down, and rounds it with shade.</summary>
    protected void Coat(Vector2[] shape, float size, Func<Vector2, Colour> colourAt, Func<Vector2, float> lieAt)
    {
        // Aggregate has no seed here, so an empty shape throws. The plain fill beneath shows
        // through gaps between feathers.
        var (least, most) = (shape.Aggregate(Vector2.Min), shape.Aggregate(Vector2.Max));
        Canvas.Fill(shape, colourAt((least + most) / 2));
        using var clip = Canvas.Clipped(shape);
        // Reversed to paint the bottom row first, so each row covers the roots of the one below,
        // like roof tiles. At size 24 the rows are about 10 apart and the feathers 27.6 long, a
        // deep overlap.
        foreach (var y in Steps(least.Y - size, most.Y, size * .42f).Reverse())
        {
            // A random start for each row keeps the feathers from lining up in columns.
            foreach (var x in Steps(least.X - Chance.Next() * size, most.X + size, size * .42f))
            {
                var root = Xy(x, y) + Chance.Offset(size * .12f, size * .12f);
                var lie = lieAt(root) + Chance.Spread(.14f);
                var tip = root + Direction(lie) * size;
                // A feather with one end inside is kept, and the clip trims what sticks out.
                if (!shape.Encloses(root) && !shape.Encloses(tip))
                    continue;

                // The colour is taken at the tip, the end that the next row leaves uncovered.
                var colour = Toned(colourAt(tip), Chance.Spread(.1f));
                var feather = Petal(root, lie, size * 1.15f, size * .3f, 0, 1.4f, .55f);
                Canvas.Fill(feather.Moved(Direction(lie) * size * .09f), Shaded(colour, .8f).Alpha(.3f));
                Canvas.Fill(feather, colour);
            }
        }

        // The clip is still active, so the blurred shade stays inside the shape. Moving the
        // outline up brings more of it inside along the bottom, which darkens the underside.
        using var soft = Canvas.Softened(size * .5f);
        Canvas.Outline(shape.Moved(Xy(0, -size * .2f)), Palette.Shade.Alpha(.35f), size * .7f);
    }

    protected void Eye(Vector2 centre, float radius, Colour iris)
    {
        // Dots shrink as they stack: radius 10 gives a rim of 11.5, an iris of 10, a pupil of 6.2
        // and a highlight of 2.4.
        Canvas.Dot(centre, radius * 1.15f, Ink);
        Canvas.Dot(centre, radius, iris);
        Canvas.Dot(centre, radius * .62f, Ink);
        Canvas.Dot(centre - Xy(radius, radius) * .3f, radius * .24f, White);
    }

    /// <summary>Two feet that grip a perch at (0, 0).</summary>
    protected void Feet(Colour colour)
    {
        foreach (var x in new[] { -22, 20 })
        {
            Canvas.Line(Xy(x - 6, -50), Xy(x, -16), Shaded(colour, .3f), 13);
            for (var toe = -1; toe <= 1; toe++)
            {
                // The toes end at y = 12, below the perch point, so they seem to curl over the
                // branch.
                var line = Curve(Xy(x, -18), Xy(x + toe * 13 + 4, -16), Xy(x + toe * 11, 12));
                Canvas.Line(line, Shaded(colour, .8f), 9);
                Canvas.Line(line, colour, 6.5f);
            }
        }
    }
}
