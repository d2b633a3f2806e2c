/*
 * Draws a church from flat shapes in local units, with the foot of the tower at the origin and y
 * negative upwards. Draw places and scales that space, then adds the domed hall and the tower,
 * both in the dome's colour for their accents. The walls run on to 90 below the foot, so whatever
 * stands in front must cover their base.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>A bell tower beside a ribbed dome, about 300 tall at scale 1.</summary>
internal sealed class Church(Studio studio) : Motif(studio)
{
    private static readonly Colour Plaster = 0xf6e4c4;

    public void Draw(Vector2 foot, float scale, Colour dome)
    {
        using var placed = Canvas.Placed(foot, scale);
        Dome(dome);
        BellTower(dome);
    }

    private void Dome(Colour colour)
    {
        var copper = Gradient.Radial(Xy(105, -170), 110, Lit(colour, .5f), colour, Shaded(colour, .7f));
        // A whole oval is drawn, and the wall filled later from y -130 down hides its lower half,
        // so the wall has to follow it.
        Canvas.Fill(Oval(Xy(130, -130), 62, 72), copper);
        for (var rib = -2; rib <= 2; rib++)
            Canvas.Line(Curve(Xy(130, -202), Xy(130 + rib * 27, -190), Xy(130 + rib * 25, -128)), Lit(colour, .6f), 2);
        Canvas.Rect(122, -224, 16, 24, Plaster);
        Canvas.Fill(Points((118, -224), (130, -246), (142, -224)), colour);
        Canvas.Fill(Box(64, -130, 132, 220), Gradient.Horizontal(64, 196, Lit(Plaster, .5f), Plaster, Shaded(Plaster, .6f)));
        Canvas.Rect(60, -134, 140, 7, White);
        Canvas.Rect(60, -70, 140, 6, White);
        foreach (var x in Steps(74, 180, 24.5f))
            Canvas.Fill(Arch(x, -116, 13, 34), Palette.Shade);
    }

    private void BellTower(Colour clockRim)
    {
        Canvas.Rect(-30, -220, 60, 310, Plaster);
        Canvas.Rect(30, -220, 18, 310, Shaded(Plaster, .6f));
        Canvas.Fill(Points((-35, -220), (9, -296), (53, -220)), TownHouse.Tile);
        // The darker part of the roof starts at x 30, in line with the shaded side wall below.
        Canvas.Fill(Points((30, -220), (9, -296), (53, -220)), Shaded(TownHouse.Tile, .6f));
        foreach (var y in Steps(-222, -40, 60))
            Canvas.Rect(-33, y, 84, 5, White);
        Canvas.Fill(Arch(-21, -208, 17, 40), Palette.Shade);
        Canvas.Fill(Arch(4, -208, 17, 40), Palette.Shade);
        Canvas.Fill(Arch(-7, -88, 14, 34), Palette.Shade);
        // The white face is 4 smaller than this disc, which leaves a ring in the dome's colour.
        Canvas.Dot(Xy(0, -130), 19, clockRim);
        Canvas.Dot(Xy(0, -130), 15, White);
        Canvas.Line(Points((0, -141), (0, -130), (8, -126)), Ink, 2);
    }
}
