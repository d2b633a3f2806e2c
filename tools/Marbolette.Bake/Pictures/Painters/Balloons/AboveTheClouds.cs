/*
 * Paints the mountain picture from back to front: sky, two groups of peaks, balloons, then birds.
 * Each stage of the peaks ends in a CloudSea that covers their feet, so the depth comes from the
 * order of the calls. Fly, in BalloonPainter, draws the followers first and then the three leaders
 * in the order listed, which puts the largest on top.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>One balloon, very near, and others that thread between summits standing in a sea of cloud.</summary>
internal sealed class AboveTheClouds(Studio studio) : BalloonPainter(studio, horizon: 800)
{
    private static readonly Vector2 Sun = Xy(1060, 330);

    public override void Paint()
    {
        Layer("sky", () => DaySky(Sun, largestCloud: 200));
        Layer("far peaks", FarPeaks);
        Layer("near peaks", NearPeaks);
        Layer("balloons", () => Fly(
            followers: 6,
            lowest: 330,
            Sun,
            (new Spot(1130, 880, 105), BalloonPattern.Spiral),
            (new Spot(1700, 1010, 165), BalloonPattern.Diamonds),
            (new Spot(480, 500, 400), BalloonPattern.Rainbow)));
        Layer("birds", BirdsOverQuietCells);
    }

    private void FarPeaks()
    {
        Canvas.Haze = Palette.Sky[2];
        Canvas.Fog = .35f;
        foreach (var x in Steps(20, Width + 100, 280))
            Peaks.Peak(Xy(x, 600) + Chance.Offset(70, 60), foot: 900, reach: 340, snowLine: .4f);
        // Fog stays set on the Canvas until it is changed, so it is cleared before the clouds.
        Canvas.Fog = 0;
        CloudSea(from: 830, to: 960);
    }

    private void NearPeaks()
    {
        Peaks.Peak(Xy(1480, 400), foot: 1100, reach: 700, snowLine: .45f);
        CloudSea(from: 970, to: 1240);
        Peaks.Peak(Xy(110, 850), foot: 1400, reach: 520, snowLine: .35f);
        Peaks.Peak(Xy(880, 1010), foot: 1450, reach: 460, snowLine: .35f);
        CloudSea(from: 1330, to: 1540);
    }

    private void CloudSea(float from, float to)
    {
        var hollow = Palette.Shade.Mix(Palette.Sky[1], .45f).Mix(White, .35f);
        // The gap grows with the banks: at level 830 the size is 40, so the next bank lies 44
        // lower.
        for (var level = from; level < to; level += SizeAt(level) * 1.1f)
            Sky.CloudBank(level, SizeAt(level), [White, Lit(White, .8f), 0xecc0cc, hollow]);

        static float SizeAt(float level) => Lerp(40, 84, (level - 830) / 600);
    }
}
