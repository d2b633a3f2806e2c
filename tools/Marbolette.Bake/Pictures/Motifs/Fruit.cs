/*
 * Paints whole and cut fruit, each with its own shadow, so a caller only picks place, size and
 * colour. Citrus, Blueberry, Raspberry and Cherries pass an outline to Round, which adds shadow,
 * shading and highlight. The light keeps its direction however a fruit is turned: Citrus turns its
 * points and not the canvas, and Strawberry turns its gradient's centre back.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Fruit, whole and cut, lit from the upper left.</summary>
internal sealed class Fruit(Studio studio) : Motif(studio)
{
    public static readonly Colour Lemon = 0xffd428, Orange = 0xff8c18, Lime = 0x88c030, Grapefruit = 0xf85848;

    private static readonly Colour Stalk = 0x3c8838;

    public void Citrus(Spot spot, Colour colour)
    {
        var (centre, radius) = spot;
        var nipple = colour == Lemon ? 1f : 0;
        var angle = Chance.Angle();
        // The points are stretched about zero and turned before the centre is added; turning the
        // canvas instead would carry Round's highlight and shadow with it.
        var peel = Trace(60, t => centre + (Direction(t * Tau) * radius * Stretch(t)).Rotated(angle));
        Round(peel, spot, colour, colour * colour * .82f);
        // The number of pores follows the area: a radius of 60 gives 80, and one below about 6.7
        // gives none.
        foreach (var seed in Seeds((int)(radius * radius / 45)))
            Canvas.Dot(centre + seed * radius * .85f + Chance.Offset(2, 2), 1.2f, (colour * colour * .8f).Alpha(.45f));
        if (colour != Lemon)
            Canvas.Fill(Star(centre + Direction(angle) * radius * .3f, 5, radius * .12f, radius * .06f), Stalk);

        // Only a lemon has nipple 1. It is then .88 as high and up to 1.28 as long, and the power
        // of 30 confines the last .16 to two narrow points at the ends. Other fruit get (1, 1), a
        // plain circle.
        Vector2 Stretch(float t) => Xy(1 + nipple * (.12f + .16f * Pow(Abs(Cos(t * Tau)), 30)), 1 - nipple * .12f);
    }

    public void CitrusSlice(Spot spot, Colour colour)
    {
        const int Segments = 10;
        // Drawn before the frame is placed, so the slice's random turn does not swing the shadow
        // round.
        DropShadow(Circle(spot.Centre, spot.Radius), Xy(4, 6), 4, .5f);
        using var placed = Canvas.Placed(spot.Centre, spot.Radius / 100, Chance.Angle());
        Canvas.Dot(Origin, 100, colour * .94f);
        Canvas.Dot(Origin, 92, Lit(colour, .85f));
        foreach (var angle in Around(Segments))
        {
            // Ten segments stand .628 apart and each spans .58, so a thin line of pale pith shows
            // between neighbours. They start 7 out and reach 84, inside the pith's 92.
            var segment = Sector(Direction(angle) * 7, 4, 77, angle - .29f, angle + .29f);
            Canvas.Fill(segment, Gradient.Radial(Origin, 86, Lit(colour, .5f), colour, colour * .92f));
            for (var i = 0; i < 6; i++)
            {
                var along = angle + Chance.Spread(.2f);
                Canvas.Fill(Petal(Direction(along) * Chance.Between(25, 58), along, 22, 2), Lit(colour, .6f).Alpha(.7f));
            }
        }
    }

    public void Strawberry(Spot spot, float angle)
    {
        DropShadow(Circle(spot.Centre, spot.Radius * .85f), Xy(4, 6), 4, .5f);
        using var placed = Canvas.Placed(spot.Centre, spot.Radius / 100, angle);
        var berry = SmoothLoop(Points((112, 0), (62, -56), (-20, -86), (-76, -52), (-78, 0), (-76, 52), (-20, 86), (62, 56)));
        // The canvas is already turned by angle, so the bright centre is turned by -angle to stay
        // at the upper left.
        Canvas.Fill(berry, Gradient.Radial(Xy(-25, -30).Rotated(-angle), 130, 0xff6a58, 0xe82030, 0x981028));
        // The spread across narrows towards the tip: 86 at seed.X -1, 46 at seed.X 1, following
        // the berry's outline.
        foreach (var seed in Seeds(30))
            Canvas.Fill(Oval(seed * Xy(82, 66 - seed.X * 20) + Xy(10, 0), 6, 3.5f), 0xffe090);
        foreach (var lean in Steps(-2.4f, 2.5f, .8f))
            Canvas.Fill(Petal(Xy(-74, 0), lean, 52, 12), Toned(Stalk, Chance.Spread(.3f)));
    }

    public void Blueberry(Spot spot)
    {
        Round(Circle(spot.Centre, spot.Radius), spot, 0x4858a8, 0x1c1c50);
        Canvas.Fill(Star(spot.Centre + Chance.InDisc() * spot.Radius * .35f, 5, spot.Radius * .34f, spot.Radius * .2f), 0x181840);
    }

    public void Raspberry(Spot spot)
    {
        Round(Circle(spot.Centre, spot.Radius * .92f), spot, 0xa81038, 0x700828);
        foreach (var seed in Seeds(16).Reverse())
        {
            var drupe = spot.Centre + seed * spot.Radius * .8f;
            Canvas.Dot(drupe, spot.Radius * .23f, Chance.Vary(0xe83060));
            Canvas.Dot(drupe - Xy(.07f, .07f) * spot.Radius, spot.Radius * .07f, 0xffc0c8);
        }
    }

    public void Cherries(Spot spot)
    {
        var angle = Chance.Angle();
        // The stalks meet three radii away, at right angles to the line joining the cherries.
        var joint = spot.Centre + Direction(angle) * spot.Radius * 3;
        foreach (var side in Sides)
        {
            // Each centre lies one radius to its side, so the two cherries just touch.
            var cherry = spot with { Centre = spot.Centre + Direction(angle + PI / 2) * side * spot.Radius };
            Round(Circle(cherry.Centre, cherry.Radius), cherry, 0xd01830, 0x580820);
            Canvas.Line(Curve(cherry.Centre, cherry.Centre + Direction(angle) * spot.Radius * 2, joint), Stalk, 3.5f);
        }
    }

    public void MelonWedge(Vector2 tip, float angle, float length)
    {
        const float Half = .46f;
        var wedge = Sector(tip, 0, length, angle - Half, angle + Half);
        DropShadow(wedge, Xy(7, 11), 6, .6f);
        // Skin, rind and flesh are whole sectors laid over each other at 1, .95 and .87 of the
        // length, so only a band of each lower one shows.
        Canvas.Fill(wedge, 0x1c6834);
        var rind = Gradient.Radial(tip, length, 0xd8f0a0, 0xd8f0a0, 0xa8d870);
        Canvas.Fill(Sector(tip, 0, length * .95f, angle - Half, angle + Half), rind);
        var flesh = Gradient.Radial(tip, length * .87f, 0xe82840, 0xf03848, 0xf84c54, 0xff9080);
        Canvas.Fill(Sector(tip, 0, length * .87f, angle - Half, angle + Half), flesh);
        foreach (var (i, lean) in Steps(-.32f, .33f, .105f).Index())
        {
            // Odd pips sit at .62 of the length and even ones at .48, which makes two staggered
            // rows.
            var pip = tip + Direction(angle + lean) * length * (.48f + i % 2 * .14f + Chance.Spread(.03f));
            Canvas.Fill(Petal(pip, angle + lean, length * .08f, length * .02f, belly: 1.5f), Ink);
        }
    }

    private void Round(Vector2[] shape, Spot spot, Colour colour, Colour shade)
    {
        var highlight = spot.Centre - Xy(.33f, .38f) * spot.Radius;
        DropShadow(shape, Xy(.12f, .18f) * spot.Radius, 1 + spot.Radius * .1f, .55f);
        // The highlight is about .5 radius from the centre, so 1.5 radii reach the far edge of a
        // circle, where the full shade falls.
        var roundness = Gradient.Radial(highlight, spot.Radius * 1.5f, Lit(colour, .45f), colour, colour.Mix(shade, .4f), shade);
        Canvas.Fill(shape, roundness);
        Canvas.Fill(Oval(highlight, spot.Radius * .2f, spot.Radius * .11f, -.7f), White.Alpha(.55f));
    }
}
