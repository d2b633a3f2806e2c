/*
 * Paints a fjord at night beneath an aurora as a stack of named layers, from the far sky to the
 * near bank. Paint fixes their order, and later layers cover earlier ones: the peaks hide the feet
 * of the light, and the cabins stand before the peaks. The water comes after the shore above it,
 * so that there is a scene to reflect. The landscape methods set the canvas's haze and fog before
 * they draw, with less fog for what is nearer.
 */
using SkiaSharp;

namespace Marbolette.Bake.Pictures;

/// <summary>Curtains of aurora hang over a fjord, and over the red cabins on its shore.</summary>
internal sealed class NorthernLights(Studio studio) : WinterPainter(studio, horizon: 860)
{
    /// <summary>
    /// Peaks and cabin piles end at this height, and the reflection starts from it. The cabin plots
    /// hold absolute heights, so they must move with it.
    /// </summary>
    private const int Shore = 1010;

    /// <summary>The foot, scale and colour of each cabin.</summary>
    private static readonly (Vector2 Foot, float Scale, Colour Wall)[] Plots =
    [
        (Xy(130, 965), 1, 0xf0b030), (Xy(400, 975), 1.25f, 0xd02c2c), (Xy(680, 985), .8f, 0xd8402c),
        (Xy(1250, 980), 1, 0xc83830), (Xy(1590, 972), 1.4f, 0xd02c2c), (Xy(1880, 968), 1.2f, 0x3888b0),
    ];

    /// <summary>How a ray changes from its foot to its tip.</summary>
    private static readonly (float Hue, float Alpha)[] Fade =
        [(0, 0), (0, 1), (.5f, .7f), (.5f, .4f), (1, .45f), (1, .3f), (1, 0)];

    public override void Paint()
    {
        Layer("sky", () => NightSky(stars: 1100));
        Layer("aurora", Aurora);
        Layer("peaks", Range);
        Layer("village", Cabins);
        Layer("fjord", Fjord);
        Layer("bank", NearBank);
        Layer("stars", () => LightsOverQuietCells(Shore));
    }

    private void Aurora()
    {
        var high = Points((-40, 210), (260, 260), (520, 130), (860, 170), (1100, 40));
        var low = Points((600, 760), (1100, 690), (1400, 560), (1750, 590), (2040, 460));
        var brightest = Points((-40, 480), (380, 590), (760, 520), (960, 370), (1300, 380), (1620, 240), (2040, 230));
        Curtain(high, 260, [0x50e8d0, 0x4878e8, 0x9048d8]);
        Curtain(low, 240, [0x70f8c0, 0x30b0c8, 0x7050d8]);
        Curtain(brightest, 420, [0xa0ff70, 0x20e070, 0xf040b0]);
    }

    /// <summary>Upright rays that rise from a winding hem, changing colour as they fade.</summary>
    private void Curtain(Vector2[] corners, float height, Colour[] colours)
    {
        var hem = SmoothLine(corners);
        using var light = Canvas.Blended(SKBlendMode.Screen);
        // The step gives about 909 rays. The brightest hem is 2080 wide, so its rays stand some
        // 2.3 apart on average and merge into a sheet.
        foreach (var t in Steps(0, 1, .0011f))
        {
            // The curtain's height doubles as the second noise coordinate. The three curtains
            // differ in height (260, 240, 420), so they don't ripple in step.
            var foot = hem.At(t) + Xy(0, Chance.Spread(7) + Noise.At(t * 60, height) * 26);
            var strength = (.14f + Pow(Noise.Fractal(t * 46, height + 9), 2) * .8f) * Hump(t, .3f);
            // The tip leans towards the middle of the picture by a twentieth of the distance: a
            // foot 800 to the left leans 40 to the right.
            var tip = foot + Xy((Width / 2 - foot.X) * .05f, -height * (.45f + Noise.At(t * 30, height + 20) * .8f));
            // Fade has alpha 0 at both ends, so a ray has no hard edge. At strength .5 its third
            // stop gets .7 * .5 = .35.
            var fading = Array.ConvertAll(Fade, stop => colours.At(stop.Hue).Alpha(stop.Alpha * strength));
            Canvas.Fill(Taper([foot, tip], 4, 4), Gradient.Linear(foot, tip, fading));
        }
    }

    private void Range()
    {
        Canvas.Haze = 0x1c48a0;
        Canvas.Fog = .5f;
        foreach (var summit in Points((900, 760), (1180, 730), (620, 680)))
            Peaks.Peak(summit, foot: Shore, reach: 340, snowLine: .6f);
        Canvas.Fog = .3f;
        Peaks.Peak(Xy(210, 540), foot: Shore, reach: 520, snowLine: .6f);
        Peaks.Peak(Xy(1680, 470), foot: Shore, reach: 560, snowLine: .6f);
    }

    private void Cabins()
    {
        Canvas.Haze = Palette.Sky[2];
        Canvas.Fog = .25f;
        Snow.Drifts(Bank, Shore, size: 30);
        foreach (var foot in Trees.Sites(Bank, Shore - 50, depth: 50, spacing: 40))
            Snow.Fir(foot, Chance.Between(70, 130));
        Canvas.Fog = .05f;
        Cottage.Chapel(Xy(1420, 925), 1, wall: White, roof: 0x305878);
        foreach (var (foot, scale, wall) in Plots)
        {
            // The piles run from the cabin's foot to the water, 45 long for a foot at 965. They
            // are drawn before the cabin, which then covers their tops.
            foreach (var x in Steps(-66, 84, 24))
                Canvas.Line(foot + Xy(x * scale, 0), Xy(foot.X + x * scale, Shore), Trees.Bark, 5);
            Canvas.Glow(foot - Xy(0, 20), 150 * scale, 0xff9838, .45f);
            Cottage.Draw(foot, scale, wall, Trees.Bark);
        }

        // Within 40 of x = 960 this gives 1020, which is below Shore; Drifts cuts it off there and
        // leaves a gap in the land. From 520 away it gives 890.
        static float Bank(float x) => Shore + 10 - 130 * SmoothStep(40, 520, Abs(x - 960));
    }

    private void Fjord()
    {
        Water.Reflect(Shore, tint: .05f, sway: 30, squash: 1.75f, smear: 8);
        Canvas.Haze = Palette.Sky[1];
        Canvas.Fog = .15f;
        // The boat floats below the shore line, so it has to follow the reflection or the water
        // would cover it.
        Boats.Fishing(Xy(1280, 1230), 1.25f);
        Canvas.Glow(Xy(1280, 1160), 120, 0xffb040, .5f);
    }

    private void NearBank()
    {
        Canvas.Haze = Palette.Sky[2];
        Canvas.Fog = .2f;
        foreach (var x in Steps(0, 1000, 50))
            Rocks.Boulder(Xy(x, Edge(x) + 6), Chance.Between(26, 50), Rocks.Granite);
        Snow.Drifts(Edge, Height, size: 40);
        Canvas.Fog = .1f;
        Snow.Fir(Xy(70, 1400), 420);
        new Deer(Studio).Draw(Xy(400, 1385), 1.1f, facing: 1, antlers: true);
        // Comes after the fir and the deer, because it fills cells that are still quiet once they
        // are drawn.
        BreakUpSnow(below: 1300);

        // The bank's edge falls from 1270 at x = 250 to 1500 at x = 1050, which leaves the right
        // side to the water.
        static float Edge(float x) => 1270 + 230 * SmoothStep(250, 1050, x);
    }
}
