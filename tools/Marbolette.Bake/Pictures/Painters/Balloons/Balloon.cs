/*
 * Draws one balloon in a space of its own, which Draw scales and moves into place for the length
 * of the call. OnCloth turns a gore and a row into a point, and the outline, seams, panels,
 * trimmings and folds are built on it through Seam and Patch. The cloth is painted gore by gore
 * from left to right, then lit as a whole, and the basket comes last.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>
/// A balloon sewn from panels: gores run from crown to mouth, and rows round it. It is drawn at a radius of 100.
/// </summary>
internal sealed class Balloon(Studio studio, bool glowing) : Motif(studio)
{
    private const int Gores = 12, Rows = 16;
    private static readonly Colour Flame = 0xffa030, Wicker = 0x5a3420;

    private static readonly Vector2[] Profile =
        SmoothLine(Points((0, -98), (40, -91), (76, -67), (97, -28), (98, 14), (80, 54), (52, 89), (30, 113), (19, 128)));

    /// <summary>
    /// Runs down the left seam, along the mouth and back up the right seam. Static fields are set
    /// in the order written, so Profile has to stay above this one.
    /// </summary>
    private static readonly Vector2[] Envelope =
        [.. Seam(0), .. Trace(12, t => OnCloth(t * Gores, Rows)), .. Seam(Gores).Reversed()];

    public void Draw(Spot spot, BalloonPattern pattern)
    {
        using var placed = Canvas.Placed(spot.Centre, spot.Radius / 100, Chance.Spread(.05f));
        // Panels and Trimmings pick from these five by index; white is fixed at index 1.
        Colour[] colours = [NextAccent(), White, NextAccent(), NextAccent(), NextAccent()];
        if (glowing)
            Canvas.Glow(Xy(0, 20), 210, colours[0].Mix(Flame, .6f), .6f);
        Canvas.Fill(Oval(Xy(0, 128), 19, 4), Shaded(colours[0], .9f));
        Canvas.Fill(Envelope, colours[0]);
        for (var gore = 0; gore < Gores; gore++)
        {
            Panels(gore, pattern, colours);
            Trimmings(gore, pattern, colours, fine: spot.Radius > 150);
            Fold(gore);
        }

        Lighting();
        Basket();
    }

    /// <summary>Where a place on the cloth shows, seen from a little below. Each gore bulges between its seams.</summary>
    private static Vector2 OnCloth(float gore, float row)
    {
        // Clamped, because panels start above row 0 and end below row 16.
        var down = Saturate(row / Rows);
        var (radius, level) = (Profile.At(down).X, Profile.At(down).Y);
        // The gores span only the half turn that faces the viewer: gore 0 gives -90 degrees and
        // the left edge, gore 6 the middle, gore 12 the right edge.
        var turn = (gore / Gores - .5f) * PI;
        var lift = Cos(turn) * .13f * SmoothStep(.05f, .4f, down) + Hump(gore % 1) * .018f * SmoothStep(.1f, .3f, down);
        return Xy(Sin(turn) * radius, level - lift * radius);
    }

    private static Vector2[] Seam(float gore) => Trace(48, t => OnCloth(gore, t * Rows));

    /// <summary>A polygon given in gores and rows, bent to lie on the cloth.</summary>
    private static Vector2[] Patch(params (float Gore, float Row)[] corners)
    {
        // The first corner is repeated to close the rim. Each sample then goes through OnCloth by
        // itself, so straight edges come out curved.
        var rim = Points([.. corners, corners[0]]);
        return Trace(corners.Length * 4, t => OnCloth(rim.At(t).X, rim.At(t).Y));
    }

    private void Panels(int gore, BalloonPattern pattern, Colour[] colours)
    {
        // Neighbouring gores slope opposite ways. The right edge of gore 0 starts at row + .5, and
        // so does the left edge of gore 1, so the zigzag meets at the seam.
        var slant = pattern == BalloonPattern.Zigzag ? gore % 2 - .5f : 0;
        // Rows -1 and 16 fill what slanted panels would leave bare at the crown and the mouth.
        for (var row = -1; row <= Rows; row++)
        {
            var colour = pattern switch
            {
                BalloonPattern.Zigzag => colours[(row + 2) / 2 % 5],
                BalloonPattern.Spiral => colours[(gore + row + 1) % 5],
                BalloonPattern.Belted => colours[Math.Abs(row - 8) switch { < 2 => 3, 2 => 2, _ => gore % 2 }],
                BalloonPattern.Rainbow => row is 5 or 11 ? White : Palette.Accents[(gore + row + 1) % Palette.Accents.Length],
                BalloonPattern.Diamonds => colours[(row + 3) / 4 % 2 * 2],
                _ => colours[(row + 1 + (int)Abs(gore - 5.5f)) / 2 % 4],
            };
            // Each panel runs a tenth of a row too far, and the next row is painted over the
            // excess, so no gap shows between them.
            var hem = row + 1.1f;
            var panel = Patch((gore, row + slant), (gore + 1, row - slant), (gore + 1, hem - slant), (gore, hem + slant));
            Canvas.Fill(panel, colour);
        }
    }

    /// <summary>
    /// The rows match the middles of the bands in Panels: Diamonds gives rows 1 to 4 one colour, a
    /// band from 1 to 5, so its diamond sits at 3. The small ones are left out unless the balloon
    /// is large.
    /// </summary>
    private void Trimmings(int gore, BalloonPattern pattern, Colour[] colours, bool fine)
    {
        (float[] Large, float[] Small) rows = pattern switch
        {
            BalloonPattern.Belted => ([8.5f], [4.6f, 6.5f, 10.5f, 12.2f]),
            BalloonPattern.Diamonds => ([3, 7, 11], []),
            BalloonPattern.Rainbow => ([], [5.5f, 11.5f]),
            _ => ([], []),
        };
        foreach (var row in rows.Large)
        {
            Diamond(gore + .5f, row, 1, White);
            Diamond(gore + .5f, row, .5f, colours[4]);
        }

        foreach (var row in fine ? rows.Small : [])
        {
            Diamond(gore + .25f, row, .33f, colours[3]);
            Diamond(gore + .75f, row, .33f, colours[3]);
        }
    }

    private void Diamond(float gore, float row, float size, Colour colour) =>
        Canvas.Fill(
            Patch((gore, row - size * 1.4f), (gore + size / 2, row), (gore, row + size * 1.4f), (gore - size / 2, row)),
            colour);

    private void Fold(int gore)
    {
        var nextSeam = Seam(gore + 1).Reversed();
        // Strips from .5, .62, .74 and .86 all reach the next seam, so they overlap and the shade
        // deepens towards it.
        foreach (var across in Steps(.5f, .9f, .12f))
            Canvas.Fill([.. Seam(gore + across), .. nextSeam], Palette.Shade.Alpha(.055f));
        Canvas.Line(Seam(gore), Palette.Shade.Alpha(.35f), .45f);
    }

    private void Lighting()
    {
        var (light, shade) = (glowing ? Palette.Light.Mix(Flame, .4f) : Palette.Light, Palette.Shade);
        // A glowing balloon is lit from low inside the envelope, any other from the upper left.
        var source = glowing ? Xy(0, 45) : Xy(-42, -38);
        var (core, halo) = glowing ? (.75f, .25f) : (.42f, 0);
        Colour[] falloff = [light.Alpha(core), light.Alpha(halo), shade.Alpha(.12f), (shade * .7f).Alpha(.62f)];
        Canvas.Fill(Envelope, Gradient.Radial(source, glowing ? 150 : 175, falloff));
        using var clip = Canvas.Clipped(Envelope);
        Canvas.Glow(Xy(0, glowing ? 70 : 122), glowing ? 170 : 60, Flame, .8f);
    }

    private void Basket()
    {
        for (var rope = -2; rope <= 2; rope++)
            Canvas.Line(Xy(rope * 9, 128), Xy(rope * 6, 156), Wicker, .7f);
        Canvas.Glow(Xy(0, 136), 24, Flame, .9f);
        Canvas.Fill(Petal(Xy(0, 145), Up, 19, 3), 0xffe07a);
        Canvas.Fill(Points((-14, 155), (14, 155), (11.5f, 174), (-11.5f, 174)), Gradient.Horizontal(-14, 14, 0xd9a35c, 0x7a4a2c));
        foreach (var y in Steps(159, 174, 3))
            Canvas.Line(Xy(-12, y), Xy(12, y), Wicker.Alpha(.5f), .6f);
        Canvas.Line(Xy(-14, 155), Xy(14, 155), Wicker, 2.6f);
        foreach (var x in Steps(-12, 13, 8))
            Canvas.Fill(Oval(Xy(x, 163), 2, 3), 0xf0dcb0);
    }
}
