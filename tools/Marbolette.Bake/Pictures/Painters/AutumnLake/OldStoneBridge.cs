/*
 * Paints woods and bridge first, then the river, which mirrors them and so completes the arches
 * into rings. The bank, the swans and the great maple come after the reflection and therefore have
 * none. GreatMaple draws its wood through Limb and hangs boughs from fixed forks, and Bridge hides
 * its ends behind trees and Shoreline.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>A humpbacked bridge and its image make a ring. A great maple leans over it from the right.</summary>
internal sealed class OldStoneBridge(Studio studio) : AutumnPainter(studio, horizon: 620)
{
    private const int Shore = 900;

    public override void Paint()
    {
        Layer("sky", () => DaySky(Xy(240, 150), largestCloud: 280, sunRadius: 50));
        Layer("woods", Woods);
        Layer("bridge", Bridge);
        Layer("river", River);
        Layer("bank", () => LeafyBank(x => 1520 - 330 * SmoothStep(1050, 1900, x)));
        Layer("maple", GreatMaple);
        Layer("touches", () => LastTouches(Shore));
    }

    private void Woods()
    {
        FarHills(skyline: 470, foot: 620, ranges: 2);
        // The woods end 70 above Shore; the strip between is then filled by Water.Expanse, so
        // distant water shows through the arches.
        WoodedValley(valleyX: 820, top: 620, shore: Shore - 70, slopes: 3, firShare: .4f);
        foreach (var x in Steps(150, 1500, 62))
            Trees.Broadleaf(Xy(x, Shore - 76), Chance.Between(36, 62), Chance.Odds(.3f) ? 0xd8401f : NextAccent());
        Shoreline(150, 1500, Shore - 70);
        Water.Expanse(Shore - 72, Shore, sunX: 820);
    }

    private void Bridge()
    {
        var deck = SmoothLine(Points((-40, 740), (300, 630), (820, 500), (1340, 630), (1760, 760)));
        // The arches are circles centred on the waterline, so their upper halves stand in the
        // bridge. The middle one peaks at 610, leaving 110 of stone below the deck at 500.
        Spot[] arches = [new(300, Shore, 130), new(820, Shore, 290), new(1340, Shore, 130)];
        Masonry.Bridge(deck, Shore, arches, 0xb8a494, course: 24);
        foreach (var t in new[] { .08f, .13f, .33f, .36f, .69f, .74f, .9f })
            Creeper(deck.At(t));
        Trees.Broadleaf(Xy(30, Shore), 130, 0xe8701e);
        Trees.Broadleaf(Xy(1680, Shore), 150, 0xf6c02c);
        Trees.Broadleaf(Xy(1920, Shore), 130, Green(.9f));
        Shoreline(0, 150, Shore);
        Shoreline(1510, Width, Shore);
    }

    private void Creeper(Vector2 top)
    {
        var colour = Chance.Pick(0xc8301f, 0xe8541c, Green(.7f));
        // Bushes hang down 130 from the parapet, narrowing from 44 to 10.
        foreach (var t in Steps(0, 1, .2f))
            Foliage.Bush(top + Xy(Chance.Spread(14), t * 130), 44 - t * 34, 22, colour, 9);
    }

    private void River()
    {
        // A squash close to 1 keeps the mirrored arches nearly round.
        Water.Reflect(Shore, tint: .06f, sway: 22, squash: 1.05f);
        FloatingLeaves(18, farthest: 1250);
        Swan(Xy(700, 1130), .95f, facing: -1);
        Swan(Xy(380, 1290), 1.35f, facing: 1);
    }

    private void Swan(Vector2 waterline, float scale, int facing)
    {
        // Shapes below are drawn for a swan looking right, with the waterline at 0 and up
        // negative; facing is left to the placement.
        using var placed = Canvas.Placed(waterline, scale, facing: facing);
        Boats.Shadow(130, White);
        var plumage = Gradient.Vertical(-50, 6, White, White, Shaded(White, .4f));
        Canvas.Fill(SmoothLoop(Points((-84, -44), (-50, -34), (10, -38), (58, -30), (62, -2), (0, 5), (-56, -4))), plumage);
        Canvas.Fill(Taper(SmoothLine(Points((48, -14), (54, -50), (40, -92), (52, -118), (72, -110))), 15, 6), plumage);
        Canvas.Fill(Taper(Points((73, -110), (94, -96)), 5.5f, 1.5f), 0xf0702a);
        Canvas.Line(Xy(68, -113), Xy(74, -109), Ink, 5);
        for (var feather = 0; feather < 6; feather++)
        {
            // Each feather starts 3 farther back and 2 lower than the last, and lies flatter, from
            // .62 radians above level to .07. They come last to cover the body.
            var quill = Petal(Xy(28 - feather * 3, -20 + feather * 2), PI + .62f - feather * .11f, 92, 12, bend: .25f);
            Canvas.Fill(quill, White);
            Canvas.Outline(quill, Shaded(White, .3f), .9f);
        }
    }

    private void GreatMaple()
    {
        var trunk = SmoothLine(Points((1830, 1400), (1850, 1100), (1810, 760), (1850, 430), (1760, -40)));
        Limb(SmoothLine(Points((1815, 720), (1680, 440), (1440, 270), (1120, 170))), 40, 8);
        Limb(SmoothLine(Points((1840, 560), (1940, 380), (2040, 280))), 34, 20);
        // The trunk is painted after the two limbs so that it covers their thick ends, which start
        // inside it.
        Limb(trunk, 88, 38);
        Ferns(Xy(1760, 1420));
        Ferns(Xy(1930, 1430));
        var forks = Points((2020, 420), (2020, 240), (2020, 60), (1760, 300), (1760, 140), (1700, 0), (1450, 220), (1400, 70));
        foreach (var root in forks)
            Boughs.Maple(root, PI + Chance.Spread(.2f), Chance.Between(400, 520));
        Boughs.Maple(Xy(1200, -10), PI, 520);
    }

    private void Limb(Vector2[] spine, float root, float tip)
    {
        var wood = Taper(spine, root, tip);
        Canvas.Fill(wood, Trees.Bark);
        // Bark ridges may run past the edge of the limb; the clip, which lasts until the method
        // ends, cuts them there.
        using var clip = Canvas.Clipped(wood);
        foreach (var _ in Steps(0, root, .12f))
        {
            var (t, across) = (Chance.Next(), Chance.Spread(1));
            var heading = spine.HeadingAt(t);
            // The sideways offset is at right angles to the spine and scaled to the local
            // half-width, so ridges start within the taper.
            var start = spine.At(t) + Direction(heading + PI / 2) * across * Lerp(root, tip, t);
            var ridge = Petal(start, heading + Chance.Spread(.1f), Chance.Between(40, 110), Chance.Between(2, 5));
            // The tone falls with across, from about +.15 on one edge to -.55 on the other, which
            // rounds the limb. On the rising trunk the dark edge is the right one.
            Canvas.Fill(ridge, Toned(0x74503a, Chance.Spread(.3f) - across * .35f - .2f));
        }
    }
}
