/*
 * Paints a market square at dusk, in layers from the sky to the falling snow. Houses fills the
 * width with a row of TimberHouse fronts, Square lays snow over their feet, and the tree and
 * stalls then stand on that snow. FestiveTree, Stall and Ware share Bauble and Present, which take
 * their colours from Baubles. Stall and Present move the canvas's origin to their own foot, so the
 * numbers inside them are local and scaled.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>A lit fir stands in a square of half-timbered houses, with market stalls on either side.</summary>
internal sealed class WinterMarket(Studio studio) : WinterPainter(studio, horizon: 700)
{
    private const int Street = 1060;
    private static readonly Colour Gold = 0xffc850, Timber = 0x94582c;
    private static readonly Colour[] Baubles = [0xf03038, Gold, 0x48b8f0, 0xf878b8, 0xff8828, 0xfff4e0];

    public override void Paint()
    {
        Layer("sky", Dusk);
        Layer("houses", Houses);
        Layer("square", Square);
        Layer("tree", () => FestiveTree(Xy(1000, 1270), height: 1020));
        Layer("stalls", Stalls);
        Layer("snow", () => Snow.Fall(900));
        Layer("tussocks", () => BreakUpSnow(below: 1200));
        Layer("stars", () => LightsOverQuietCells(Street));
    }

    private void Dusk()
    {
        NightSky(stars: 300);
        Sky.Moon(Xy(1420, 150), 70);
        Sky.MoonlitClouds(new(330, 170, 300), new(1640, 260, 280), new(1250, 380, 200), new(1880, 90, 200));
        Canvas.Haze = Palette.Sky[2];
        Canvas.Fog = .35f;
        // Painted with the sky, so that the row of houses rises in front of the chapel.
        Cottage.Chapel(Xy(700, 760), 2.6f, wall: 0xd8b8a8, roof: 0x2c7870);
    }

    private void Houses()
    {
        const float Scale = 1.75f;
        var house = new TimberHouse(Studio);
        (int Bays, int Storeys)[] plots = [(4, 5), (3, 4), (4, 3), (3, 3), (3, 3), (4, 3), (3, 4), (4, 5)];
        var x = -30f;
        foreach (var (bays, storeys) in plots)
        {
            // Must match the bays of TimberHouse; the 8 makes room for floors that jut out. Four
            // bays take 294 and three take 231, so the eight houses run from -30 to 2070.
            var width = (bays * 40 + 8) * Scale;
            house.Draw(Xy(x + width / 2, Street), bays, storeys, Scale);
            x += width;
        }
    }

    private void Square()
    {
        // The snow's edge lies between 1038 and 1054, just above Street, and so covers the foot of
        // the houses.
        Snow.Drifts(x => Street - 14 + 8 * Sin(x * .03f), Height, size: 44);
        Canvas.Glow(Xy(1000, 1250), 560, 0xff9838, .4f);
        // The two strings meet at x = 1000, where the tree, painted later, hides the join.
        Garlands.Bulbs(Garlands.Slack(Xy(-20, 560), Xy(1000, 640), 70), 6.5f);
        Garlands.Bulbs(Garlands.Slack(Xy(1000, 640), Xy(Width + 20, 560), 70), 6.5f);
    }

    private void FestiveTree(Vector2 foot, float height)
    {
        var top = foot - Xy(0, height);
        Canvas.Glow(foot - Xy(0, height * .45f), height * .62f, Gold, .4f);
        // Some 2400 dabs go from the foot upwards, so that higher branches overlap lower ones.
        foreach (var rise in Steps(.04f, 1, .0004f))
        {
            var across = Chance.Spread(1);
            // Multiplication and remainder run from left to right, so this is a sawtooth with nine
            // teeth. Each tier narrows from 1 to .7 and then springs out again: a rise of .15
            // gives 1 - .35 * .3 = .895.
            var tiered = 1 - rise * 9 % 1 * .3f;
            // The wide foot of a tier is up to .39 lighter than its top, and the left side is
            // lighter than the right.
            var light = Chance.Between(0, .6f) + (tiered - .7f) * 1.3f - across * .15f;
            var heading = Down - across * 1.1f + Chance.Spread(.3f);
            Foliage.Dab(OnTree(across * tiered * .9f, rise + .02f), heading, 58, 7, Green(light));
        }

        // Each string hangs from a left end .07 higher than its right end, and sags less towards
        // the narrow top.
        foreach (var rise in Steps(.06f, .88f, .115f))
            Garlands.Bulbs(Garlands.Slack(OnTree(-.9f, rise + .07f), OnTree(.9f, rise), 30 * (1 - rise)), 4.5f);
        // Ignores its argument and rolls a new place on the tree at each call, for Scatter to
        // choose from.
        Spot Hook(float _) => new(OnTree(Chance.Spread(.82f), Chance.Between(.03f, .88f)), 15);
        foreach (var (centre, radius) in Spot.Scatter(240, Hook, spacing: 2.1f))
            Bauble(centre, radius * Chance.Between(.8f, 1.25f));
        Canvas.Glow(top, 170, Gold, 1);
        Canvas.Fill(Rounds.Star(top, 5, 62, 26), Gradient.Radial(top, 60, White, Gold));
        // Sorting by a random key shuffles the eight presents, so they don't overlap in a regular
        // order.
        foreach (var x in Steps(-230, 240, 66).OrderBy(_ => Chance.Next()))
            Present(foot + Xy(x, 50) + Chance.Offset(14, 26), Chance.Between(.75f, 1.25f));

        // Across runs from -1 to 1 and rise from 0 at the foot to 1 at the top. At a height of
        // 1020 the tree reaches 375 to either side at the foot and 7 at the top.
        Vector2 OnTree(float across, float rise) => foot + Xy(across * .36f * (1.02f - rise), -rise) * height;
    }

    private void Bauble(Vector2 centre, float radius)
    {
        var colour = Chance.Deal(Baubles);
        Canvas.Ball(centre, radius, White, colour, colour, Shaded(colour, .7f));
    }

    private void Present(Vector2 foot, float scale)
    {
        using var placed = Canvas.Placed(foot, scale);
        var (paper, ribbon) = (Chance.Deal(Baubles), Chance.Deal(Baubles));
        Canvas.Fill(Box(-32, -56, 64, 56), Gradient.Horizontal(-32, 32, Lit(paper, .2f), Shaded(paper, .4f)));
        Canvas.Rect(-35, -58, 70, 13, paper);
        Canvas.Rect(-5, -58, 10, 58, ribbon);
        // The two loops of the bow lean one radian to either side of upright.
        foreach (var side in Sides)
            Canvas.Outline(Petal(Xy(0, -58), Up + side, 26, 7, belly: 1.8f), ribbon, 4);
    }

    private void Stalls()
    {
        // Back to front: the two small, distant stalls come before the large ones nearer the
        // viewer.
        Stall(Xy(540, 1170), 1.05f, 0x288860);
        Stall(Xy(1470, 1180), 1.1f, 0x2868b8);
        Stall(Xy(220, 1390), 1.7f, 0xd82c34);
        Stall(Xy(1790, 1400), 1.7f, 0xe88820);
        Snow.Snowman(Xy(590, 1420), 1.1f);
        Snow.Fir(Xy(1440, 1440), 230);
    }

    private void Stall(Vector2 foot, float scale, Colour stripe)
    {
        using var placed = Canvas.Placed(foot, scale);
        Canvas.Glow(Xy(0, -60), 220, 0xff9838, .5f);
        Canvas.Fill(Box(-105, -160, 210, 104), Gradient.Radial(Xy(0, -120), 130, 0xfff0b0, 0xf8a040, 0xa84828));
        foreach (var shelf in new[] { -92, -60 })
        {
            Canvas.Rect(-105, shelf, 210, 3, Trees.Bark);
            foreach (var x in Steps(-88, 96, 19.5f))
                Ware(Xy(x, shelf));
        }

        // The counter follows the wares and starts 2 below the lower shelf, so it doesn't hide
        // what stands there.
        foreach (var x in Steps(-110, 110, 20))
            Canvas.Rect(x, -58, 20, 58, Toned(Timber, Chance.Between(-.5f, .1f)));
        Canvas.Line(Points((-105, -160), (-105, -57), (105, -57), (105, -160)), Lit(Timber, .25f), 7);
        Swags();
        // Twelve scallops, each 20 wide. Those whose x divides by 40 get the stripe, which also
        // works left of the middle: -120 is striped and -100 is white.
        foreach (var x in Steps(-120, 120, 20))
            Canvas.Fill([Xy(x, -168), .. Arc(Xy(x + 10, -142), 10, PI, 0), Xy(x + 20, -168)], x % 40 == 0 ? stripe : White);
        // The roof snow follows the awning, to cover its straight upper edge.
        var roof = SmoothLoop(Points((-126, -166), (-84, -210), (0, -214), (84, -210), (126, -166), (50, -162), (-40, -166)));
        Canvas.Fill(roof, Gradient.Vertical(-205, -160, White, Snow.Hollow));
        Garlands.Bulbs(Points((-120, -166), (120, -166)), 3, Baubles);
    }

    private void Ware(Vector2 shelf)
    {
        // The second roll is made only if the first fails, so 40% are baubles, 30% presents and
        // 30% stars.
        if (Chance.Odds(.4f))
            Bauble(shelf - Xy(0, 8), 8);
        else if (Chance.Odds(.5f))
            Present(shelf, .25f);
        else
            Canvas.Fill(Rounds.Star(shelf - Xy(0, 10), 5, 11, 5), Chance.Pick<Colour>(0x8c4420, 0xd82c34));
    }

    private void Swags()
    {
        // Swags 70 wide from -105, -35 and 35 cover the 210 of the counter.
        foreach (var x in Steps(-105, 105, 70))
        {
            var swag = Garlands.Slack(Xy(x, -48), Xy(x + 70, -48), 16);
            foreach (var point in swag)
                Foliage.Bush(point, 5, 5, Green(.8f), 6);
            Bauble(swag.At(.5f) + Xy(0, 8), 6);
        }
    }
}
