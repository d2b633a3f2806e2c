/*
 * Draws a mill in its own units, with the foot of the tower at the origin and up as negative y.
 * Paint places the whole, builds tower, openings and cap, then has Sail draw each arm in a further
 * frame turned about Hub.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>A whitewashed tower mill, about 370 to the tip of its sails at scale 1.</summary>
internal sealed class Windmill(Studio studio) : Motif(studio)
{
    private static readonly Vector2 Hub = Xy(-6, -208);
    private static readonly Colour Timber = 0x583828, Cap = 0xb84830;

    public void Paint(Vector2 foot, float scale)
    {
        using var placed = Canvas.Placed(foot, scale);
        var tower = Points((-64, 0), (-40, -200), (40, -200), (64, 0));
        new Masonry(Studio).Stonework(tower, 0xf4e8d0, 13);
        // Translucent, so the stonework still shows through while the tower looks round.
        Canvas.Fill(tower, Gradient.Horizontal(-64, 64, White.Alpha(.4f), White.Alpha(.1f), Palette.Shade.Alpha(.5f)));
        Canvas.Fill(Arch(-20, -52, 30, 52), Timber);
        Canvas.Fill(Arch(-12, -126, 18, 28), Palette.Shade);
        var cap = Curve(Xy(-50, -196), Xy(0, -310), Xy(50, -196));
        Canvas.Fill(cap, Gradient.Horizontal(-50, 50, Lit(Cap, .2f), Shaded(Cap, .6f)));
        // The start angle sets the mill's height: the highest arm ends 208 + 188 * cos(.55), about
        // 368, above the foot.
        foreach (var angle in Around(4, .55f))
            Sail(angle);
        // Covers the spot where the arms cross, so it must follow them.
        Canvas.Dot(Hub, 9, Timber);
    }

    private void Sail(float angle)
    {
        using var placed = Canvas.Placed(Hub, angle: angle);
        // The cloth lies on one side of the arm, from 38 to 182 along it, which leaves the arm
        // bare near the hub.
        var cloth = Box(38, 0, 144, 38);
        Canvas.Fill(cloth, White.Alpha(.9f));
        Canvas.Outline(cloth, Timber, 2);
        foreach (var x in Steps(54, 180, 16))
            Canvas.Line(Xy(x, 0), Xy(x, 38), Timber, 1.4f);
        Canvas.Line(Xy(38, 19), Xy(182, 19), Timber, 1.4f);
        Canvas.Line(Origin, Xy(188, 0), Timber, 5);
    }
}
