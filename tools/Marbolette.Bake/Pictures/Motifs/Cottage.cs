/*
 * Paints a house, or a chapel, in a space where y = 0 is near the ground and negative y is up.
 * Draw and Chapel both start with Walls and then Roof, whose edges overlap the walls, and add
 * their own details on top. The snowy flag is set once for the object and changes only the strip
 * at the foot of the walls and the covering of the roof.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>A small boarded house with its gable towards us, about 160 wide at scale 1, and the chapel made from it.</summary>
internal sealed class Cottage(Studio studio, bool snowy = false) : Motif(studio)
{
    private static readonly Colour Lamp = 0xffc850, Flue = 0x9a8c88;
    /// <summary>
    /// Draw picks one at random, but Chapel takes the first, so the order matters.
    /// </summary>
    private static readonly Colour[] Doors = [0x9a2a24, 0x2c5f8a, 0x2f6f52];

    public void Draw(Vector2 foot, float scale, Colour wall, Colour roof)
    {
        using var placed = Canvas.Placed(foot, scale);
        Walls(wall);
        Roof(roof);
        Chimney();
        // These are upper left corners: the first two windows are in the gable and the other two
        // in the side wall, which starts at x = 6.
        foreach (var corner in Points((-60, -38), (-40, -76), (20, -38), (52, -38)))
            Window(corner);
        // The door is inset by 2 at the left, top and right, which leaves this white as its frame;
        // both end at y = 2.
        Canvas.Rect(-27, -39, 22, 41, White);
        Canvas.Rect(-25, -37, 18, 39, Chance.Pick(Doors));
        Canvas.Dot(Xy(-10, -17), 1.3f, Lamp);
    }

    /// <summary>The same house under a steeple, about 260 tall at scale 1.</summary>
    public void Chapel(Vector2 foot, float scale, Colour wall, Colour roof)
    {
        using var placed = Canvas.Placed(foot, scale);
        Walls(wall);
        Roof(roof);
        Canvas.Rect(-54, -160, 36, 164, Lit(wall, .25f));
        // The front and side of the tower meet at x = -18, and the darker side makes the corner.
        Canvas.Rect(-18, -160, 11, 164, Shaded(wall, .55f));
        Canvas.Fill(Points((-60, -158), (-46, -178), (-31, -258), (-16, -178), (-2, -158)), Lit(roof, .12f));
        // Laid over the right part of the full spire above, so only the left keeps the lighter
        // tone.
        Canvas.Fill(Points((-19, -158), (-26, -178), (-31, -258), (-16, -178), (-2, -158)), Shaded(roof, .6f));
        Canvas.Line(Xy(-59, -158), Xy(-3, -158), White, 4);
        Canvas.Line(Xy(-31, -258), Xy(-31, -272), Lamp, 2);
        Canvas.Fill(Arch(-43, -148, 14, 28), Palette.Shade);
        Canvas.Dot(Xy(-36, -96), 11, roof);
        Canvas.Dot(Xy(-36, -96), 9, White);
        Canvas.Line(Points((-36, -103), (-36, -96), (-31, -93)), Ink, 1.2f);
        Canvas.Fill(Arch(-46, -36, 20, 38), Doors[0]);
        foreach (var x in Steps(16, 70, 21))
            Canvas.Fill(Arch(x, -40, 11, 28), Lamp);
    }

    private void Walls(Colour wall)
    {
        var gable = Points((-70, 4), (-70, -54), (-32, -98), (6, -54), (6, 4));
        // The side wall starts at x = 0, behind the gable's edge at 6, so no gap can show at the
        // corner.
        Canvas.Fill(Box(0, -54, 80, 58), Gradient.Vertical(-54, -20, Shaded(wall, .8f), Shaded(wall, .42f)));
        Canvas.Fill(gable, Gradient.Vertical(-98, 0, wall, Lit(wall, .16f)));
        // The clip joins the gable and the side wall into one outline, so the boards below can be
        // plain full-width strips.
        using var clip = Canvas.Clipped([.. gable[..4], Xy(80, -54), Xy(80, 4)]);
        foreach (var y in Steps(-92, 0, 7))
            Canvas.Rect(-70, y, 150, 1.1f, Shaded(wall, 1).Alpha(.4f));
        // The line follows the two sloping edges of the gable, and the clip keeps its inner half
        // as the shade under the roof.
        Canvas.Line(gable[1..4], Palette.Shade.Alpha(.35f), 14);
        Canvas.Rect(-70, -3, 150, 7, snowy ? White : Flue);
    }

    private void Roof(Colour colour)
    {
        // Ridge and eaves both run left to right, so the same fraction on each gives a line down
        // the slope. The outline needs the eaves reversed, or it would cross itself.
        var (ridge, eaves) = (Points((-32, -102), (58, -102)), Points((9, -50), (92, -50)));
        var verge = Points((-78, -48), (-32, -101), (10, -50));
        Vector2[] slope = [.. ridge, .. eaves.Reversed()];
        if (snowy)
        {
            // The bare roof edge goes first, and the snow is shifted upwards so that a strip of
            // this colour stays visible below it.
            Canvas.Line([.. verge, eaves[1]], Shaded(colour, .4f), 6);
            Canvas.Outline(slope.Moved(Xy(2, -6)), White, 8);
            Canvas.Fill(slope.Moved(Xy(3, -4)), Gradient.Linear(ridge[0], eaves[1], White, Shaded(White, .35f)));
            Canvas.Line(verge.Moved(Xy(0, -6)), White, 8);
            Icicles(eaves);
            return;
        }

        Canvas.Fill(slope, Shaded(colour, .5f));
        foreach (var down in Steps(.06f, .96f, .125f))
        {
            // A random start for each row keeps the shingles from lining up in columns.
            foreach (var along in Steps(Chance.Between(.02f, .06f), .95f, .08f))
            {
                var shingle = Vector2.Lerp(ridge.At(along), eaves.At(along), down);
                Canvas.Line(shingle, shingle + Xy(2, 2), Toned(colour, Chance.Between(-.3f, .25f)), 5.5f);
            }
        }

        // Painted last, to cover the ragged ends of the shingle rows.
        Canvas.Line(verge, White, 4);
    }

    private void Icicles(Vector2[] eaves)
    {
        foreach (var t in Steps(.03f, 1, .07f))
            Canvas.Fill(Taper([eaves.At(t), eaves.At(t) + Xy(0, Chance.Between(4, 12))], 1.4f, 0), White);
    }

    private void Chimney()
    {
        // Puffs rise 7 at a time, drift right with the square of their number and grow while they
        // fade. The last, 11, has a radius of 15 and an opacity of .047; number 14 would take the
        // opacity below 0.
        for (var puff = 0; puff < 12; puff++)
            Canvas.Dot(Xy(43 + puff * puff * .35f + Sin(puff) * 4, -126 - puff * 7), 4 + puff, White.Alpha(.3f - puff * .023f));
        Canvas.Rect(36, -118, 14, 28, Flue);
        Canvas.Rect(45, -118, 5, 28, Shaded(Flue, .6f));
        Canvas.Rect(34, -121, 18, 4, White);
    }

    /// <summary>
    /// The corner is that of the glass, 16 by 18, and the white frame extends 2 beyond it all
    /// round. The glow comes last so that it spills over bars, frame and wall.
    /// </summary>
    private void Window(Vector2 corner)
    {
        Canvas.Rect(corner.X - 2, corner.Y - 2, 20, 22, White);
        Canvas.Fill(Box(corner.X, corner.Y, 16, 18), Gradient.Vertical(corner.Y, corner.Y + 18, 0xf09030, Lamp));
        Canvas.Rect(corner.X + 7.4f, corner.Y, 1.2f, 18, Trees.Bark);
        Canvas.Rect(corner.X, corner.Y + 8, 16, 1.2f, Trees.Bark);
        Canvas.Glow(corner + Xy(8, 9), 30, 0xffb040, .4f);
    }
}
