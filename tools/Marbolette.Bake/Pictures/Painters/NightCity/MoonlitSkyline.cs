/*
 * Paints a moonlit bay in layers from back to front: sky, towers, bridge, water, then finishing
 * touches. The layers agree only through the shared constants, which are heights in the picture
 * with smaller numbers higher up. Towers, pylons and trees stand on or near Street, the bridge
 * hangs between PylonTop and Deck, and the water begins at Waterline. Boats are painted after the
 * reflection, in front of it.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Towers rise to the right; a suspension bridge reaches them from the left, under a huge moon.</summary>
internal sealed class MoonlitSkyline(Studio studio) : NightPainter(studio, horizon: 900)
{
    /// <summary>
    /// Street must stay 24 above Waterline, because Embankment builds a wall exactly that high
    /// between them.
    /// </summary>
    private const int Waterline = 1020, Street = 996, Deck = 900, PylonTop = 470;
    private static readonly Vector2 Moon = Xy(560, 290);
    private static readonly Colour Steel = 0xf0603c;

    public override void Paint()
    {
        Layer("sky", Moonrise);
        Layer("towers", Downtown);
        Layer("bridge", Bridge);
        Layer("bay", Bay);
        Layer("touches", () => LightsOverQuietCells(Street));
    }

    /// <summary>
    /// Gives a roof height for each x as a bell curve that reaches middle at x = 1480 and falls
    /// back to edge on both sides. Skyline(740, 380) returns 380 at the centre and about 608 at x =
    /// 920, one width of 560 away.
    /// </summary>
    private static Func<float, float> Skyline(float edge, float middle) =>
        x => Lerp(edge, middle, Exp(-Pow((x - 1480) / 560, 2)));

    private void Moonrise()
    {
        NightSky(stars: 900);
        Sky.Moon(Moon, 175);
        Sky.MoonlitClouds(new(170, 170, 280), new(1060, 150, 300), new(1800, 150, 300));
        Sky.MoonlitClouds(new(960, 400, 300), new(130, 440, 270), new(600, 620, 240));
    }

    private void Downtown()
    {
        Canvas.Haze = Palette.Sky[2];
        // Fog drops from .45 to .12 to 0 as the rows come nearer, so each value must be set before
        // its own row, and the needle and everything after it are drawn with none.
        Canvas.Fog = .45f;
        Towers.Row(Skyline(740, 380), Street, .7f, Palette.Sky[1]);
        Canvas.Fog = .12f;
        Towers.Row(Skyline(860, 250), Street, 1.15f, Palette.Shade.Mix(Palette.Sky[1], .5f));
        Canvas.Fog = 0;
        Needle(1420);
        // The edge of 1030 lies below Street, which makes the tower heights negative at the far
        // left. Towers.Row skips those, leaving that side open for the bridge. This row also
        // follows the needle so that it can cover its foot.
        Towers.Row(Skyline(1030, 560), Street, 1.45f, Palette.Shade);
        foreach (var x in Steps(1050, Width, 52))
            Trees.Broadleaf(Xy(x, Street + 6), Chance.Between(20, 32), Green(Chance.Between(.6f, 1)));
        Embankment(Waterline);
        Garlands.Bulbs(Points((0, Street - 14), (Width, Street - 14)), 4, Palette.Accents);
    }

    /// <summary>A broadcasting tower: two lit globes on a mast.</summary>
    private void Needle(float x)
    {
        var neon = Palette.Accents[3];
        var mast = Taper(Points((x, Street), (x, 30)), 30, 1.5f);
        Canvas.Fill(mast, Gradient.Horizontal(x - 16, x + 16, White, neon, Palette.Shade));
        foreach (var (centre, radius) in new Spot[] { new(x, 230, 46), new(x, 480, 66) })
        {
            Canvas.Glow(centre, radius * 3, neon, .6f);
            Canvas.Ball(centre, radius, White, neon, Palette.Shade);
            Garlands.Bulbs(Garlands.Slack(centre - Xy(radius, 0), centre + Xy(radius, 0), 8), 2.6f);
        }
    }

    private void Bridge()
    {
        var (west, east) = (Xy(230, PylonTop), Xy(900, PylonTop));
        Cable(Garlands.Slack(Xy(-260, Deck), west, 70));
        // The slack of 340 is kept under the 430 between PylonTop and Deck, so that the main cable
        // does not sink through the roadway.
        Cable(Garlands.Slack(west, east, 340));
        Cable(Garlands.Slack(east, Xy(1300, Deck), 70));
        Canvas.Rect(0, Deck, 1320, 26, Shaded(Steel, .7f));
        // The 60 in the cosine matches the 60 given to Trace. At t = i / 60 the cosine is 1 or -1,
        // so the line zigzags between Deck + 24 and Deck + 2, inside the 26-deep girder. Change
        // both together.
        Canvas.Line(Trace(60, t => Xy(t * 1320, Deck + 13 + 11 * Cos(t * 60 * PI))), Steel, 3);
        Garlands.Bulbs(Points((0, Deck - 6), (1320, Deck - 6)), 3, [Lamp, White, 0xff4a4a]);
        foreach (var top in new[] { west, east })
            Pylon(top.X);
    }

    private void Cable(Vector2[] cable)
    {
        // There is one hanger for each point of the cable, so a curve with more points gets closer
        // hangers. They go first so the thick cable covers their tops.
        foreach (var point in cable)
            Canvas.Line(point, Xy(point.X, Deck), Lit(Steel, .4f).Alpha(.7f), 1.6f);
        Canvas.Line(cable, Steel, 7);
        Garlands.Bulbs(cable.Moved(Xy(0, -4)), 3.4f);
    }

    private void Pylon(float x)
    {
        var floodlit = Gradient.Vertical(PylonTop, Street, Shaded(Steel, .3f), Steel, Lit(Steel, .6f), Shaded(Steel, .4f));
        // One stroke draws a whole brace: top bar, diagonal, bottom bar and the other diagonal.
        // The legs are filled afterwards and cover its ends.
        foreach (var y in Steps(PylonTop, Deck - 50, 95))
            Canvas.Line(Points((x - 24, y), (x + 24, y), (x - 24, y + 40), (x + 24, y + 40), (x - 24, y)), Steel, 6);
        foreach (var side in Sides)
            Canvas.Fill(Taper(Points((x + side * 30, Street), (x + side * 24, PylonTop - 24)), 12, 8), floodlit);
        Masonry.Wall(x - 56, Waterline - 50, 112, 50, LamplitStone);
    }

    private void Bay()
    {
        Water.Reflect(Waterline, tint: .04f, sway: 44, squash: 1.7f, smear: 18);
        LightTrails(30, Width, Waterline);
        Boats.Sailing(Xy(1040, 1190), .62f);
        Ferry(Xy(1560, 1330), 1.35f);
        Ferry(Xy(260, 1150), .6f);
    }

    private void Ferry(Vector2 waterline, float scale)
    {
        using var placed = Canvas.Placed(waterline, scale);
        Boats.Shadow(330, Lamp);
        Canvas.Rect(-16, -128, 26, 40, Steel);
        Canvas.Rect(-16, -128, 26, 9, Ink);
        for (var deck = 0; deck < 3; deck++)
        {
            // Each deck is 30 shorter at both ends and 24 higher than the last: left goes -140,
            // -110, -80 and the widths 280, 220, 160. As the decks are 26 high, neighbours overlap
            // by 2 and show no gap.
            var (left, roof) = (deck * 30 - 140, -52 - deck * 24);
            var paintwork = Gradient.Vertical(roof, roof + 26, Shaded(White, .55f), Shaded(White, .2f));
            Canvas.Fill(Box(left, roof, -2 * left, 26), paintwork);
            Canvas.Rect(left - 7, roof - 2, 14 - 2 * left, 4, White);
            foreach (var x in Steps(left + 7, -left - 14, 17))
                Canvas.Rect(x, roof + 7, 12, 12, Chance.Vary(Lamp, .1f));
        }

        var hull = Points((-186, -36), (-120, -28), (170, -28), (156, 4), (-158, 4));
        Canvas.Fill(hull, Gradient.Vertical(-30, 4, 0x28887c, 0x103c4c));
        Garlands.Bulbs(Points((-184, -38), (-4, -156), (170, -32)), 2.4f, Palette.Accents);
    }
}
