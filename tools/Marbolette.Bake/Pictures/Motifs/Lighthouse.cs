/*
 * Draws a lighthouse in a frame set at its foot, where up is negative y. Draw sets up that frame,
 * then paints the tower, the lamp room and the balcony in that order, so that the deck hides the
 * joint at -210 where the first two meet. The helpers use fixed coordinates and only make sense
 * inside the frame.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>A banded lighthouse, about 290 tall at scale 1.</summary>
internal sealed class Lighthouse(Studio studio) : Motif(studio)
{
    /// <summary>How far above the foot the lamp is, at scale 1.</summary>
    public const float LampHeight = 232;

    private static readonly Colour Lamp = 0xffd27a;

    private readonly Masonry _masonry = new(studio);

    /// <param name="twist">0 gives level bands; about 30, a spiral.</param>
    public void Draw(Vector2 foot, float scale, Colour band, float twist = 0)
    {
        using var placed = Canvas.Placed(foot, scale);
        Tower(band, twist);
        LampRoom(band);
        Balcony();
    }

    private void Tower(Colour band, float twist)
    {
        var tower = Points((-38, 0), (-23, -210), (23, -210), (38, 0));
        _masonry.Stonework(tower, Lit(White, .2f), 5);
        // White at .72 lets the stone courses show through faintly.
        Canvas.Fill(tower, White.Alpha(.72f));
        using (Canvas.Clipped(tower))
        {
            // Bands fall at -184, -116 and -48. They run to 60 on either side, past the tower's
            // 38, and the clip trims them. With a twist of 30 the left end lies 60 below the
            // right.
            foreach (var y in Steps(-184, 0, 68))
                Canvas.Line(Curve(Xy(-60, y + 10 + twist), Xy(0, y + 24), Xy(60, y + 10 - twist)), band.Alpha(.94f), 32);
            Colour[] rounding = [Palette.Light.Alpha(.25f), Palette.Shade.Alpha(0), Palette.Shade.Alpha(.65f)];
            Canvas.Fill(tower, Gradient.Horizontal(-30, 38, rounding));
        }

        _masonry.Wall(-43, -12, 86, 16, 0x9a9098, 5);
        Opening(-9, -42, 18, 30, Palette.Shade);
        foreach (var y in Steps(-176, -60, 45))
            Opening(-4, y, 8, 15, Chance.Odds(.5f) ? Lamp : Palette.Shade);
    }

    private void Opening(float left, float top, float width, float height, Colour colour)
    {
        Canvas.Fill(Arch(left - 2, top - 2, width + 4, height + 3), White);
        Canvas.Fill(Arch(left, top, width, height), colour);
        Canvas.Rect(left + width / 2 - .4f, top, .8f, height, Ink);
    }

    private void LampRoom(Colour roof)
    {
        var lamp = Xy(0, -LampHeight);
        Canvas.Fill(Box(-17, -250, 34, 40), Gradient.Radial(lamp, 24, White, Lamp, 0xf09a3a));
        Canvas.Glow(lamp, 90, Lamp, .8f);
        foreach (var x in new[] { -17, -8, 7, 16 })
            Canvas.Rect(x, -250, 1.4f, 40, Ink);
        // Two mirrored curves meet at the top; the eaves at 24 overhang the room, which is 17 to
        // either side.
        Vector2[] dome = [.. Curve(Xy(-24, -249), Xy(-12, -270), Xy(0, -272)), .. Curve(Xy(0, -272), Xy(12, -270), Xy(24, -249))];
        Canvas.Fill(dome, Gradient.Horizontal(-20, 24, Lit(roof, .25f), Shaded(roof, .6f)));
        Canvas.Line(Xy(0, -272), Xy(0, -290), Ink, 1.4f);
        Canvas.Dot(Xy(0, -275), 3.4f, Ink);
    }

    private void Balcony()
    {
        var deck = Points((-33, -213), (33, -213), (33, -208), (24, -200), (-24, -200), (-33, -208));
        Canvas.Fill(deck, Shaded(Palette.Shade, .4f));
        Canvas.Line(Xy(-32, -226), Xy(32, -226), Ink, 1.4f);
        // The limit is 33 so that rounding can't drop the last post at 32, ten steps of 6.4 along.
        foreach (var x in Steps(-32, 33, 6.4f))
            Canvas.Line(Xy(x, -226), Xy(x, -212), Ink, .8f);
    }
}
