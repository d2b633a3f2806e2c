/*
 * Paints a sunset valley from the sky forward, with the trail laid on the floor before buttes,
 * scrub and cacti. The trail is one shared outline: Valley fills it and keeps pebbles inside,
 * while the scrub layer uses it to keep plants out. Moving its points therefore changes all three.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>A trail winds towards the sunset between buttes; a giant cactus stands over it on the right.</summary>
internal sealed class ValleyOfButtes(Studio studio) : DesertPainter(studio, horizon: 800)
{
    private const int Far = 830;
    private static readonly Vector2 Sun = Xy(880, 590);

    /// <summary>
    /// The width grows with the square of the distance along the line, 3 at the far end, 45.5
    /// halfway and 173 at the near end, which gives the perspective.
    /// </summary>
    private static readonly Vector2[] Trail = Ribbon(
        SmoothLine(Points((900, Far + 10), (960, 900), (820, 980), (1040, 1110), (1060, 1260), (880, 1520))),
        t => 3 + 170 * t * t);

    public override void Paint()
    {
        Layer("sky", () => DaySky(Sun, largestCloud: 340, sunRadius: 100));
        Layer("mesas", () => FarMesas(Far + 20, height: 170));
        Layer("floor", Valley);
        Layer("buttes", Buttes);
        Layer("scrub", () => Scrub(Far + 70, site => !Trail.Encloses(site)));
        Layer("cacti", Foreground);
        Layer("birds", BirdsOverQuietCells);
    }

    private void Valley()
    {
        Floor(Far);
        Canvas.Outline(Trail, Shaded(Sand, .5f), 5);
        Canvas.Fill(Trail, Gradient.Vertical(Far, Height, Palette.Light, Lit(Sand, .45f)));
        // Candidates outside the trail are dropped, so far fewer than 700 remain. Size grows with
        // distance below the far line: at y 1230 a pebble measures 2 to 8.
        foreach (var pebble in Enumerable.Range(0, 700).Select(_ => Chance.Point(600, 950, 1300, Height)).Where(Trail.Encloses))
            Rocks.Boulder(pebble, (pebble.Y - Far) * Chance.Between(.005f, .02f), Sand);
    }

    private void Buttes()
    {
        // Fog drops from .25 to .1 to 0 as the rocks come nearer, so the drawing order and the fog
        // steps belong together.
        Canvas.Haze = Palette.Sky[2].Mix(Palette.Shade, .3f);
        Canvas.Fog = .25f;
        RedRock.Butte(Xy(1860, 880), halfWidth: 190, height: 330);
        Canvas.Fog = .1f;
        RedRock.Spire(Xy(1120, 870), halfWidth: 40, height: 290);
        RedRock.Butte(Xy(1290, 895), halfWidth: 110, height: 440);
        Canvas.Fog = 0;
        RedRock.Spire(Xy(630, 900), halfWidth: 62, height: 450);
        RedRock.Butte(Xy(320, 930), halfWidth: 220, height: 650);
    }

    private void Foreground()
    {
        Cacti.Saguaro(Xy(1270, 1040), 190);
        Cacti.Saguaro(Xy(620, 1110), 270);
        Cacti.Saguaro(Xy(1690, 1450), 1130);
        Garden(x => 1540 - 330 * SmoothStep(150, 620, Abs(x - 960)));
    }
}
