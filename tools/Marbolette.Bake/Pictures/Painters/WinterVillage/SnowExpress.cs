/*
 * Paints a train on a viaduct above a snowy valley, in layers from far to near. Rail ties the
 * train to the bridge, and Ground shapes the valley for both its drifts and its cottages. The
 * valley is painted after the viaduct, so that its snow buries the feet of the piers. Flakes,
 * grass tufts and birds come last, over the finished scene.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>A train crosses a tall viaduct at sunset; a village lies in the valley at its feet.</summary>
internal sealed class SnowExpress(Studio studio) : WinterPainter(studio, horizon: 620)
{
    private const int Rail = 640, ValleyFloor = 1160;

    public override void Paint()
    {
        Layer("sky", () => DaySky(Xy(1560, 250), largestCloud: 200, sunRadius: 76));
        Layer("peaks", Range);
        Layer("wood", Wood);
        Layer("viaduct", Viaduct);
        Layer("train", () => new Train(Studio).Draw(Xy(1130, Rail - 6), 1.7f, carriages: 3));
        Layer("village", Valley);
        Layer("snow", () => Snow.Fall(350));
        Layer("tussocks", () => BreakUpSnow(below: 900));
        Layer("birds", BirdsOverQuietCells);
    }

    /// <summary>
    /// The floor is flat at 1160 within 350 of x = 1000 and climbs to 970 from 1050 away.
    /// </summary>
    private static float Ground(float x) => ValleyFloor - 190 * SmoothStep(350, 1050, Abs(x - 1000));

    private void Range()
    {
        Canvas.Haze = Palette.Sky[2].Mix(Palette.Sky[1], .5f);
        Canvas.Fog = .35f;
        foreach (var summit in Points((1500, 420), (620, 380), (1080, 330), (170, 300), (1900, 260)))
            Peaks.Peak(summit, foot: 900, reach: 560, snowLine: .42f);
    }

    private void Wood()
    {
        Canvas.Haze = Palette.Sky[1];
        Canvas.Fog = .25f;
        FirWood(x => 850 + 40 * Sin(x * .006f), depth: 300, height: 100);
    }

    private void Viaduct()
    {
        var deck = Points((-20, Rail), (Width + 20, Rail));
        // Arches of radius 128 stand 332 apart, which leaves piers 76 wide. Their crowns lie 77
        // below the rail.
        Spot[] arches = [.. Steps(170, Width, 332).Select(x => new Spot(x, Rail + 205, 128))];
        Masonry.Bridge(deck, ValleyFloor + 40, arches, 0xc88868, course: 19);
        foreach (var x in Steps(0, Width, 14))
            Canvas.Fill(Taper(Points((x, Rail + 8), (x, Rail + Chance.Between(16, 44))), 4, 0), White);
        // Drawn after the icicles, to cover their roots: it reaches down to Rail + 11, and they
        // start at Rail + 8.
        Canvas.Line(deck.Moved(Xy(0, 4)), White, 14);
    }

    private void Valley()
    {
        Snow.Drifts(Ground, Height, size: 50);
        Cottage.Chapel(Xy(1190, 1230), 1.35f, wall: 0xf8e4c0, roof: 0xb83830);
        // The taken spot lies over the chapel, so that no cottage or fir is scattered onto it.
        Village(Ground, depth: 330, scale: 1.1f, new Spot(1200, 1220, 120));
        Snow.Fir(Xy(90, 1500), 620);
        Snow.Fir(Xy(1760, 1500), 400);
        Snow.Fir(Xy(1950, 1510), 700);
    }
}
