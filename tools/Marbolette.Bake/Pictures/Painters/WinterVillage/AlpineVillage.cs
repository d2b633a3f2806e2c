/*
 * Paints a snowy valley in layers from the far sky to the near foreground, with the cable car and
 * birds added late so that they pass in front. Slope is the shared ground line: the wood stands
 * above it, and the drifts and the village follow it. Haze and Fog are settings on the canvas that
 * tint what is painted after them, so they are set before the distant things.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Chalets step down a slope to a frozen pond, under high peaks and a cable car.</summary>
internal sealed class AlpineVillage(Studio studio) : WinterPainter(studio, horizon: 640)
{
    public override void Paint()
    {
        Layer("sky", () => DaySky(Xy(250, 140)));
        Layer("peaks", Range);
        Layer("wood", Wood);
        Layer("village", Chalets);
        Layer("foreground", Foreground);
        Layer("cable car", CableCar);
        Layer("tussocks", () => BreakUpSnow(below: 760));
        Layer("birds", BirdsOverQuietCells);
    }

    /// <summary>
    /// A smaller y is higher up, so the ground climbs to the right: 860 at x = 0 and about 767 at x
    /// = 1000, with a gentle wave of 24.
    /// </summary>
    private static float Slope(float x) => 860 - x * .07f + 24 * Sin(x * .005f);

    private void Range()
    {
        Canvas.Haze = Palette.Sky[2];
        Canvas.Fog = .3f;
        foreach (var summit in Points((60, 400), (1180, 330), (1950, 300)))
            Peaks.Peak(summit, foot: 800, reach: 480, snowLine: .5f);
        // Fog is cleared between the two groups, so the three far summits look pale and the two
        // near ones, painted over them, stay crisp.
        Canvas.Fog = 0;
        Peaks.Peak(Xy(1540, 230), foot: 820, reach: 600, snowLine: .55f);
        Peaks.Peak(Xy(720, 110), foot: 840, reach: 700, snowLine: .55f);
    }

    private void Wood()
    {
        Canvas.Haze = Palette.Sky[1];
        Canvas.Fog = .18f;
        // The line runs 90 to 170 above the slope, so the chalets painted later overlap the foot
        // of the wood.
        FirWood(x => Slope(x) - 130 + 40 * Sin(x * .004f + 2), depth: 140, height: 80);
    }

    private void Chalets()
    {
        Snow.Drifts(Slope, Height, size: 56);
        Cottage.Chapel(Xy(1010, 880), 1.75f, wall: 0xf8e4c0, roof: 0x2c7870);
        // The two spots lie round the chapel just painted and the pond to come at (930, 1290).
        // Move them along with those.
        Village(Slope, depth: 370, scale: 1.15f, new Spot(1020, 850, 150), new Spot(900, 1290, 200));
    }

    private void Foreground()
    {
        Pond(Xy(930, 1290));
        Snow.Fir(Xy(250, 1400), 430);
        Snow.Fir(Xy(60, 1490), 720);
        Cottage.Draw(Xy(1700, 1390), 2.5f, wall: 0xb86c34, roof: Trees.Bark);
        Snow.Fir(Xy(1980, 1480), 520);
        Snow.Snowman(Xy(1380, 1400), 1.1f);
        Fence(Curve(Xy(330, 1400), Xy(620, 1470), Xy(1000, 1450)), posts: 8, height: 74);
    }

    private void Pond(Vector2 centre)
    {
        var ice = Chance.Blob(centre, 420, 92, .12f, corners: 11);
        // The fill covers the inner half of this outline, leaving a rim of snow 10 wide.
        Canvas.Outline(ice, White, 20);
        Canvas.Fill(ice, Gradient.Vertical(centre.Y - 90, centre.Y + 90, Palette.Water));
        using var clip = Canvas.Clipped(ice);
        Canvas.Outline(ice.Moved(Xy(0, 4)), Palette.Shade.Alpha(.35f), 12);
        for (var track = 0; track < 26; track++)
        {
            var reach = Chance.Between(50, 190);
            // Dropping a random number of the oval's first points leaves most tracks as open
            // curves, like skate marks.
            Canvas.Line(Oval(centre + Chance.Offset(330, 70), reach, reach * .24f)[Chance.Below(14)..], White.Alpha(.7f), 1.8f);
        }
    }

    private void CableCar()
    {
        var cable = Garlands.Slack(Xy(-20, 520), Xy(Width + 20, 30), 50);
        Canvas.Line(cable, Ink, 3);
        Canvas.Line(cable.Moved(Xy(0, 9)), Ink, 1.6f);
        // The scale grows as the cable climbs to the right, which makes the cabins seem to come
        // nearer.
        Cabin(cable.At(.19f), .8f, 0xf8b820);
        Cabin(cable.At(.58f), 1, 0x2890c8);
        Cabin(cable.At(.88f), 1.3f, 0xe03030);
    }

    private void Cabin(Vector2 grip, float scale, Colour paint)
    {
        using var placed = Canvas.Placed(grip, scale);
        // The origin is the grip on the cable. The line crosses there, returns to it and runs down
        // to 46, the top of the body. No angle is passed, so the cabin hangs upright on the
        // sloping cable.
        Canvas.Line(Points((-16, 4), (16, -4), (0, 0), (10, 22), (0, 46)), Ink, 5);
        var body = Points((-38, 46), (38, 46), (48, 90), (38, 126), (-38, 126), (-48, 90));
        Canvas.Outline(body, Shaded(paint, .4f), 8);
        Canvas.Fill(body, Gradient.Horizontal(-48, 48, Lit(paint, .25f), paint, Shaded(paint, .3f)));
        // Windows start at -37, -11 and 15. Each is 22 wide, so they end at 37, with gaps of 4
        // between them.
        foreach (var x in Steps(-37, 30, 26))
            Canvas.Fill(Box(x, 56, 22, 32), Gradient.Vertical(56, 88, 0x2f5572, Palette.Sky[2]));
        Canvas.Rect(-44, 98, 88, 5, White);
        Canvas.Line(Xy(-36, 42), Xy(36, 42), White, 9);
    }
}
