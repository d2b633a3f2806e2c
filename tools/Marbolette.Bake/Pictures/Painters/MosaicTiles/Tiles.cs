/*
 * Draws one tile at a time in its own units, with the canvas scaled and clipped to the face. Paint
 * lays the ground, then the corners, then one design, and seals them with Glaze, so the sheen lies
 * over everything. The designs are built from Inlay and Flower and share the same two varied
 * accents, while the corners take them in swapped roles.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Square glazed tiles, each with a design of its own. A tile is drawn from -100 to 100.</summary>
internal sealed class Tiles(Studio studio) : Motif(studio)
{
    private static readonly Design[] Designs = Enum.GetValues<Design>();
    /// <summary>
    /// Stops 2 units short of the tile's edge on each side, so whatever lies behind shows as grout
    /// between neighbours.
    /// </summary>
    private static readonly Vector2[] Face = Box(-98, -98, 196, 196);

    private readonly Rosettes _rosettes = new(studio);

    private enum Design { Rosette, Star, Quatrefoil, Lilies, Diamond, Pinwheel }

    public void Paint(Vector2 centre, float size)
    {
        var (main, second) = (Chance.Vary(NextAccent()), Chance.Vary(NextAccent()));
        var ground = Chance.Odds(.3f) ? Shaded(Chance.Pick(Palette.Accents), .15f) : Chance.Vary(Palette.Light, .02f);
        using var placed = Canvas.Placed(centre, size / 200);
        using var clip = Canvas.Clipped(Face);
        Canvas.Fill(Face, ground);
        Corners(second, main);
        // Tiles over 250 take the rosette without dealing a design. Rosette has no arm of its own
        // and falls to the last one, as would any design added without an arm.
        Action<Colour, Colour> paint = (size > 250 ? Design.Rosette : Chance.Deal(Designs)) switch
        {
            Design.Star => EightPointedStar,
            Design.Quatrefoil => Quatrefoil,
            Design.Lilies => Lilies,
            Design.Diamond => Diamond,
            Design.Pinwheel => Pinwheel,
            _ => (line, _) => _rosettes.Paint(new Spot(Origin, 96), size > 250 ? 27 : 42, Palette.Accents, Shaded(line, .6f)),
        };
        paint(main, second);
        Glaze();
    }

    /// <summary>The sheen of a glaze, and the rounded edge where it meets the grout.</summary>
    public void Glaze()
    {
        var shade = Palette.Shade.Alpha(Chance.Between(0, .2f));
        Canvas.Fill(Face, Gradient.Linear(Face[0], Face[2], White.Alpha(.2f), White.Alpha(0), shade));
        // Lights the left and top edges; the next line darkens the right and bottom ones.
        Canvas.Line([Face[3], Face[0], Face[1]], White.Alpha(.5f), 4);
        Canvas.Line(Face[1..], Palette.Shade.Alpha(.4f), 4);
    }

    private void Inlay(Vector2[] shape, Colour colour)
    {
        // The fill hides the inner half of this line, leaving a light rim about 3 units wide
        // outside the shape.
        Canvas.Outline(shape, Palette.Light, 6.5f);
        Canvas.Fill(shape, Chance.Vary(colour, .02f));
        Canvas.Outline(shape, Shaded(colour, .7f), 1.6f);
    }

    private void Flower(Vector2 centre, float radius, int petals, Colour colour, Colour heart)
    {
        foreach (var angle in Around(petals))
            Inlay(Petal(centre, angle, radius, radius * 1.7f / petals, belly: 1.5f, sharpness: .65f), colour);
        Inlay(Circle(centre, radius * .24f), heart);
    }

    private void Corners(Colour colour, Colour heart)
    {
        var radius = Chance.Between(40, 56);
        var flowered = Chance.Odds(.5f);
        // Each motif is centred on a corner, so the clip leaves a quarter of it. The choice of
        // flower or scallop is made once for all four.
        foreach (var corner in Face)
        {
            if (flowered)
            {
                Flower(corner, radius + 8, 8, colour, heart);
                continue;
            }

            Inlay(Scalloped(corner, radius, 16, 7), colour);
            Inlay(Circle(corner, radius * .55f), heart);
        }
    }

    private void EightPointedStar(Colour main, Colour second)
    {
        var waist = Chance.Between(.55f, .77f);
        Inlay(Star(Origin, 8, 94, 94 * waist), main);
        // An eighth of pi is half the angle between points, so the small star points into the
        // notches of the large one.
        Inlay(Star(Origin, 8, 62, 62 * waist, PI / 8), Lit(second, .7f));
        foreach (var angle in Around(8))
            Canvas.Dot(Direction(angle) * 68, 4.5f, Palette.Light);
        Flower(Origin, 40, 8, second, main);
    }

    private void Quatrefoil(Colour main, Colour second)
    {
        // The turn lasts to the end of the method, so the flowers set at 45 degrees end up on the
        // tile's upright and level axes.
        using var turned = Canvas.Placed(Origin, angle: PI / 4);
        Inlay(Scalloped(Origin, 92, 4, 36), main);
        Inlay(Scalloped(Origin, 76, 4, 32), Lit(main, .85f));
        foreach (var angle in Around(4, PI / 4))
            Flower(Direction(angle) * 48, 20, 6, second, main);
        Inlay(Star(Origin, 4, 38, 14), main);
    }

    private void Lilies(Colour main, Colour second)
    {
        foreach (var angle in Around(4))
        {
            foreach (var side in Sides)
                Inlay(Petal(Direction(angle) * 24, angle + side * .15f, 66, 9, side * 1.7f, 1.6f), second);
            Inlay(Petal(Direction(angle) * 14, angle, 82, 14, belly: 1.5f), main);
            Canvas.Dot(Direction(angle + PI / 4) * 30, 5, main);
        }

        Flower(Origin, 22, 8, second, main);
    }

    private void Diamond(Colour main, Colour second)
    {
        // Two points with equal inner and outer radii make a plain square standing on its corner.
        var diamond = Star(Origin, 2, 98, 98);
        Inlay(diamond, main);
        foreach (var t in Steps(0, 1, 1 / 24f))
            Canvas.Dot(diamond.Append(diamond[0]).ToArray().At(t) * .84f, 3.6f, Palette.Light);
        Inlay(Star(Origin, 2, 68, 68), Lit(second, .75f));
        Flower(Origin, 46, Chance.Pick(4, 8, 12), second, main);
    }

    private void Pinwheel(Colour main, Colour second)
    {
        var turn = Chance.Side();
        // Every choice is even, so the two colours still alternate where the circle closes.
        foreach (var (i, angle) in Around(Chance.Pick(8, 10, 12)).Index())
            Inlay(Petal(Origin, angle, 100, 14, turn * 1.2f, 1.7f, .6f), i % 2 == 0 ? main : second);
        Flower(Origin, 26, 6, Lit(main, .6f), second);
    }
}
