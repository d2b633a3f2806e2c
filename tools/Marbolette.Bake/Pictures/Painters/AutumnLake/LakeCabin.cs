/*
 * Paints the scene from back to front in named layers. The lake mirrors a snapshot of the canvas,
 * so sky, peaks, woods and cabin have to be finished before it, while the near bank, birches and
 * boughs come later and stay out of the reflection. Shore is the waterline these steps share.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>A cabin across the lake, under snowy peaks, seen between birches.</summary>
internal sealed class LakeCabin(Studio studio) : AutumnPainter(studio, horizon: 600)
{
    private const int Shore = 930;

    public override void Paint()
    {
        Layer("sky", () => DaySky(Xy(700, 300), largestCloud: 220));
        Layer("peaks", Range);
        Layer("woods", () => WoodedValley(valleyX: 1000, top: 690, Shore, slopes: 4, firShare: .44f));
        Layer("cabin", Cabin);
        Layer("lake", Lake);
        Layer("bank", NearBank);
        Layer("boughs", Canopy);
        Layer("touches", () => LastTouches(Shore));
    }

    /// <summary>
    /// The edge lies near 1450 in the middle and climbs to about 1180 at x = 0, before noise, which
    /// keeps the view over the lake open.
    /// </summary>
    private float Bank(float x) =>
        1450 - 200 * SmoothStep(130, 620, Abs(x - 1060)) - 70 * SmoothStep(600, 1000, Abs(x - 1000)) + Noise.At(x * .01f, 4) * 30;

    private void Range()
    {
        Canvas.Haze = Palette.Sky.At(.66f);
        Canvas.Fog = .42f;
        foreach (var x in Steps(0, Width, 460))
            Peaks.Peak(Xy(x, 380) + Chance.Offset(90, 40), foot: 760, reach: 480);
        // Thinner fog brings the three named peaks forward from the hazy row behind; the tallest
        // is painted last and overlaps its neighbours.
        Canvas.Fog = .06f;
        Peaks.Peak(Xy(1560, 300), foot: 760, reach: 520);
        Peaks.Peak(Xy(360, 330), foot: 760, reach: 500);
        Peaks.Peak(Xy(1110, 160), foot: 760, reach: 640);
        Mountains.Mist(660, .8f, Shore);
    }

    private void Cabin()
    {
        Shoreline(0, Width, Shore);
        new Cottage(Studio).Draw(Xy(1230, Shore - 14), 1.55f, wall: 0xb87038, roof: 0x40587a);
    }

    private void Lake()
    {
        // Each row down looks 1.5 rows up, so the summit at 160 shows about 511 below the shore,
        // before ripples.
        Water.Reflect(Shore, tint: .08f, sway: 28, squash: 1.5f);
        FloatingLeaves(14, farthest: 1260);
        Boats.Canoe(Xy(1080, 1210), 1.45f, 0xe83c30);
    }

    private void NearBank()
    {
        LeafyBank(Bank);
        foreach (var x in new[] { 70, 215, 1810, 1940 })
        {
            var foot = Xy(x, Bank(x) + 100) + Chance.Offset(25, 30);
            Trees.Birch(foot, Chance.Between(17, 34));
            Ferns(foot + Xy(0, 25));
        }

        new Deer(Studio).Draw(Xy(470, Bank(470) + 44), 1.35f, facing: 1, antlers: true);
    }

    private void Canopy()
    {
        // Lower boughs get a smaller last argument, from 600 down to 150 on the left and 700 to
        // 225 on the right, leaving the centre clear.
        for (var i = 0; i < 6; i++)
        {
            Boughs.Birch(Xy(-20, i * 72 - 20), .12f + Chance.Spread(.2f), 600 - i * 90);
            Boughs.Maple(Xy(Width + 20, i * 72 - 20), PI - .12f + Chance.Spread(.2f), 700 - i * 95);
        }
    }
}
