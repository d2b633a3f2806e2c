/*
 * Draws a toucan from back to front: tail, feet, body, bib, wing, bill and eye. Paint applies the
 * pose first, so the other methods work in the bird's own coordinates. Body and plumage colours
 * are mostly fixed, while a Colours value sets the bib, eye patch and bill of a species.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>A toucan perched on (0, 0).</summary>
internal sealed class Toucan(Studio studio) : Plumage(studio)
{
    public static readonly Colours KeelBilled =
        new(0xffdc20, 0x98d848, [0xb8dc38, 0x78cc40, 0x48c0a0, 0xe03040, 0x901838], 0xff8020);
    public static readonly Colours Toco = new(0xfff8e4, 0xff9820, [0xffc828, 0xffa818, 0xff8818, 0xf06018, 0x201828], 0xe84818);

    private static readonly Colour Black = 0x24243c, Red = 0xe02430;

    private static readonly Vector2[] Body = Outline(
        (70, -322), (30, -348), (-20, -334), (-52, -280), (-88, -200), (-108, -100), (-86, -12),
        (-20, -22), (50, -76), (82, -160), (76, -240));

    private static readonly Vector2[] Bib =
        Outline((70, -322), (30, -330), (0, -300), (-2, -240), (22, -176), (62, -152), (84, -180), (78, -250));

    public void Paint(Pose pose, Colours colours)
    {
        using var placed = pose.On(Canvas);
        // Five long black feathers span angles 1.68 to 1.96. The red ones that follow are less
        // than half as long but fan wider, 1.40 to 2.04, so they cover only the tail's base.
        for (var i = -2; i <= 2; i++)
            Quill(Xy(-72, -50), 1.82f + i * .07f, 230, 18, Black);
        for (var i = -2; i <= 2; i++)
            Quill(Xy(-54, -50), 1.72f + i * .16f, 100, 13, Red);
        Feet(0x58a0e0);
        Coat(Body, 22, place => Black.Mix(0x385888, Noise.At(place.X * .03f, place.Y * .03f) * .55f), _ => Down + .3f);
        // Shifted down and painted before the bib, so just a red rim shows below it. The slice
        // counts points of the smoothed outline, so it needs at least 56 of them, and changing
        // Bib's corners moves the rim.
        Canvas.Fill(Bib[20..56].Moved(Xy(-2, 9)), Red);
        Coat(Bib, 13, place => colours.Bib.Mix(0xffb020, SmoothStep(-230, -120, place.Y)), _ => Down);
        Wing();
        Bill(colours);
        Canvas.Fill(Oval(Xy(38, -298), 22, 18, -.4f), colours.EyePatch);
        Eye(Xy(38, -299), 9.5f, 0x3878d8);
    }

    private void Wing()
    {
        // Lower rows come first and are longer and darker: row 3 has length 162 and a blue share
        // of .2, row 0 has 60 and .5.
        for (var row = 3; row >= 0; row--)
        {
            foreach (var across in Steps(-1, 1.01f, .5f))
            {
                var root = Xy(-44 - row * 4 + across * (20 + row * 7), -240 + row * 28 + across * 10);
                Quill(root, 1.9f + across * .06f, 60 + row * 34, 13, Black.Mix(0x3868a8, .5f - row * .1f));
            }
        }
    }

    private void Bill(Colours colours)
    {
        // The gape runs from base to tip and the keel from tip to base, so joined they enclose the
        // lower half. The ridge also runs to the tip, so the upper half needs the gape reversed.
        var gape = Curve(Xy(66, -286), Xy(200, -300), Xy(296, -246));
        var ridge = SmoothLine(Points((62, -332), (140, -346), (230, -326), (282, -286), (296, -246)));
        var keel = Curve(Xy(288, -250), Xy(190, -266), Xy(74, -250));
        Canvas.Fill([.. gape, .. keel], Gradient.Horizontal(66, 296, [.. colours.Bill.Select(colour => Shaded(colour, .22f))]));
        Canvas.Fill([.. ridge, .. gape.Reversed()], Gradient.Horizontal(66, 296, colours.Bill));
        // This slice and the one of the ridge below go by point index, so they depend on how
        // finely the curves are sampled.
        Canvas.Fill(Ribbon(gape[1..15].Moved(Xy(0, -13)), t => 12 * Hump(Pow(t, .6f))), colours.Flash);
        foreach (var t in Steps(.15f, .8f, .08f))
            Canvas.Line(gape.At(t) - Xy(-2, 6), gape.At(t) + Xy(-2, 7), Ink.Alpha(.3f), 2);
        Canvas.Fill(Ribbon(ridge[3..22].Moved(Xy(0, 10)), t => 3.5f * Hump(t)), White.Alpha(.55f));
        Canvas.Line(gape, Ink, 2);
        // Drawn after both halves to cover their open ends where the bill meets the head.
        Canvas.Line(Curve(ridge[0], gape[0], keel[^1]), Ink, 7);
    }

    /// <summary>A species. The bill's colours run from its base to its tip.</summary>
    internal sealed record Colours(Colour Bib, Colour EyePatch, Colour[] Bill, Colour Flash);
}
