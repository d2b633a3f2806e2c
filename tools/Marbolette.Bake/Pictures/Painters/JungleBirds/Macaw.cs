/*
 * Draws a macaw from back to front: shadow, tail, feet, body feathers, wing and face. Paint
 * applies the pose to the canvas until it returns, so the coordinates here are the bird's own,
 * with y negative above the perch. The shapes are fixed, and a Colours value supplies what differs
 * between species.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>A macaw perched on (0, 0).</summary>
internal sealed class Macaw(Studio studio) : Plumage(studio)
{
    public static readonly Colours Scarlet =
        new(0xe82420, 0xe82420, 0xf03828, 0xf4e8d0, [0xe02020, 0xe82820, 0xffc820, 0xffc820, 0x38a858, 0x1868d8]);

    public static readonly Colours BlueAndGold =
        new(0x1890d8, 0xffb818, 0x48b858, 0x484858, [0x20a8e0, 0x18a0e0, 0x1890d8, 0x1880d8, 0x1470d0, 0x1850c0]);

    private static readonly Vector2[] Body = Outline(
        (92, -372), (56, -412), (0, -408), (-42, -360), (-66, -280), (-98, -170), (-96, -50), (-62, 10),
        (4, -26), (66, -100), (92, -200), (78, -280), (84, -320));

    public void Paint(Pose pose, Colours colours)
    {
        using var placed = pose.On(Canvas);
        DropShadow(Body, Xy(0, 6), 14, .45f);
        // Tail feathers shorten from 420 to 180, so the long ones stay visible beneath. The i % 2
        // term alternates sides and the fan widens with i: the angle offset is -.015 for i = 0 and
        // +.165 for i = 5.
        for (var i = 0; i < 7; i++)
        {
            var colour = i is 1 or 2 or 5 ? colours.Wing[^1] : colours.Back;
            Quill(Xy(-60, -40), 1.86f + (i % 2 - .5f) * (.03f + i * .06f), 420 - i * 40, 19, colour, -.12f);
        }

        Feet(0x787480);
        // The added angle turns feathers towards the back, by .25 on the body and up to 1.15 at
        // the top of the head.
        Coat(Body, 24, ColourAt, place => Down + .25f + SmoothStep(-330, -410, place.Y) * .9f);
        Wing(colours.Wing);
        Face(colours.Beak);

        // Multiplying two steps limits a colour to where both hold. The crown is mixed last, so it
        // wins over the breast.
        Colour ColourAt(Vector2 place) => colours.Back
            .Mix(colours.Breast, SmoothStep(-12, 4, place.X) * SmoothStep(-362, -346, place.Y))
            .Mix(colours.Crown, SmoothStep(15, 50, place.X) * SmoothStep(-365, -385, place.Y));
    }

    private void Wing(Colour[] rows)
    {
        // The flight feathers go first, so the rows painted next hide their roots.
        for (var i = 0; i < 6; i++)
            Quill(Xy(8 - i * 17, -150), 2.02f - i * .05f, 170 + i * 17, 15, rows[^1], .1f);
        // Runs from the lowest row up, so that upper rows overlap lower ones.
        for (var row = rows.Length - 1; row >= 0; row--)
        {
            // Needs at least two colours, as a single one would give 0 / 0.
            var t = row / (rows.Length - 1f);
            var (middle, reach) = (Xy(-22 - t * 20, -292 + row * 25), 22 + 32 * Hump(.1f + t * .6f));
            foreach (var across in Steps(-1, 1.01f, row == 0 ? .66f : .4f))
            {
                var root = middle + Xy(across * reach, across * across * 6 + across * 8);
                Quill(root, 1.85f - across * .08f, 44 + row * 14, 12 + t * 2, rows[row]);
            }
        }
    }

    private void Face(Colour beak)
    {
        Canvas.Fill(Outline((88, -372), (56, -380), (30, -362), (34, -326), (62, -302), (84, -318)), 0xfff0e4);
        foreach (var y in Steps(-346, -314, 9))
            Canvas.Line(Curve(Xy(40, y - 4), Xy(52, y + 8), Xy(70, y + 3)), Colour.Hex(0x701820).Alpha(.65f), 1.5f);
        Canvas.Fill(Outline((76, -338), (108, -326), (112, -300), (88, -286), (66, -304)), 0x24202c);
        // The second curve starts at the tip where the first ends, which keeps the outline in one
        // piece.
        Vector2[] hook =
        [
            .. SmoothLine(Points((86, -380), (122, -368), (141, -330), (126, -280))),
            .. Curve(Xy(126, -280), Xy(118, -330), Xy(76, -332)),
        ];
        Canvas.Fill(hook, Gradient.Linear(Xy(100, -380), Xy(120, -280), Lit(beak, .2f), beak, Shaded(beak, .8f)));
        Canvas.Line(Curve(Xy(98, -370), Xy(124, -362), Xy(131, -336)), White.Alpha(.4f), 3);
        Eye(Xy(55, -360), 8.5f, 0xf8e8a0);
    }

    /// <summary>A species. The wing's colours run from the shoulder to the flight feathers.</summary>
    internal sealed record Colours(Colour Back, Colour Breast, Colour Crown, Colour Beak, Colour[] Wing);
}
