/*
 * Fills a skyline with lit office towers. Row walks across the picture choosing sizes and tints,
 * and passes each tower to Tower, which paints crown, wall, windows and shading in that order.
 * Tower's space has its origin at the lower left corner, so the roof lies at minus height.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Office towers with their lights on.</summary>
internal sealed class Towers(Studio studio) : Motif(studio)
{
    private static readonly int[] Crowns = [0, 1, 2, 3, 4];

    /// <summary>A row of towers whose roofs keep near a skyline.</summary>
    public void Row(Func<float, float> skyline, float ground, float scale, Colour wall)
    {
        // The scale must be above zero or x would never reach the right edge. Starting at -20 lets
        // the first tower run off the picture.
        for (var x = -20f; x < Width;)
        {
            var width = Chance.Between(50, 100);
            var height = (ground - skyline(x)) * Chance.Between(.62f, 1.05f);
            if (height > 30)
                Tower(Xy(x, ground), width, height / scale, scale, wall.Mix(NextAccent(), Chance.Between(0, .16f)));
            // Width is in tower units and needs the scale here. The step is taken even when a
            // tower was too low to draw, which leaves a gap.
            x += (width + Chance.Between(-4, 16)) * scale;
        }
    }

    public void Tower(Vector2 footLeft, float width, float height, float scale, Colour wall)
    {
        using var placed = Canvas.Placed(footLeft, scale);
        var neon = NextAccent();
        Crown(width, -height, wall, neon);
        Canvas.Fill(Box(0, -height, width, height), Gradient.Vertical(-height, 0, wall, wall, wall.Mix(Palette.Sky[^1], .45f)));
        Windows(width, -height, Chance.Odds(.65f) ? NightPainter.Lamp : Lit(neon, .35f));
        // Painted over the windows so that those on the shaded side are dimmed too.
        Canvas.Rect(width * .74f, -height, width * .26f, height, Palette.Shade.Alpha(.5f));
        Canvas.Rect(0, -height, 1.6f, height, Lit(wall, .35f));
        Canvas.Rect(0, -height, width, 2.5f, Lit(neon, .3f));
    }

    private void Windows(float width, float top, Colour light)
    {
        var (pane, pitch) = Chance.Pick((Xy(5, 7), Xy(10, 13)), (Xy(10, 4), Xy(11, 10)), (Xy(3, 13), Xy(8, 15)));
        foreach (var y in Steps(top + 10, -pane.Y, pitch.Y))
        {
            // Drawn once per row, so some floors are nearly all lit and others nearly dark. Unlit
            // panes still show faintly.
            var busy = Chance.Between(.2f, .95f);
            foreach (var x in Steps(6, width - pane.X - 3, pitch.X))
                Canvas.Rect(x, y, pane.X, pane.Y, light.Alpha(Chance.Odds(busy) ? Chance.Between(.5f, 1) : .1f));
        }
    }

    private void Crown(float width, float roof, Colour wall, Colour neon)
    {
        var middle = width / 2;
        var floodlit = Gradient.Vertical(roof - width, roof, wall, wall.Mix(neon, .85f));
        // The value 4 has no case and leaves a flat roof.
        switch (Chance.Deal(Crowns))
        {
            case 0:
                Canvas.Fill(Points((0, roof), (middle, roof - width * .9f), (width, roof)), floodlit);
                // Starts at .74 of the width to continue the shaded side of the wall below.
                Canvas.Fill(Points((width * .74f, roof), (middle, roof - width * .9f), (width, roof)), Palette.Shade.Alpha(.5f));
                break;
            case 1:
                Canvas.Fill(Points((0, roof), (0, roof - width * .55f), (width, roof)), floodlit);
                break;
            case 2:
                // The mast's foot is hidden by the tiers, which rise 48 above the roof and are
                // painted next.
                Mast(Xy(middle, roof - 30), 70);
                for (var tier = 3; tier > 0; tier--)
                    Canvas.Fill(Box(width * tier * .12f, roof - tier * 16, width * (1 - tier * .24f), 15), floodlit);
                break;
            case 3:
                Mast(Xy(width * .3f, roof), 46);
                break;
        }
    }

    private void Mast(Vector2 foot, float height)
    {
        var beacon = foot - Xy(0, height);
        Canvas.Line(foot, beacon, Lit(Palette.Shade, .5f), 2);
        Canvas.Glow(beacon, 16, 0xff4a4a, 1);
        Canvas.Dot(beacon, 2.2f, 0xffb0a0);
    }
}
