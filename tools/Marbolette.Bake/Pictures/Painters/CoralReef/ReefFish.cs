/*
 * Paints reef fish: Minnow makes a tiny one from three shapes, and Paint a detailed one of a given
 * kind. Paint asks Describe for the colours, the body depth and a delegate for the markings, and
 * builds up the fish from the far fins to the eye. The markings run only inside a clip on the
 * body, so their methods may draw past its edge. The methods share the Canvas, whose current frame
 * and clip decide where their strokes land.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>
/// The order matters: Paint gives the kinds before Butterfly a different tail.
/// </summary>
internal enum FishKind { Clown, Emperor, Butterfly, Tang, Idol, Parrot, Grouper }

/// <summary>Reef fish from the side, drawn facing right and 200 long.</summary>
internal sealed class ReefFish(Studio studio) : Motif(studio)
{
    private static readonly Colour Navy = 0x141848, Yellow = 0xffd428;

    public void Minnow(Vector2 centre, float halfLength, float heading, Colour colour)
    {
        // The scale is halfLength itself, so everything below is a fraction of it: the body starts
        // at -1 and the tail ends at -1.5.
        using var placed = Canvas.Placed(centre, halfLength, heading);
        Canvas.Fill(Petal(Xy(-1, 0), 0, 2.2f, .38f, belly: 1.3f), colour);
        Canvas.Fill(Points((-.8f, 0), (-1.5f, -.42f), (-1.3f, 0), (-1.5f, .42f)), colour);
        Canvas.Dot(Xy(.8f, 0), .08f, Ink);
    }

    public void Paint(FishKind kind, Pose pose)
    {
        var (skin, fins, depth, markings) = Describe(kind);
        // The y values are fractions of the depth, so one outline serves slim and deep fish: .94
        // becomes 36 for a Parrot and 60 for an Idol.
        var outline = Points(
            (94, .1f), (74, -.46f), (36, -.92f), (-14, -.94f), (-56, -.46f), (-76, -.18f),
            (-76, .18f), (-54, .48f), (-10, .94f), (38, .88f), (76, .48f));
        var body = SmoothLoop(Array.ConvertAll(outline, point => point * Xy(1, depth)));
        var trim = kind == FishKind.Clown ? Ink : Lit(fins, .6f);

        using var placed = pose.On(Canvas);
        DropShadow(Oval(Xy(-10, 4), 112, depth + 20), Origin, 14, .4f);
        // Clown and Emperor get a middle point at -126, beyond the lobes at -114, for a rounded
        // tail. The others get -104, which notches it.
        var tail = Points((-68, -6), (-114, -34), (kind < FishKind.Butterfly ? -126 : -104, 0), (-114, 34), (-68, 6));
        Fin(Xy(-66, 0), fins, trim, tail);
        var dorsal = Points((44, -depth * .8f), (4, -depth - 16), (-56, -depth * .8f - 18), (-64, -depth * .3f));
        Fin(Xy(0, -depth * .4f), fins, trim, dorsal);
        var ventral = Points((6, depth * .8f), (-26, depth + 14), (-62, depth * .7f + 12), (-60, depth * .3f));
        Fin(Xy(-10, depth * .4f), fins, trim, ventral);
        if (kind == FishKind.Idol)
        {
            var streamer = Curve(Xy(14, 6 - depth), Xy(-10, -140), Xy(-110, -112));
            // The squared falloff thins the streamer quickly, from 13.8 to about 4 halfway, while
            // .8 keeps the end visible.
            Canvas.Fill(Ribbon(streamer, t => 13 * (1 - t) * (1 - t) + .8f), White);
        }

        // The body comes after the tail, dorsal and ventral fins and so hides their roots, which
        // lie inside it.
        Canvas.Fill(body, skin);
        using (Canvas.Clipped(body))
        {
            markings();
            // Fine scales are drawn only on fish shown larger than 1.3; they cost some 500 arcs.
            if (pose.Scale > 1.3f)
                Scales(5, Shaded(skin, .6f).Alpha(.22f), .6f);
            // The two middle stops are transparent, so the markings stay clear while the back is
            // lit and the belly shaded.
            var roundness = Gradient.Vertical(
                -depth,
                depth,
                Palette.Light.Alpha(.4f),
                skin.Alpha(0),
                skin.Alpha(0),
                Shaded(skin, .9f).Alpha(.6f));
            Canvas.Fill(body, roundness);
        }

        // The clip has ended here, so this side fin can lie over the finished body and its
        // markings.
        Fin(Xy(30, 12), fins, trim, Points((28, 10), (2, 4), (-6, 20), (8, 31)));
        Canvas.Line(Curve(Xy(93, 6), Xy(87, 11), Xy(80, 9)), Shaded(skin, 1), 1.4f);
        Canvas.Dot(Xy(66, -8), 7, Lit(fins, .35f));
        Canvas.Dot(Xy(66, -8), 5.2f, Ink);
        Canvas.Dot(Xy(64.5f, -10), 1.5f, White);
    }

    /// <summary>
    /// The markings are returned as a delegate and not run here, because Paint must first fill the
    /// skin and set the clip. Kinds without an arm fall through to the grouper.
    /// </summary>
    private (Colour Skin, Colour Fins, float Depth, Action Markings) Describe(FishKind kind) => kind switch
    {
        FishKind.Clown => (0xff6c14, 0xff8a20, 43, ClownBands),
        FishKind.Emperor => (0x1c48c8, Yellow, 58, EmperorStripes),
        FishKind.Butterfly => (Yellow, 0xffe25a, 62, ButterflyMask),
        FishKind.Tang => (0x2468f0, Yellow, 48, TangSwirl),
        FishKind.Idol => (White, Yellow, 64, IdolBars),
        FishKind.Parrot => (0x20c8a8, 0xf060a8, 38, () => Scales(12, 0xff8ac0, 1.8f)),
        _ => (0xf0386a, 0xffa040, 42, GrouperSpots),
    };

    private void Fin(Vector2 root, Colour colour, Colour trim, Vector2[] corners)
    {
        var edge = SmoothLoop(corners);
        Canvas.Fill(edge, Gradient.Radial(root, 80, Shaded(colour, .2f), colour, Lit(colour, .4f)));
        // One ray runs to each point of the smoothed edge, starting 30% of the way out from the
        // root.
        foreach (var point in edge)
            Canvas.Line(Vector2.Lerp(root, point, .3f), point, Shaded(colour, .7f).Alpha(.3f), .7f);
        Canvas.Outline(edge, trim, 2.2f);
    }

    /// <summary>
    /// The ends at -70 and 70 lie outside even the deepest body, so a bar needs the clip set by
    /// Paint.
    /// </summary>
    private void Bar(float x, float width, Colour colour) =>
        Canvas.Line(Curve(Xy(x - 4, -70), Xy(x + 18, 0), Xy(x - 6, 70)), colour, width);

    private void Scales(float size, Colour colour, float lineWidth)
    {
        foreach (var (column, x) in Steps(-70, 40, size * .9f).Index())
        {
            // Odd columns start half a size lower, which staggers the scales: at size 12 they
            // begin at -44 instead of -50. Each arc bulges towards the tail.
            foreach (var y in Steps(-50 + column % 2 * size / 2, 50, size))
                Canvas.Line(Arc(Xy(x, y), size / 2, Down, Down + PI, 5), colour, lineWidth);
        }
    }

    private void ClownBands()
    {
        // The sign of the bulge sets its direction: -8 bends the front band towards the tail, 15
        // the middle one towards the head.
        foreach (var (x, bulge) in new[] { (44f, -8f), (-18f, 15f), (-70f, 3f) })
        {
            var band = Ribbon(Trace(24, t => Xy(x + bulge * Hump(t, 4), Lerp(-55, 55, t))), t => 7 + 3 * Hump(t, 3));
            // White goes on after the ink and covers the inner half of the outline.
            Canvas.Outline(band, Ink, 5);
            Canvas.Fill(band, White);
        }
    }

    private void EmperorStripes()
    {
        for (var i = -6; i <= 6; i++)
            Canvas.Line(Curve(Xy(40, i * 9), Xy(-10, i * 13), Xy(-80, i * 8 - 14)), Yellow, 3.4f);
        // The navy bar is 7 narrower than the pale one below it, which leaves a rim of 3.5 on
        // either side.
        Bar(56, 22, 0x7adcff);
        Bar(56, 15, Navy);
    }

    private void ButterflyMask()
    {
        foreach (var x in Steps(-66, 36, 12))
            Canvas.Line(Xy(x, -60), Xy(x - 24, 60), 0xe8921c, 2);
        Bar(44, 13, White);
        Bar(58, 13, Ink);
        Canvas.Dot(Xy(-38, -18), 12, White);
        Canvas.Dot(Xy(-38, -18), 9, Ink);
    }

    private void TangSwirl()
    {
        Canvas.Line(Curve(Xy(60, -14), Xy(0, -52), Xy(-72, -4)), Navy, 13);
        Canvas.Line(Curve(Xy(20, -26), Xy(-6, 18), Xy(-72, 0)), Navy, 11);
        Canvas.Fill(Points((-40, 0), (-80, -14), (-80, 14)), Yellow);
    }

    private void IdolBars()
    {
        Bar(-18, 34, Yellow);
        Bar(34, 28, Ink);
        Bar(-46, 20, Ink);
    }

    private void GrouperSpots()
    {
        foreach (var seed in Seeds(110))
            Canvas.Dot(seed * Xy(85, 48), 2.2f, 0x9ae8ff);
    }
}
