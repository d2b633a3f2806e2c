/*
 * Paints a view through a rock arch, starting with the sky and the hazy plain and ending with the
 * ledge and birds in front. Distance lowers the fog step by step as it comes forward. Span and
 * Ledge both build outlines and leave the rock texture to RedRock.Face.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>A natural arch spans the picture and frames the plain, its mesas and snowy mountains beyond.</summary>
internal sealed class StoneArch(Studio studio) : DesertPainter(studio, horizon: 860)
{
    private const int Far = 900;

    public override void Paint()
    {
        Layer("sky", () => DaySky(Xy(170, 130), largestCloud: 300));
        Layer("distance", Distance);
        Layer("arch", Span);
        Layer("ledge", Ledge);
        Layer("birds", BirdsOverQuietCells);
    }

    private void Distance()
    {
        Canvas.Haze = Palette.Sky[2];
        Canvas.Fog = .3f;
        foreach (var summit in Points((640, 690), (1330, 660), (1010, 600), (1950, 700)))
            Peaks.Peak(summit, foot: Far, reach: 420, snowLine: .4f);
        FarMesas(Far + 14, height: 110);
        Floor(Far);
        Canvas.Fog = .12f;
        RedRock.Butte(Xy(760, 970), halfWidth: 70, height: 250);
        RedRock.Butte(Xy(1250, 985), halfWidth: 105, height: 215);
        Canvas.Fog = 0;
        Scrub(Far + 60, _ => true);
    }

    private void Span()
    {
        var outside = SmoothLine(Points(
            (-30, 1300), (130, 900), (220, 520), (480, 230), (950, 110), (1450, 150), (1780, 400), (1880, 850), (2060, 1280)));
        // These points run right to left while the outer curve runs left to right, so joining the
        // two closes the arch without crossing.
        var inside = SmoothLine(Points(
            (1400, 1280), (1540, 1020), (1530, 640), (1340, 400), (980, 320), (650, 420), (490, 700), (480, 1020), (590, 1300)));
        // Pulling the inner curve 11 per cent towards a point in the opening shows the arch's
        // underside: (1340, 400) moves to about (1319, 477). It is painted first, in fog, so the
        // front face covers its back edge.
        var soffit = Array.ConvertAll(inside, point => Vector2.Lerp(point, Xy(1150, 1100), .11f));
        Canvas.Haze = Palette.Shade;
        Canvas.Fog = .5f;
        var hiddenBack = outside[4..^4].Select(point => Vector2.Lerp(point, Xy(1000, 900), .1f));
        RedRock.Face([.. RedRock.Weathered(soffit, 8), .. hiddenBack], grain: 20);
        Canvas.Fog = 0;
        RedRock.Face([.. RedRock.Weathered(outside, 13), .. RedRock.Weathered(inside, 10)], grain: 26, dip: -.06f);
    }

    private void Ledge()
    {
        RedRock.Face(Land(x => Edge(x) - 30), grain: 15, dip: .05f);
        Cacti.Saguaro(Xy(1120, 1290), 330);
        Garden(x => Edge(x) + 30);

        // The rim is lowest within 200 of x 1000 and 110 higher beyond 700. Rock starts 30 above
        // this line and plants root 30 below it, so they stand on the rock.
        float Edge(float x) => 1310 - 110 * SmoothStep(200, 700, Abs(x - 1000)) + Noise.At(x * .01f, 0) * 30;
    }
}
