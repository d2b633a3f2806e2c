/*
 * Paints one bird, feeding or upright, in units where the feet stand at y = 0 and a raised head is
 * near -730. Paint goes from back to front: reflection, legs, body, neck, wing, head. The neck's
 * curve joins the parts, as its first point lies inside the body and its last carries the head, so
 * a neck can be reshaped without touching Head.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>A flamingo standing in the water at (0, 0).</summary>
internal sealed class Flamingo(Studio studio) : Plumage(studio)
{
    private static readonly Colour Pink = 0xff7c8c, Coral = 0xf8485c, Blush = 0xffc4c0;

    private static readonly Vector2[] Body =
        Outline((128, -400), (84, -462), (0, -486), (-96, -452), (-176, -368), (-90, -346), (0, -318), (90, -338));

    private static readonly Vector2[] RaisedNeck =
        SmoothLine(Points((70, -384), (142, -420), (150, -500), (96, -600), (78, -690), (120, -744), (172, -728)));

    private static readonly Vector2[] LoweredNeck =
        SmoothLine(Points((70, -400), (150, -436), (224, -404), (246, -310), (236, -210), (250, -130), (256, -96)));

    public void Paint(Pose pose, bool feeding)
    {
        using var placed = pose.On(Canvas);
        Reflection();
        Leg(Points((6, -330), (-6, -170), (0, 0)));
        var wading = feeding || Chance.Odds(.4f);
        // Feeding birds stand on both legs. Of the others, 60% draw one up, with the foot at -170,
        // clear of the water.
        Leg(wading ? Points((-20, -330), (-60, -170), (-70, 0)) : Points((-20, -330), (-120, -206), (44, -170)));
        var neck = feeding ? LoweredNeck : RaisedNeck;
        // The width is 39 at the body, 15 between t = .35 and .8, and 24 at the head. The first
        // SmoothStep has its edges swapped, so it falls as t grows.
        var silhouette = Ribbon(neck, t => 15 + 24 * SmoothStep(.35f, 0, t) + 9 * SmoothStep(.8f, 1, t));
        Coat(Body, 30, place => Pink.Mix(Blush, SmoothStep(-380, -490, place.Y) * .7f), _ => PI - .3f);
        // A scale of .5 or less takes 30 where larger birds take 13. The distant flock in
        // FlamingoScene stays below that limit, at about .31 at most.
        Coat(
            silhouette,
            pose.Scale > .5f ? 13 : 30,
            place => Pink.Mix(Coral, SmoothStep(60, 330, Vector2.Distance(place, neck[0])) * .6f),
            _ => Down);
        Wing();
        Head(neck[^1], feeding ? 1.3f : .35f);
    }

    private void Reflection()
    {
        foreach (var depth in Steps(8, 170, 13))
            Canvas.Fill(Oval(Xy(Chance.Spread(16), depth), Chance.Between(10, 26) + depth * .3f, 3.5f), Pink.Alpha(.6f));
        foreach (var radius in Steps(30, 130, 40))
            Canvas.Outline(Oval(Xy(-14, 0), radius, radius * .16f), Palette.Light.Alpha(.8f - radius / 200), 2.5f);
    }

    private void Leg(Vector2[] joints)
    {
        Canvas.Line(joints, Shaded(Coral, .45f), 11);
        Canvas.Line(joints.Moved(Xy(1.5f, 0)), Pink, 6);
        Canvas.Dot(joints[1], 9.5f, Coral);
    }

    private void Wing()
    {
        for (var i = 0; i < 3; i++)
            Quill(Xy(-70, -396 + i * 10), 2.85f, 140 - i * 14, 11, 0x30243c);
        // Counting down lets each row overlap the one behind it.
        for (var row = 3; row >= 0; row--)
        {
            // The limit of 1.01 lets the sixth quill, at 1, through in spite of rounding.
            foreach (var across in Steps(-1, 1.01f, .4f))
            {
                var root = Xy(
                    84 - row * 42 - across * across * 16,
                    -416 - Hump(row / 4f) * 10 + across * (28 + Hump(row / 4f) * 16));
                var colour = Blush.Mix(Coral, row * .27f + across * .12f);
                Quill(root, 3.2f - row * .07f + across * .06f, 76 + row * 20, 13, colour, -.45f);
            }
        }
    }

    private void Head(Vector2 centre, float angle)
    {
        using var placed = Canvas.Placed(centre, angle: angle);
        Canvas.Fill(Oval(Origin, 31, 25), Gradient.Vertical(-25, 25, Pink, Pink.Mix(Coral, .7f)));
        var bill = Outline((14, -14), (46, -14), (72, 8), (74, 52), (54, 24), (16, 16));
        Canvas.Fill(bill, Gradient.Linear(Xy(20, -6), Xy(70, 32), White, Blush, Blush, Pink, Ink, Ink));
        Canvas.Line(Curve(Xy(22, 4), Xy(62, -2), Xy(72, 44)), Ink.Alpha(.6f), 1.4f);
        Eye(Xy(6, -6), 5.5f, 0xffe070);
    }
}
