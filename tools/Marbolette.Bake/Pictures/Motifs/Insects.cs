/*
 * Paints butterflies, bees and dragonflies, each in its own placed frame with the body near the
 * origin. A butterfly is one half drawn twice, mirrored by facing, with Wing filling each outline
 * for the species dealt. Bees and dragonflies share ClearWing for their see-through wings.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Butterflies, bees and dragonflies.</summary>
internal sealed class Insects(Studio studio) : Motif(studio)
{
    private static readonly Species[] Butterflies =
    [
        new(0xf06a10, 0xffb530, Tailed: false),
        new(0x1858d8, 0x58dcf4, Tailed: false),
        new(0xf7cf38, 0xfff2a8, Tailed: true),
        new(0x10a08a, 0xb4ec78, Tailed: true),
        new(0xd8283a, 0xff9060, Tailed: false),
    ];

    /// <summary>
    /// An open line that leaves the body and returns to it. Wing samples it by fraction, so moving
    /// these points also moves the veins and dots.
    /// </summary>
    private static readonly Vector2[] ForeWing =
        SmoothLine(Points((3, -4), (28, -50), (72, -80), (108, -80), (104, -48), (88, -6), (44, 4)));

    private static readonly Vector2[] HindWing =
        SmoothLine(Points((3, -2), (46, -2), (80, 12), (80, 46), (56, 72), (26, 66), (8, 30)));

    public void Butterfly(Spot spot)
    {
        // Dealt once, before the loop, so that both halves match.
        var species = Chance.Deal(Butterflies);
        var opening = Xy(Chance.Between(.7f, 1), 1);
        using var placed = Canvas.Placed(spot.Centre, opening * spot.Radius / 100, Chance.Spread(.75f));
        foreach (var side in Sides)
        {
            using var half = Canvas.Placed(Origin, facing: side);
            // The tail goes in first, and the hind wing then covers its root.
            if (species.Tailed)
                Canvas.Fill(Petal(Xy(50, 56), 1.15f, 52, 6.5f, -.3f, 1.6f), Ink);
            Wing(HindWing, species);
            Wing(ForeWing, species);
            Canvas.Line(Curve(Xy(2, -24), Xy(6, -50), Xy(24, -64)), Ink, 1.4f);
            Canvas.Dot(Xy(24, -64), 2.4f, Ink);
        }

        Canvas.Fill(Oval(Xy(0, 20), 4.5f, 28), Ink);
        Canvas.Fill(Oval(Xy(0, -6), 7, 15), 0x33262a);
        Canvas.Dot(Xy(0, -23), 5.5f, Ink);
    }

    public void Bee(Vector2 centre)
    {
        using var placed = Canvas.Placed(centre, .8f, Chance.Spread(.7f), Chance.Side());
        var body = Oval(Origin, 27, 17);
        Canvas.Fill(body, 0xf7b820);
        // The clip trims the square bars to the body and must end before the head and legs, which
        // lie partly outside it.
        using (Canvas.Clipped(body))
        {
            foreach (var left in Steps(-24, 20, 17))
                Canvas.Rect(left, -20, 9, 40, Ink);
        }

        Canvas.Dot(Xy(28, 2), 10, Ink);
        Canvas.Line(Spine(Xy(32, -5), -1, 16, 1), Ink, 1.3f);
        foreach (var hip in Steps(-4, 20, 10))
            Canvas.Line(Spine(Xy(hip, 14), 1.4f, 16, 1), Ink, 1.5f);
        ClearWing(Xy(10, -12), -2.4f, 40);
        ClearWing(Xy(10, -12), -1.9f, 40);
    }

    public void Dragonfly(Vector2 centre, Colour colour)
    {
        using var placed = Canvas.Placed(centre, 1.15f, Chance.Angle());
        DropShadow(Box(-4, -14, 8, 90), Xy(9, 9), 4, .5f);
        foreach (var angle in new[] { -.22f, .25f, PI + .22f, PI - .25f })
            ClearWing(Origin, angle, 76);
        // Nine ovals set 8 apart and 10 long overlap slightly, and every other one is darker,
        // which gives a banded tail.
        for (var segment = 0; segment < 9; segment++)
            Canvas.Fill(Oval(Xy(0, 14 + segment * 8), 3.4f, 5), Shaded(colour, segment % 2 * .7f));
        Canvas.Fill(Oval(Origin, 6.5f, 13), colour);
        foreach (var side in Sides)
            Canvas.Dot(Xy(side * 4, -15), 5, Shaded(colour, .7f));
    }

    private void Wing(Vector2[] wing, Species species)
    {
        Canvas.Fill(wing, Ink);
        var colours = Gradient.Radial(Origin, 100, Shaded(species.Inner, .5f), species.Inner, species.Outer, species.Outer);
        // Scaling about the origin, where the wing joins the body, leaves a dark border that
        // widens away from the body.
        Canvas.Fill(Array.ConvertAll(wing, point => point * .8f), colours);
        Canvas.Outline(wing, Ink, 3);
        foreach (var t in Steps(.26f, .9f, .088f))
            Canvas.Line(Curve(Xy(4, -2), wing.At(.56f) * .17f + wing.At(t) * .3f, wing.At(t) * .9f), Ink, 1.6f);
        // Both rows of dots fall in the border between .8 and 1. The outer row is moved on by
        // .035, half a step, to sit between the inner dots.
        foreach (var t in Steps(.36f, .82f, .07f))
        {
            Canvas.Dot(wing.At(t) * .87f, 2.9f, White);
            Canvas.Dot(wing.At(t + .035f) * .93f, 1.7f, White);
        }
    }

    private void ClearWing(Vector2 root, float angle, float length)
    {
        var wing = Petal(root, angle, length, 10, belly: 1.5f, sharpness: .6f);
        Canvas.Fill(wing, Colour.Hex(0xe4f4ff).Alpha(.75f));
        Canvas.Outline(wing, Ink.Alpha(.6f), .9f);
        // Joins facing points of the outline, i from the start and i from the end, and skips the
        // narrow root.
        for (var i = 4; i < wing.Length / 2; i += 2)
            Canvas.Line(wing[i], wing[^i], Ink.Alpha(.25f), .6f);
    }

    private sealed record Species(Colour Inner, Colour Outer, bool Tailed);
}
