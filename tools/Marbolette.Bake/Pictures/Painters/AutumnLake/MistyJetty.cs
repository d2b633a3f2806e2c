/*
 * Paints from the sky forwards, with the lake after the far shore and the island because it
 * mirrors them, and the jetty and reeds after the lake because they stand in front. OnDeck puts
 * the jetty in perspective: planks, posts and fallen leaves take their position from it and their
 * size from their distance below VanishingPoint. Shore is the waterline for the distant land, the
 * reflection and the last touches.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>A jetty points across a wide lake at an island chapel, with the sun coming up beside it.</summary>
internal sealed class MistyJetty(Studio studio) : AutumnPainter(studio, horizon: 600)
{
    private const int Shore = 760, JettyEnd = 1010;
    /// <summary>
    /// The sides of the deck converge on VanishingPoint. It must lie above JettyEnd, since plank
    /// spacing is a share of the distance between them and would otherwise not move forward.
    /// </summary>
    private static readonly Vector2 Sun = Xy(520, 400), VanishingPoint = Xy(1130, 720);
    private static readonly Colour Timber = 0xb08058;

    public override void Paint()
    {
        Layer("sky", () => DaySky(Sun, sunRadius: 84));
        Layer("far shore", FarShore);
        Layer("island", Island);
        Layer("lake", Lake);
        Layer("jetty", Jetty);
        Layer("reeds", Reeds);
        Layer("geese", () => Birds.Skein(Xy(700, 170), Palette.Shade));
        Layer("touches", () => LastTouches(Shore));
    }

    /// <summary>A point of the deck: -1 to 1 across it, and at a height in the picture.</summary>
    private static Vector2 OnDeck(float across, float y) =>
        Xy(VanishingPoint.X + (across * .46f - .3f) * (y - VanishingPoint.Y), y);

    private void FarShore()
    {
        FarHills(skyline: 500, foot: 700, roughness: 260);
        Canvas.Haze = Palette.Sky[2];
        Canvas.Fog = .3f;
        // The edges of SmoothStep are reversed, so the woods rise to the left: from 720 at x = 500
        // to 610 at x = 0.
        Trees.Wood(x => Shore - 40 - 110 * SmoothStep(500, 0, x), Shore, scale: .42f, firShare: .5f);
        Mountains.Mist(Shore + 50, .7f, Shore);
    }

    private void Island()
    {
        Trees.Wood(x => Knoll(x) + 20, Shore, scale: .8f, firShare: .42f, depth: 90);
        new Cottage(Studio).Chapel(Xy(1350, 590), 1.5f, wall: White, roof: 0xb8402c);
        // This second wood starts 90 lower than the first and is painted after the chapel, so its
        // trees can hide the foot of the walls.
        Trees.Wood(x => Knoll(x) + 110, Shore, scale: .72f, firShare: .3f);
        Shoreline(880, 1830, Shore);

        // A parabola with its top at 540 under the chapel; it is 100 lower at 320 to either side
        // and meets the shore about 475 out.
        static float Knoll(float x) => 540 + Pow((x - 1350) / 32, 2);
    }

    private void Lake()
    {
        Water.Reflect(Shore, tint: .08f, sway: 26);
        FloatingLeaves(12, farthest: 1150);
        Boats.Rowing(Xy(1480, 1210), 1.75f);
    }

    private void Jetty()
    {
        // Planks advance by .055 of the distance but fill only .048, leaving gaps that widen
        // towards the viewer: the first step is about 16 and its plank 14.
        for (float y = JettyEnd; y < Height; y += (y - VanishingPoint.Y) * .055f)
            Plank(y, y + (y - VanishingPoint.Y) * .048f);
        for (var i = 0; i < 26; i++)
        {
            var at = OnDeck(Chance.Spread(.9f), Chance.Between(JettyEnd + 20, Height));
            // A leaf is full width 500 below the vanishing point and smaller beyond it; .6
            // flattens it onto the boards.
            using var placed = Canvas.Placed(at, Xy(1, .6f) * (at.Y - VanishingPoint.Y) / 500);
            Foliage.MapleLeaf(default, Chance.Angle(), 30, NextAccent());
        }

        foreach (var y in new[] { JettyEnd + 6, 1120, 1270, 1470 })
        {
            foreach (var side in Sides)
                Post(OnDeck(side, y), (y - VanishingPoint.Y) / 400);
        }
    }

    private void Plank(float far, float near)
    {
        var (left, right) = (-1 + Chance.Spread(.04f), 1 + Chance.Spread(.04f));
        var colour = Toned(Chance.Vary(Timber, .03f), Chance.Spread(.3f));
        // Corners go round the board in order, so the outline does not cross itself.
        Vector2[] board = [OnDeck(left, far), OnDeck(right, far), OnDeck(right, near), OnDeck(left, near)];
        // A dark copy 7 lower, painted first, shows as the thickness of the near edge.
        Canvas.Fill(board.Moved(Xy(0, 7)), Shaded(Trees.Bark, .6f));
        Canvas.Fill(board, Gradient.Horizontal(board[0].X, board[1].X, Lit(colour, .3f), colour, Shaded(colour, .25f)));
        for (var grain = 0; grain < 9; grain++)
        {
            var at = OnDeck(Chance.Spread(.75f), Chance.Between(far + 2, near - 2));
            Water.Glint(at, (near - far) * 4, .9f, Shaded(colour, .6f));
        }
    }

    private void Post(Vector2 foot, float scale)
    {
        // From here the foot is the origin and up is negative: the post rises 86 and reaches 30
        // below the deck point.
        using var placed = Canvas.Placed(foot, scale, Chance.Spread(.04f));
        Canvas.Fill(Box(-13, -86, 26, 116), Gradient.Horizontal(-13, 13, Lit(Timber, .2f), Shaded(Timber, .4f), Trees.Bark));
        Canvas.Fill(Oval(Xy(0, -86), 13, 4.5f), Lit(Timber, .55f));
        foreach (var y in Steps(-62, -46, 5))
            Canvas.Line(Curve(Xy(-13, y), Xy(0, y + 6), Xy(13, y)), 0xf0dcb0, 3);
    }

    private void Reeds()
    {
        foreach (var x in Steps(-20, Width + 20, 13).Where(x => x is < 430 or > 1740))
        {
            // Tallest at the left side, up to 520, and about 220 by x = 430, so the reeds frame
            // the jetty rather than hide it.
            var height = (220 + 300 * SmoothStep(620, 1050, Abs(x - 1050))) * Chance.Between(.55f, 1);
            var root = Xy(x, Height + 30);
            Foliage.GrassTuft(root, height * .9f, Chance.Pick(Green(.4f), Green(.8f), 0xd9a040), blades: 4);
            // Stems are 1.15 of the height against .9 for the blades, which lifts the heads clear
            // of the tuft.
            if (Chance.Odds(.45f))
                Bulrush(Spine(root, Up + Chance.Spread(.15f), height * 1.15f, Chance.Spread(.3f)));
        }

        for (var i = 0; i < 3; i++)
            Boughs.Birch(Xy(Width + 20, i * 70 - 30), PI - .1f - i * .1f, 520 - i * 130);
    }

    private void Bulrush(Vector2[] stem)
    {
        Canvas.Fill(Taper(stem, 3.5f, 1), Green(.8f));
        // Needs a stem of at least 14 points. The thinner, paler line, 3 to the left, makes the
        // head look round.
        Canvas.Line(stem[11..14], 0x5a301c, 15);
        Canvas.Line(stem[11..14].Moved(Xy(-3, 0)), 0xa86434, 5);
    }
}
