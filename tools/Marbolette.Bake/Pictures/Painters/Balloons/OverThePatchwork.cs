/*
 * Paints the farmland picture, with the ground itself left to a new Patchwork that shares this
 * horizon. Cloud shadows recolour what is already on the canvas, so they must follow the fields
 * and precede the balloons, which stay unshaded.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Two great balloons, either side of the rising sun, over fields and a river.</summary>
internal sealed class OverThePatchwork(Studio studio) : BalloonPainter(studio, Horizon)
{
    private const int Horizon = 660;
    private static readonly Vector2 Sun = Xy(860, 480);

    public override void Paint()
    {
        Layer("sky", () => DaySky(Sun, largestCloud: 300));
        Layer("hills", () => FarHills(skyline: 590, foot: 760, roughness: 240));
        Layer("fields", new Patchwork(Studio, Horizon).Draw);
        Layer("light", CloudShadows);
        Layer("balloons", () => Fly(
            followers: 14,
            lowest: 600,
            Sun,
            (new Spot(1870, 840, 90), BalloonPattern.Steps),
            (new Spot(650, 930, 112), BalloonPattern.Diamonds),
            (new Spot(340, 450, 205), BalloonPattern.Zigzag),
            (new Spot(1390, 470, 290), BalloonPattern.Belted)));
        Layer("birds", BirdsOverQuietCells);
    }

    private void CloudShadows()
    {
        const int Farthest = 780;
        // Shadows fade in from y = 780, so no edge shows there, and the logarithm always gets at
        // least 120. Each doubling of the depth below the horizon spans the same stretch of noise,
        // which flattens distant shadows.
        Canvas.Recolour((x, y, colour) => Shaded(colour, Cover(x, y) * SmoothStep(Farthest, 950, y) * .25f), Farthest);
        Canvas.Glow(Sun + Xy(0, 180), 520, Palette.Sky[^1], .3f);

        float Cover(int x, int y) => SmoothStep(.48f, .66f, Noise.Fractal(x * .0016f, Log(y - Horizon) * 3.4f));
    }
}
