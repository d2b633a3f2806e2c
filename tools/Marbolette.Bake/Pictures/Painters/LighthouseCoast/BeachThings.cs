/*
 * Draws single beach objects, each standing on a foot or centred on a point that the caller gives.
 * Hut, Parasol, Sandcastle and Starfish set up a placed frame and draw in fixed local units, with
 * negative y upwards; LifeRing and Scallop work in whatever frame is current, which lets Hut hang
 * a ring above its door. Parts are painted from back to front, so the order of statements decides
 * what covers what. Colours come from NextAccent and Chance along the way, so reordering calls can
 * change them.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>What people bring to a beach, and what the tide leaves there.</summary>
internal sealed class BeachThings(Studio studio) : Motif(studio)
{
    /// <summary>A boarded hut, 100 wide at scale 1, whose shaded side shows on the right.</summary>
    public void Hut(Vector2 foot, float scale)
    {
        // The frame lasts until the method returns, so the calls to Boards and LifeRing also draw
        // in hut units.
        using var placed = Canvas.Placed(foot, scale);
        var (paint, door) = (NextAccent(), NextAccent());
        // In order: left foot, left eave, ridge, right eave, right foot. The side wall, the roof
        // and the shadow under the trim pick corners by index, so the order matters.
        var front = Points((-50, -10), (-50, -110), (0, -148), (50, -110), (50, -10));
        Canvas.Fill(Points((-54, 2), (60, 6), (110, -14), (40, -20)), Palette.Shade.Alpha(.3f));
        Canvas.Fill([front[3], front[3] + Xy(26, -8), front[4] + Xy(26, -10), front[4]], Shaded(paint, .6f));
        Canvas.Fill([front[2], front[2] + Xy(28, -6), front[3] + Xy(34, -4), front[3] + Xy(6, 4)], Shaded(door, .75f));
        // Boards paints plain upright strips up to y -150; the clip cuts them to the gable.
        using (Canvas.Clipped(front))
            Boards(paint, striped: Chance.Odds(.6f));
        Canvas.Line(front[1..4].Moved(Xy(0, 5)), Palette.Shade.Alpha(.3f), 7);
        Canvas.Line(Points((-56, -106), (0, -149), (56, -106)), White, 6);
        Canvas.Rect(-22, -92, 44, 82, White);
        Canvas.Fill(Box(-19, -89, 38, 79), Gradient.Vertical(-89, -10, Lit(door, .15f), Shaded(door, .2f)));
        Canvas.Line(Points((-14, -50), (14, -50), (-14, -16), (14, -16)), Lit(door, .5f), 2);
        Canvas.Dot(Xy(0, -70), 10, White);
        Canvas.Dot(Xy(0, -70), 7.5f, 0x2f5572);
        LifeRing(Xy(0, -116), 9);
        for (var step = 0; step < 3; step++)
        {
            // Treads start at -11, -6 and -1, going down. Each is 8 shorter than the last, at its
            // right end only.
            var tread = step * 5 - 11;
            Canvas.Fill(Box(-52, tread, 104 - step * 8, 5), Gradient.Vertical(tread, tread + 5, 0xe0b888, 0x805840));
        }
    }

    public void Parasol(Vector2 foot, float scale)
    {
        const int Panels = 7;
        using var placed = Canvas.Placed(foot, scale);
        Canvas.Fill(Oval(Xy(24, 2), 92, 20), Palette.Shade.Alpha(.25f));
        // Laid before the tilted frame opens, so the towel stays flat on the sand while pole and
        // cloth lean together.
        Towel();
        using var tilted = Canvas.Placed(default, angle: Chance.Spread(.2f));
        var colour = NextAccent();
        Canvas.Line(default, Xy(0, -180), 0x8a5c3c, 4);
        for (var panel = 0; panel < Panels; panel++)
        {
            var (left, right) = (Rib(panel), Rib(panel + 1));
            // The tone falls from .12 on the leftmost panel to -.24 on the rightmost, which rounds
            // the canopy.
            var cloth = Toned(panel % 2 == 0 ? colour : White, .12f - panel * .06f);
            // Down the left rib, along the sagging hem and back up the right rib; without Reversed
            // the outline would cross itself.
            Canvas.Fill([.. left, .. Garlands.Slack(left[^1], right[^1], 7), .. right.Reversed()], cloth);
        }

        static Vector2[] Rib(int index)
        {
            // Equal angles seen from the side: the outermost panel is about 9 wide at the hem, the
            // middle one about 42.
            var x = -Cos(index * PI / Panels) * 95;
            return Curve(Xy(0, -174), Xy(x * .75f, -172), Xy(x, -112 - Abs(x) * .1f));
        }
    }

    public void Sandcastle(Vector2 foot, float scale)
    {
        Colour sand = 0xe0ac68;
        using var placed = Canvas.Placed(foot, scale);
        Canvas.Fill(Oval(Xy(14, 0), 112, 20), Shaded(sand, .4f));
        // The tall keep comes first, so that the lower walls and towers stand in front of it.
        foreach (var (x, height) in new[] { (0, 130), (-36, 56), (36, 56), (-68, 84), (68, 76) })
        {
            var rounded = Gradient.Horizontal(x - 24, x + 24, Lit(sand, .5f), sand, Shaded(sand, .5f));
            Canvas.Line(Xy(x, -height), Xy(x, -height - 34), Ink, 1.2f);
            Canvas.Fill(Points((x, -height - 34), (x + 20, -height - 28), (x, -height - 21)), NextAccent());
            Canvas.Fill(Points((x - 26, 4), (x - 20, -height), (x + 20, -height), (x + 26, 4)), rounded);
            // Merlons start at x - 20, x - 5 and x + 10. Each is 10 wide, so the last ends flush
            // with the tower top at x + 20.
            foreach (var merlon in Steps(x - 20, x + 20, 15))
                Canvas.Fill(Box(merlon, -height - 8, 10, 9), rounded);
            Canvas.Fill(Arch(x - 5, 16 - height, 10, 18), Shaded(sand, .9f));
        }
    }

    public void LifeRing(Vector2 centre, float radius)
    {
        for (var part = 0; part < 8; part++)
        {
            // The radius marks the middle of the band: 46 gives a ring from about 32 to 60.
            var sector = Rounds.Sector(centre, radius * .7f, radius * 1.3f, part * PI / 4, (part + 1) * PI / 4);
            Canvas.Fill(sector, part % 2 == 0 ? White : 0xe8402c);
        }
    }

    public void Starfish(Vector2 centre, float radius)
    {
        // Arms are 30 long in local units, so dividing by 30 makes radius their reach. The .7
        // flattens the starfish as if it were seen at a slant.
        using var placed = Canvas.Placed(centre, Xy(1, .7f) * radius / 30);
        var (turn, colour) = (Chance.Angle(), Chance.Pick<Colour>(0xf06030, 0xe84858));
        for (var i = 0; i < 5; i++)
        {
            var arm = Spine(default, turn + i * Tau / 5, 30, Chance.Spread(.6f), 5);
            Canvas.Fill(Taper(arm, 8, 1.5f), Toned(colour, Chance.Spread(.15f)));
            Array.ForEach(arm, point => Canvas.Dot(point, 1.2f, White));
        }
    }

    public void Scallop(Vector2 hinge, float radius)
    {
        var (turn, colour) = (Up + Chance.Spread(1), Chance.Pick<Colour>(0xf8a0a0, 0xd08060, 0xb890c8));
        var middle = hinge + Direction(turn) * radius * .55f;
        Canvas.Fill(Oval(middle + Xy(3, 4), radius * .62f, radius * .5f), Palette.Shade.Alpha(.35f));
        // Nine flutes fan out .8 radians to either side of the turn. Even ribs, negative ones
        // included, are white, so both outer flutes are white.
        for (var rib = -4; rib <= 4; rib++)
        {
            var flute = Petal(hinge, turn + rib * .2f, radius, radius * .11f, belly: 2.4f, sharpness: .5f);
            Canvas.Fill(flute, rib % 2 == 0 ? White : colour);
        }
    }

    private void Boards(Colour paint, bool striped)
    {
        for (var board = 0; board < 9; board++)
        {
            var colour = Chance.Vary(striped && board % 2 == 1 ? White : paint, .025f);
            // The dark strip is .8 wider than the board painted over it, and what remains visible
            // is the seam. Nine strips span 100.8, just enough to cover the hut's width of 100.
            Canvas.Rect(board * 11.2f - 50, -150, 11.2f, 140, Shaded(colour, .5f));
            Canvas.Rect(board * 11.2f - 50, -150, 10.4f, 140, colour);
        }
    }

    private void Towel()
    {
        Colour[] stripes = [NextAccent(), White, NextAccent(), White];
        // Each stripe is about 12 wide but moves on by 11.5, so neighbours overlap slightly and
        // leave no gap. The modulo repeats the four colours over eleven stripes.
        for (var stripe = 0; stripe < 11; stripe++)
            Canvas.Fill(Points((-50, -6), (-38, -5), (-68, 34), (-80, 33)).Moved(Xy(11.5f, 1) * stripe), stripes[stripe % 4]);
    }
}
