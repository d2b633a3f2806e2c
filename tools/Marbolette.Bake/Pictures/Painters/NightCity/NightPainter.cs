/*
 * Gives the night pictures a common set of motifs and a few shared pieces of scenery. Each motif
 * is built once per painter from the same studio, and derived painters call them from their own
 * layers. LightTrails works in picture coordinates, while PleasureBoat opens a placement of its
 * own and draws in boat units.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>What the night pictures share: their motifs, an embankment, and trees in blossom.</summary>
internal abstract class NightPainter(Studio studio, int horizon) : Landscape(studio, horizon)
{
    /// <summary>The colour of lamplight in a window.</summary>
    public static readonly Colour Lamp = 0xffc458;

    protected Towers Towers { get; } = new(studio);

    protected TeaHouses TeaHouses { get; } = new(studio);

    protected Lanterns Lanterns { get; } = new(studio);

    protected Fireworks Fireworks { get; } = new(studio);

    /// <summary>
    /// Needs a palette with at least three sky colours.
    /// </summary>
    protected Colour LamplitStone => Palette.Sky[2].Mix(Lamp, .35f);

    protected void Embankment(float waterline) => Masonry.Wall(0, waterline - 24, Width, 24, Palette.Shade.Mix(Lamp, .25f));

    protected void BlossomTree(Vector2 foot, float radius) => Trees.Broadleaf(foot, radius, 0xe870b0);

    /// <summary>The long, broken streaks that coloured lights lay on water.</summary>
    protected void LightTrails(float left, float right, float waterline)
    {
        // The waterline must lie above the bottom of the picture, since the streak's length
        // divides the step below. Glints are 7 units apart: a length of 700 gives steps of .01.
        // Towards t = 1 they scatter wider, grow longer and fade out.
        for (var x = left; x < right; x += Chance.Between(50, 130))
        {
            var colour = Lit(Chance.Odds(.4f) ? Lamp : NextAccent(), .15f);
            var length = (Height - waterline) * Chance.Between(.45f, 1.1f);
            foreach (var t in Steps(.02f, 1, 7 / length))
            {
                var at = Xy(x + Chance.Spread(6 + t * 22), waterline + t * length);
                var fading = colour.Alpha(Chance.Between(.4f, 1) * (1 - t * t));
                Water.Glint(at, Chance.Between(16, 44) * (1 + t), 1.4f + t * 1.4f, fading);
            }
        }
    }

    /// <summary>A covered boat with a lit cabin, about 300 long at scale 1.</summary>
    protected void PleasureBoat(Vector2 waterline, float scale)
    {
        using var placed = Canvas.Placed(waterline, scale, facing: Chance.Side());
        Boats.Shadow(250, Lamp);
        Canvas.Glow(Xy(0, -44), 150, Lamp, .4f);
        // Storey opens no placement of its own, so these are boat units and the cabin scales and
        // turns with the hull.
        TeaHouses.Storey(-70, 140, floor: -10, woodwork: 0x8a2436, tile: 0x1c6a68);
        var rail = Curve(Xy(-150, -40), Xy(0, 4), Xy(156, -48));
        // The rail ends on the right, so the lower right corner must come first or the hull's
        // outline would cross itself.
        Canvas.Fill([.. rail, Xy(112, 6), Xy(-112, 6)], Gradient.Vertical(-30, 6, 0x7a3428, 0x2c1424));
        Canvas.Line(rail, 0xe89848, 3.5f);
        foreach (var t in Steps(.1f, .95f, .05f))
            Canvas.Dot(rail.At(t) + Xy(0, 8), 1.6f, Lamp);
    }
}
