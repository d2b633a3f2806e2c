/*
 * Builds boats in a space whose y = 0 is the waterline, with negative y upwards. Rowing, Sailing
 * and Fishing hand Boat a method that adds their fittings; Boat paints the reflection, the inside,
 * the fittings and the near side of the hull, in that order. Canoe has an outline of its own, and
 * Beached reuses Inside and Hull over a ground shadow in place of the reflection.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Small wooden boats, about 200 long at scale 1, placed by the middle of their waterline.</summary>
internal sealed class Boats(Studio studio) : Motif(studio)
{
    private static readonly Colour Spar = 0x5a3a2c, Deal = 0xe0b47c, Glass = 0x2f5572;
    /// <summary>
    /// The far side, the gunwale, the seams and the bunting take their ends from these two points,
    /// so the parts stay joined when one moves. The lower curves of the hull have fixed numbers and
    /// must be adjusted by hand.
    /// </summary>
    private static readonly Vector2 Stern = Xy(-100, -30), Bow = Xy(108, -46);

    private readonly Garlands _garlands = new(studio);
    private readonly Water _water = new(studio);

    public void Rowing(Vector2 at, float scale) => Boat(at, scale, Oars);

    public void Sailing(Vector2 at, float scale) => Boat(at, scale, Sails);

    public void Fishing(Vector2 at, float scale) => Boat(at, scale, Wheelhouse);

    public void Canoe(Vector2 at, float scale, Colour paint)
    {
        using var placed = Canvas.Placed(at, scale);
        var gunwale = Curve(Xy(-112, -28), Xy(0, 0), Xy(112, -28));
        // Listed from right to left, to carry on from the right end of the gunwale. The other
        // order would make the hull outline cross itself.
        var keel = Points((106, -4), (84, 7), (-84, 7), (-106, -4));
        Shadow(200, paint);
        // The way back bows less than the gunwale: it passes y = -29 in the middle against -14,
        // and the gap between them is the open inside.
        Canvas.Fill([.. gunwale, .. Curve(gunwale[^1], Xy(0, -30), gunwale[0])], 0xa8703c);
        foreach (var x in Steps(-60, 61, 40))
            Canvas.Line(Xy(x, -28), Xy(x + 6, -12), Deal, 4);
        Canvas.Fill([.. gunwale, .. keel], Gradient.Vertical(-24, 8, Lit(paint, .1f), Shaded(paint, .45f)));
        Canvas.Line(gunwale, Lit(Deal, .6f), 3);
        Canvas.Line(Xy(56, -40), Xy(6, 4), Deal, 3);
        Canvas.Line(Xy(14, -3), Xy(-2, 11), Deal, 8);
    }

    /// <summary>A rowing boat drawn up on land.</summary>
    public void Beached(Vector2 at, float scale)
    {
        using var placed = Canvas.Placed(at, scale, -.04f);
        var trim = NextAccent();
        Canvas.Fill(Oval(Xy(14, 2), 104, 11), Palette.Shade.Alpha(.35f));
        Inside(trim);
        Hull(NextAccent(), trim);
    }

    /// <summary>The broken image under something afloat at (0, 0), and the ripples round it.</summary>
    public void Shadow(float length, Colour colour)
    {
        // Strips get shorter and fainter with depth: at 40 down, one is 40 shorter than length,
        // before the random change, and has an opacity of .42.
        foreach (var depth in Steps(2, 54, 4))
        {
            var tone = Shaded(colour, .6f).Mix(Palette.Water[^1], .4f).Alpha(.92f - depth / 80);
            _water.Glint(Xy(Chance.Spread(14), depth), length - depth + Chance.Spread(16), 3.2f, tone);
        }

        for (var i = 0; i < 7; i++)
            _water.Glint(Xy(Chance.Spread(length * .5f), Chance.Between(4, 22)), Chance.Between(40, 90), 1.1f, White.Alpha(.6f));
    }

    /// <summary>
    /// The fittings go between Inside and Hull so that the near side covers their feet: the
    /// wheelhouse ends at y = -24, a little below the gunwale. One trim colour is shared by all
    /// three.
    /// </summary>
    private void Boat(Vector2 at, float scale, Action<Colour> fitOut)
    {
        var (paint, trim) = (NextAccent(), NextAccent());
        using var placed = Canvas.Placed(at, scale, facing: Chance.Side());
        Shadow(190, paint);
        Inside(trim);
        fitOut(trim);
        Hull(paint, trim);
    }

    private void Inside(Colour trim)
    {
        var farSide = Curve(Stern, Xy(-10, -56), Bow);
        // The fill runs down to y = -10, past the gunwale, and relies on Hull being painted later
        // to cover the surplus.
        Canvas.Fill([.. farSide, Xy(0, -10)], 0x7a4a34);
        foreach (var t in Steps(.1f, .95f, .06f))
            Canvas.Line(farSide.At(t), farSide.At(t) + Xy(1, 14), Spar, 1.2f);
        Canvas.Line(farSide, Lit(trim, .4f), 4);
        foreach (var x in Steps(-45, 46, 45))
            Canvas.Line(Xy(x - 8, -40), Xy(x + 2, -22), Deal, 7);
    }

    private void Hull(Colour paint, Colour trim)
    {
        var gunwale = Curve(Stern, Xy(0, -14), Bow);
        // The outline runs along the gunwale to the bow, down, and back up to the stern. The
        // straight join between the two lower curves is the bottom, 4 below the waterline.
        Vector2[] hull = [.. gunwale, .. Curve(Bow, Xy(102, -10), Xy(76, 4)), .. Curve(Xy(-78, 4), Xy(-98, -6), Stern)];
        Canvas.Fill(hull, Gradient.Vertical(-36, 6, Lit(paint, .2f), paint, Shaded(paint, .55f)));
        // Seams start straight below Stern, outside the curved end of the hull, so they must be
        // clipped. The clip ends before the gunwale is drawn, or it would cut off the upper half
        // of that line.
        using (Canvas.Clipped(hull))
        {
            for (var plank = 1; plank < 5; plank++)
            {
                // The seams are 8 apart at the stern and 10 at the bow, so the planks fan out
                // forwards.
                var seam = Curve(Stern + Xy(0, plank * 8), Xy(0, plank * 6 - 14), Bow + Xy(0, plank * 10));
                Canvas.Line(seam, plank == 1 ? White : Shaded(paint, .6f), plank == 1 ? 5 : .9f);
            }
        }

        Canvas.Line(gunwale, Shaded(trim, .3f), 5);
        foreach (var t in Steps(Chance.Between(.15f, .3f), .8f, .27f))
        {
            var fender = gunwale.At(t) + Xy(0, 13);
            Canvas.Line(gunwale.At(t), fender, Ink, .7f);
            Canvas.Ball(fender, 5, White, Chance.Pick<Colour>(0xe8572f, 0xf2b632));
        }
    }

    private void Oars(Colour trim)
    {
        var oar = Points((-40, -26), (-126, -58));
        Canvas.Line(oar, Deal, 3);
        // The blade is the last fifth of the oar, drawn thicker over the shaft.
        Canvas.Line(oar.At(.8f), oar[1], trim, 7);
    }

    private void Sails(Colour trim)
    {
        var cloth = Chance.Odds(.5f) ? White : Lit(NextAccent(), .2f);
        Vector2[] mainsail = [.. Curve(Xy(4, -250), Xy(-62, -160), Xy(-88, -58)), Xy(4, -54)];
        Canvas.Fill(mainsail, Gradient.Horizontal(-80, 6, cloth, Shaded(cloth, .3f)));
        using (Canvas.Clipped(mainsail))
        {
            for (var seam = 0; seam < 6; seam++)
            {
                var colour = seam < 3 ? trim : Shaded(cloth, .4f);
                // Widths go 12, 8, 4 from the bottom up, then Max holds the rest at 1. The ends
                // overshoot the sail and are clipped.
                Canvas.Line(Xy(-90, -78 - seam * 28), Xy(6, -72 - seam * 28), colour, Max(1, 12 - seam * 4));
            }
        }

        var tack = Xy(102, -52);
        // The curves meet at tack, and the extra last point pulls the edge by the mast inwards to
        // make it hollow.
        Vector2[] jib = [.. Curve(Xy(11, -230), Xy(84, -140), tack), .. Curve(tack, Xy(60, -66), Xy(20, -56)), Xy(26, -140)];
        Canvas.Fill(jib, Gradient.Horizontal(10, 90, Shaded(White, .35f), White));
        Canvas.Line(Points((7, -264), (7, -30)), Spar, 4);
        Canvas.Line(Points((7, -52), (-92, -56)), Spar, 3);
        Canvas.Fill(Points((7, -264), (-22, -257), (7, -251)), trim);
    }

    private void Wheelhouse(Colour trim)
    {
        // Mast, stay and bunting all start here, so moving this point moves the rigging together.
        var masthead = Xy(34, -150);
        Canvas.Fill(Box(-62, -84, 62, 60), Gradient.Vertical(-84, -30, Shaded(White, .2f), White, White));
        Canvas.Rect(-62, -84, 14, 60, Shaded(White, .4f));
        Canvas.Rect(-48, -48, 48, 4, trim);
        Canvas.Rect(-52, -106, 9, 18, Ink);
        Canvas.Rect(-68, -90, 75, 8, trim);
        foreach (var x in Steps(-43, -10, 21))
            Canvas.Fill(Box(x, -75, 16, 20), Gradient.Linear(Xy(x, -75), Xy(x + 12, -58), Lit(Glass, .45f), Glass));
        Canvas.Outline(Oval(Xy(-24, -36), 7, 7), 0xe8572f, 3.5f);
        Canvas.Line(masthead, Xy(masthead.X, -26), Spar, 3.5f);
        Canvas.Line(masthead, Xy(-62, -90), Ink, .8f);
        _garlands.Bunting(Garlands.Slack(masthead, Bow, 8), 15);
    }
}
