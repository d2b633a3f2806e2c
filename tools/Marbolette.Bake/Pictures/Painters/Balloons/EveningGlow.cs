/*
 * Paints the evening shore and its mirror image. Sky, shore and balloons have to be finished
 * before the water layer, which reflects them at Shore; boats and grass come later, so they are
 * not part of the reflection. Fly is given the moon in place of the sun, so the followers keep
 * clear of it.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>A row of balloons, lit by their burners, on the shore of a lake that doubles them.</summary>
internal sealed class EveningGlow(Studio studio) : BalloonPainter(studio, horizon: 780, glowing: true)
{
    private const int Shore = 900;
    private static readonly Vector2 Moon = Xy(1730, 130);

    public override void Paint()
    {
        Layer("sky", Dusk);
        Layer("shore", Forest);
        Layer("balloons", () => Fly(
            followers: 13,
            lowest: 380,
            Moon,
            (Grounded(640, 125), BalloonPattern.Spiral),
            (Grounded(1450, 140), BalloonPattern.Rainbow),
            (Grounded(260, 190), BalloonPattern.Belted),
            (Grounded(1810, 175), BalloonPattern.Steps),
            (new Spot(1030, 410, 255), BalloonPattern.Zigzag)));
        Layer("water", () => Water.Reflect(Shore, tint: .06f, sway: 36, squash: 1.3f, smear: 6));
        Layer("boats", Onlookers);
        Layer("stars", () => LightsOverQuietCells(Shore));
    }

    /// <summary>
    /// Balloon draws its basket down to 1.74 radii below the centre, so the floor ends 14 above
    /// Shore: a radius of 125 puts the centre at 668.5 and the floor at 886.
    /// </summary>
    private static Spot Grounded(float x, float radius) => new(x, Shore - 14 - radius * 1.74f, radius);

    private void Dusk()
    {
        NightSky();
        Sky.Moon(Moon, 62);
    }

    private void Forest()
    {
        FarHills(skyline: 690, foot: 820, ranges: 2);
        Trees.Wood(x => 830 + 30 * Sin(x * .005f), Shore, scale: .6f, firShare: 1);
        Canvas.Rect(0, Shore - 18, Width, 18, Green(.5f));
        foreach (var x in Steps(0, Width, 250))
            Garlands.Bulbs(Garlands.Slack(Xy(x, Shore - 62), Xy(x + 250, Shore - 62), Chance.Between(12, 26)), 3.5f);
    }

    private void Onlookers()
    {
        Canvas.Haze = Palette.Shade;
        Canvas.Fog = .3f;
        Boats.Rowing(Xy(1480, 1180), .9f);
        Boats.Rowing(Xy(560, 1350), 1.5f);
        Canvas.Fog = 0;
        // Grass stands only left of 240 and right of 1560, which leaves the middle open, and it
        // grows taller outwards: about 231 at x = -10.
        foreach (var x in Steps(-10, Width, 26).Where(x => Abs(x - 900) > 660))
            Foliage.GrassTuft(Xy(x, Height + 20), Abs(x - 900) * .32f - 60, Green(Chance.Next()), blades: 7);
    }
}
