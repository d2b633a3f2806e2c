/*
 * Paints a bay from the far sky to the flowers at the viewer's feet, one layer over another. The
 * surf comes after the headland to break over the cliff's foot, and the bank comes after the surf
 * to cover the near water. BankAt gives the bank's height for both its fill and its plants, so the
 * two move together.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>A lighthouse and its cottage on a cliff to the right, seen across the bay from a bank of lupins.</summary>
internal sealed class HeadlandLight(Studio studio) : CoastPainter(studio, Horizon)
{
    private const int Horizon = 690;
    private static readonly Vector2 Sun = Xy(230, 170);
    private static readonly Colour Stone = 0xc09878;

    public override void Paint()
    {
        Layer("sky", () => DaySky(Sun, largestCloud: 360));
        Layer("far coast", () => FarHills(skyline: Horizon - 60, foot: Horizon + 30, ranges: 2, roughness: 190));
        Layer("sea", Sea);
        Layer("headland", Headland);
        Layer("surf", Shallows);
        Layer("lupins", Bank);
        Layer("gulls", Gulls);
    }

    /// <summary>
    /// With y growing downwards, the bank sinks from 1170 at the left to 1400 between x 1300 and
    /// 1500, then rises to 1310 at x 2000. Halfway down, at x 700, it is 1285.
    /// </summary>
    private static float BankAt(float x) => 1170 + 230 * SmoothStep(100, 1300, x) - 90 * SmoothStep(1500, 2000, x);

    private void Sea()
    {
        Water.Expanse(Horizon, Horizon + 60, Sun.X);
        Surf.Swells(Horizon, Horizon + 40, 1130, roughness: .7f);
        Boats.Sailing(Xy(700, 760), .36f);
        Boats.Sailing(Xy(380, 900), .85f);
    }

    private void Headland()
    {
        // The first corner has to be at the foot: Cliff measures from its y and sets edge boulders
        // only above 1150 - 46 * 1.6, about 1076.
        var face = Points((830, 1150), (900, 960), (990, 900), (1040, 720), (1300, 680), (1700, 650), (2060, 600), (2060, 1150));
        Cliff(face, Stone, block: 46);
        foreach (var x in Steps(1700, Width + 40, 55))
            Trees.Fir(Xy(x, 660), Chance.Between(190, 330));
        Turf(SmoothLine(Points((1030, 720), (1300, 665), (1700, 640), (2200, 600))), depth: 130);
        Cottage.Draw(Xy(1570, 680), 1.75f, wall: White, roof: 0xc8402c);
        Lighthouse.Draw(Xy(1280, 700), 2.2f, band: 0xd8302c);
        Fence(SmoothLine(Points((1080, 735), (1330, 745), (1620, 722), (1990, 680))));
    }

    private void Fence(Vector2[] line)
    {
        // The rail goes first, so that the posts, which stand 36 high, cross in front of it at 22.
        Canvas.Line(line.Moved(Xy(0, -22)), Shaded(White, .3f), 4);
        foreach (var t in Steps(0, 1, .02f))
            Canvas.Line(line.At(t), line.At(t) + Xy(Chance.Spread(2), -36), White, 6);
    }

    private void Shallows()
    {
        foreach (var x in Steps(880, Width, 190))
            Surf.Splash(Xy(x, 1125), 110, Chance.Between(50, 170));
        // These swells start at 1140, just above the cliff's foot at 1150, and so hide its
        // straight lower edge.
        Surf.Swells(Horizon, 1140, Height + 60, roughness: .8f);
        Rocks.Boulder(Xy(730, 1100), 64, Stone, tallness: 1);
        Surf.Splash(Xy(730, 1150), 90, 30);
    }

    private void Bank()
    {
        // The fill starts 30 below the bank line, leaving the tufts to form a ragged top edge.
        Canvas.Fill(Land(x => BankAt(x) + 30), Green(.1f));
        foreach (var root in Trees.Sites(BankAt, Height + 150, depth: 400, spacing: 52))
        {
            Foliage.GrassTuft(root + Xy(0, 30), 110, Green(Chance.Between(.4f, 1)), blades: 8);
            // Tall lupins stay left of x 760, clear of the headland. A root there that misses the
            // .6 chance still gets a cushion at .45, so .4 * .45 = .18 of them do; farther right
            // it is .45.
            if (root.X < 760 && Chance.Odds(.6f))
                Flowers.Lupin(root + Xy(0, 40), Chance.Between(220, 360), NextAccent());
            else if (Chance.Odds(.45f))
                Flowers.Cushion(root, 52, Chance.Pick(White, 0xf8c030, 0xf080b0), bloom: 15);
        }
    }

    private void Gulls()
    {
        Birds.Gull(Xy(620, 300), 1.5f, facing: 1);
        Birds.Gull(Xy(900, 480), .85f, facing: 1);
        Birds.Gull(Xy(1740, 190), 1, facing: -1);
        BirdsOverQuietCells();
    }
}
