/*
 * Draws separate pieces for a tiled courtyard: column, lantern, fountain and potted tree. Column
 * and Lantern's chain use the caller's coordinates, while the lantern body, fountain and tree are
 * placed first and then drawn about their own origin. Rounded gives flat shapes the look of a
 * turned surface, and its middle and half width must match the shape it fills. The fountain is put
 * together from BasinTile, Bowl and Stream, from the basin up.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>What stands and hangs in the tiled courtyard.</summary>
internal sealed class CourtyardFittings(Studio studio) : Motif(studio)
{
    private static readonly Colour Marble = 0xf8ecd8, Brass = 0xa87020;

    private readonly Tiles _tiles = new(studio);

    public void Column(Vector2 top, float foot)
    {
        Canvas.Fill(Box(top.X - 24, top.Y, 48, foot - top.Y), Rounded(top.X, 24, Marble));
        // Slanted bands suggest a twist round the shaft. They start 80 below the top and stop 50
        // above the foot, clear of the capital, which is 66 deep, and of the base.
        foreach (var y in Steps(top.Y + 80, foot - 50, 26))
            Canvas.Line(Xy(top.X - 21, y + 16), Xy(top.X + 21, y), Palette.Accents[0].Alpha(.7f), 6);
        var capital = Points((-52, 0), (52, 0), (52, 18), (26, 66), (-26, 66), (-52, 18)).Moved(top);
        Canvas.Fill(capital, Rounded(top.X, 52, Palette.Accents[3]));
        // The end lies past .6 so that rounding cannot drop the fifth petal.
        foreach (var lean in Steps(-.6f, .7f, .3f))
            Canvas.Fill(Petal(top + Xy(lean * 24, 64), Up + lean, 50, 6), Marble);
        Canvas.Fill(Box(top.X - 38, foot - 34, 76, 38), Rounded(top.X, 38, Marble));
    }

    public void Lantern(Vector2 hook, float drop)
    {
        Canvas.Line(hook, hook + Xy(0, drop), Shaded(Brass, .7f), 4);
        // Drop sets the size as well as the length of the chain: 110 gives scale 1 and 220 doubles
        // the lantern. The frame starts 24 above its origin and so covers the chain's end.
        using var placed = Canvas.Placed(hook + Xy(0, drop), drop / 110);
        var frame = Points((0, -24), (30, 10), (44, 34), (34, 100), (0, 132), (-34, 100), (-44, 34), (-30, 10));
        Canvas.Fill(frame, Shaded(Brass, .5f));
        for (var pane = -1; pane <= 1; pane++)
        {
            Canvas.Fill(Arch(pane * 25 - 9, 36, 18, 58), Gradient.Vertical(30, 94, NextAccent(), 0xffe890));
            Canvas.Dot(Xy(pane * 15, 18), 4, 0xffe890);
        }
    }

    public void Fountain(Vector2 centre)
    {
        using var placed = Canvas.Placed(centre);
        DropShadow(Oval(Xy(0, 85), 410, 95), Xy(20, 10), 12, .6f);
        // Thirteen tiles go round the near half, from right to left. The end stops .01 short of PI
        // so that rounding cannot add a fourteenth.
        foreach (var angle in Steps(0, PI - .01f, PI / 13))
            BasinTile(Direction(angle) * Xy(390, 84), Direction(angle + PI / 13) * Xy(390, 84));
        Canvas.Fill(Oval(Origin, 398, 88), Marble);
        Canvas.Fill(Oval(Origin, 362, 70), Gradient.Vertical(70, -70, Palette.Water));
        foreach (var radius in Steps(70, 350, 38))
            Canvas.Outline(Chance.Blob(Origin, radius, radius * .19f, .04f, 14), White.Alpha(.55f), 2.5f);

        // The lower bowl comes first because the upper one stands in it: that pedestal ends at
        // -290 + 130 = -160, close to the lower rim at -150.
        Bowl(-150, 190, 160);
        Bowl(-290, 105, 130);
        foreach (var reach in Steps(-90, 91, 20))
            Stream(Xy(0, -300), Xy(reach * .5f, -560), Xy(reach, -295));
    }

    public void PottedTree(Vector2 foot, float scale, Colour fruit)
    {
        using var placed = Canvas.Placed(foot, scale);
        DropShadow(Oval(Origin, 120, 28), Xy(30, 0), 8, .7f);
        // Both ends of the trunk get hidden: the lower by the pot, the upper by the crown, which
        // reaches down to about -315.
        Canvas.Fill(Taper(Spine(Xy(0, -180), Up, 260, .15f), 15, 9), Rounded(0, 16, 0x785030));
        var pot = Ribbon(Trace(20, t => Xy(0, -190 * t)), t => 62 + 52 * Hump(t * .82f));
        Canvas.Fill(pot, Rounded(0, 114, Palette.Accents[2]));
        // The clip holds for the rosette alone; the rim below is wider than the pot and must not
        // be cut.
        using (Canvas.Clipped(pot))
            new Rosettes(Studio).Paint(new Spot(0, -98, 80), 32, Palette.Accents, Palette.Light);
        Canvas.Fill(Box(-102, -204, 204, 22), Rounded(0, 102, Palette.Accents[3]));

        var crown = Xy(0, -500);
        DropShadow(Circle(crown, 190), Xy(14, 14), 14, .6f);
        new Foliage(Studio).Bush(crown, 185, 180, Green(.5f), 34);
        // Centres stay within 165 of the middle, so fruit of radius 20 ends at 185, the width
        // given to the bush.
        foreach (var spot in Spot.Scatter(50, _ => new Spot(crown + Chance.InDisc() * 165, 20), 1.6f))
            new Fruit(Studio).Citrus(spot, fruit);
    }

    /// <summary>
    /// The highlight sits left of the middle and the shade at the right edge, which puts the light
    /// on the left.
    /// </summary>
    private Gradient Rounded(float middle, float halfWidth, Colour colour) =>
        Gradient.Horizontal(middle - halfWidth, middle + halfWidth, colour, Lit(colour, .35f), colour, Shaded(colour, .65f));

    private void BasinTile(Vector2 right, Vector2 left)
    {
        const float Size = 90;
        var middle = (left + right) / 2 + Xy(0, Size / 2);
        Canvas.Fill([left, right, right + Xy(0, Size + 6), left + Xy(0, Size + 6)], Shaded(Marble, .5f));
        // Squeezes a square tile to the width its edge shows from the front: about 1.04 for the
        // middle tile and .13 for the outermost. Right must lie to the right of left, or the
        // factor is not positive.
        using var narrowed = Canvas.Placed(middle, Xy((right.X - left.X) / Size, 1));
        _tiles.Paint(Origin, Size);
    }

    private void Bowl(float rim, float radius, float stem)
    {
        // The half width swings between .11 and .23 of the radius; the shading below uses the
        // larger.
        var pedestal = Ribbon(Trace(20, t => Xy(0, rim + stem * t)), t => radius * (.17f + .06f * Cos(t * 9)));
        Canvas.Fill(pedestal, Rounded(0, radius * .23f, Marble));
        // Angles from 0 to PI trace only the lower half of an oval, and the closing edge is the
        // rim.
        var bowl = Trace(20, t => Xy(0, rim) + Direction(t * PI) * Xy(1, .42f) * radius);
        Canvas.Fill(bowl, Rounded(0, radius, Palette.Accents[3]));
        Canvas.Fill(Oval(Xy(0, rim), radius + 5, radius * .17f), Marble);
        Canvas.Fill(Oval(Xy(0, rim), radius - 8, radius * .12f), Palette.Water[1]);
        foreach (var across in Steps(-1, 1.01f, .25f))
        {
            // Follows the front of the rim. Max keeps a negative number out of Sqrt should across
            // pass 1 by rounding.
            var lip = Xy(across * radius, rim + Sqrt(Max(0, 1 - across * across)) * radius * .16f);
            // The control point is level with the lip, so water leaves sideways and then falls by
            // the stem's height; at across 0 it drops straight.
            Stream(lip, lip + Xy(across * 50, 0), lip + Xy(across * 62, stem));
        }
    }

    private void Stream(Vector2 from, Vector2 control, Vector2 to)
    {
        var stream = Curve(from, control, to);
        // A wide translucent line under a thin white one gives the water a bright core; the dots
        // mark where it lands.
        Canvas.Line(stream, Palette.Water[0].Alpha(.8f), 5);
        Canvas.Line(stream, White, 2);
        for (var i = 0; i < 6; i++)
            Canvas.Dot(to + Chance.Offset(14, 9), Chance.Between(1.5f, 4), White);
    }
}
