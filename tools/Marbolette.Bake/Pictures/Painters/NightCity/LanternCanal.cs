/*
 * Paints a canal at night whose reflections are made in two ways. The far end shares one waterline
 * and is mirrored by Water.Reflect, while the houses each stand at a waterline of their own and
 * are painted upside down by Banks. Water.Stir then ripples both together, before the upright
 * houses, boats and hanging lanterns go on top. VanishingPoint sets the place of the houses and
 * the size of the floating lanterns.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>A canal runs away from us between tea houses, under strings of lanterns, to a bridge and a pagoda.</summary>
internal sealed class LanternCanal(Studio studio) : NightPainter(studio, horizon: 820)
{
    private const int FarWaterline = 880;
    private static readonly Vector2 VanishingPoint = Xy(1020, 790);

    /// <summary>The scale of each pair of houses, from the farthest to the nearest.</summary>
    private static readonly float[] Pairs = [.7f, .92f, 1.2f, 1.6f, 2.15f];

    public override void Paint()
    {
        Layer("sky", Heavens);
        Layer("far end", FarEnd);
        // No tint or sway yet, because Stir adds them once the inverted houses are there too.
        Layer("mirror", () => Water.Reflect(FarWaterline, tint: 0, sway: 0));

        // The same stream twice, so that the houses match their images.
        Layer("banks", () => Banks(upright: false));
        Layer("ripples", () => Water.Stir(FarWaterline, tint: .1f, sway: 46, smear: 10));
        Layer("banks", () => Banks(upright: true));
        Layer("boats", Afloat);
        Layer("lanterns", Overhead);
        Layer("touches", () => LightsOverQuietCells(FarWaterline));
    }

    private void Heavens()
    {
        NightSky();
        Sky.Moon(Xy(1250, 450), 62);
        FarHills(skyline: 640, foot: 800, ranges: 2, roughness: 300);
    }

    private void FarEnd()
    {
        TeaHouses.Pagoda(Xy(970, 830), storeys: 7, scale: .62f);
        foreach (var x in Steps(760, 1320, 60))
            BlossomTree(Xy(x, FarWaterline - 6), Chance.Between(36, 50));
        var deck = Curve(Xy(800, 860), Xy(1020, 680), Xy(1240, 860));
        // Painted before the bridge so that it lies behind the stone and the arch.
        Canvas.Glow(Xy(1020, FarWaterline), 130, Lamp, .9f);
        Masonry.Bridge(deck, FarWaterline, [new Spot(1020, FarWaterline, 80)], LamplitStone, course: 10);
        Garlands.Bulbs(deck.Moved(Xy(0, -14)), 3.4f);
    }

    /// <summary>
    /// Every chance must be drawn alike whatever the value of upright, or the houses stop matching
    /// their images.
    /// </summary>
    private void Banks(bool upright)
    {
        Canvas.Haze = Palette.Sky[2];
        foreach (var scale in Pairs)
        {
            // Fades with nearness: about .21 for the farthest pair at .7, and 0 from 1.6 upwards.
            Canvas.Fog = SmoothStep(1.6f, .4f, scale) * .25f;
            foreach (var side in Sides)
            {
                // The farthest pair stands 284 to either side at y 909, the nearest 871 to either
                // side at about y 1156.
                var waterline = VanishingPoint + Xy(side * 405, 170) * scale;
                // A negative x scale mirrors the house for the other bank, and a negative y scale
                // hangs it below the waterline.
                using var placed = Canvas.Placed(waterline, Xy(side, upright ? 1 : -1) * scale);
                Frontage();
            }
        }
    }

    /// <summary>A house on its stone footing, with the canal to its left.</summary>
    private void Frontage()
    {
        TeaHouses.House(Xy(30, -24), 230, storeys: Chance.Odds(.6f) ? 3 : 4);
        if (Chance.Odds(.6f))
            BlossomTree(Xy(-104, -22), Chance.Between(30, 42));
        // Spans y -24 to 0, so its top carries the house and its foot sits on the waterline.
        Masonry.Wall(-125, -24, 330, 24, LamplitStone, course: 8);
    }

    private void Afloat()
    {
        LightTrails(760, 1330, FarWaterline + 70);
        PleasureBoat(Xy(1120, 1010), .55f);
        Spot[] boat = [new(860, 1290, 230)];
        PleasureBoat(boat[0].Centre, 1.6f);
        // Passing the boat as taken keeps the lanterns clear of it. Their size grows from .54 at y
        // 1070 to 1.22 at y 1425.
        foreach (var (at, _) in Spot.Scatter(60, _ => new Spot(Chance.Point(450, 1070, 1700, 1425), 62), taken: boat))
            Lanterns.Floating(at, (at.Y - VanishingPoint.Y) / 520);
    }

    private void Overhead()
    {
        // The rows go from small and far to large and near, so nearer lanterns hang in front.
        Lanterns.Row(Garlands.Slack(Xy(520, 500), Xy(1530, 500), 46), count: 13, radius: 19);
        Lanterns.Row(Garlands.Slack(Xy(200, 220), Xy(1840, 170), 70), count: 12, radius: 35);
        Lanterns.Row(Garlands.Slack(Xy(-40, -50), Xy(Width + 40, -40), 50), count: 9, radius: 66);
    }
}
