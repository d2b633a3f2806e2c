/*
 * Composes a stained glass window of three dragonflies over a pond, in layers from air to pond,
 * rushes and insects. Bands of glass fill the background, with a colour function choosing each
 * tint from its place. A dragonfly is built at the origin of its own space, and its four wings all
 * come from Wing, which cuts each one into small panes on both sides of a central rib.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Great dragonflies over a lily pond.</summary>
internal sealed class DragonflyWindow(Studio studio) : WindowPainter(studio)
{
    private const float Waterline = 930;

    protected override void Compose()
    {
        Layer("air", PaintAir);
        Layer("pond", PaintPond);
        Layer("rushes", PaintRushes);
        Layer("dragonflies", PaintDragonflies);
    }

    private void PaintAir()
    {
        // The bands begin above the picture because the wave moves them by up to 70, and run on
        // past the waterline so the pond layer has no gap to cover. The level inside the sine
        // shifts each wave a little against the last.
        foreach (var level in Steps(-120, Waterline + 100, 72))
        {
            Glass.Band(
                x => level + Sin(x * .0045f + level * .004f) * 70,
                260,
                place => Palette.Sky.At(1 - place.Y / Waterline + (place.X / Width - .5f) * .4f + Chance.Spread(.1f)));
        }

        foreach (var bubble in Spot.Scatter(40, _ => new Spot(Chance.Point(100, 100, 1900, 850), Chance.Between(12, 24)), 3))
            Glass.Jewel(bubble.Centre, bubble.Radius, Lit(NextAccent(), .3f));
    }

    private void PaintPond()
    {
        foreach (var level in Steps(Waterline, Height, 58))
        {
            var wave = Glass.Wave(level, 14, 420);
            Glass.Band(wave, 130, place => Palette.Water.At((place.Y - Waterline) / 520 + Chance.Spread(.25f)));
        }

        // Listed from far to near, so that lower pads overlap those behind them.
        Spot[] pads =
        [
            new(1290, 1010, 130), new(560, 1040, 150), new(940, 1120, 190), new(1560, 1160, 200), new(420, 1270, 210),
            new(1210, 1310, 200), new(780, 1350, 140),
        ];
        foreach (var pad in pads)
            Plants.LilyPad(pad.Centre, pad.Radius);
        Plants.Cup(Xy(930, 1130), 150, Palette.Accents[0]);
        Plants.Cup(Xy(1520, 1180), 185, 0xf8a0c0);
        Plants.Cup(Xy(520, 1310), 200, Palette.Accents[0]);
        Plants.Cup(Xy(1180, 1330), 130, 0xffd860);
    }

    private void PaintRushes()
    {
        foreach (var top in Points((130, 520), (250, 700), (1880, 640), (1770, 790)))
            Plants.Bulrush(top);
        // Blades keep to the two sides and leave the middle clear for the dragonflies.
        foreach (var x in Steps(50, 250, 25).Concat(Steps(1780, Width - 30, 25)))
            Plants.Blade(x, Chance.Between(330, 700));
    }

    private void PaintDragonflies()
    {
        Dragonfly(Xy(720, 400), 1.22f, -.42f, Palette.Accents[1], Palette.Accents[2]);
        Dragonfly(Xy(1520, 390), .86f, .55f, Palette.Accents[3], Palette.Accents[0]);
        Dragonfly(Xy(1220, 730), .42f, .1f, Palette.Accents[4], Palette.Accents[3]);
    }

    private void Dragonfly(Vector2 chest, float scale, float angle, Colour body, Colour wing)
    {
        using var placed = Canvas.Placed(chest, scale, angle);
        foreach (var side in Sides)
        {
            // Mirrors the space for one side, so the wings are described only once. It ends with
            // each pass, before the other side is set up.
            using var half = Canvas.Placed(Origin, facing: side);
            Wing(Xy(10, 24), .26f, 370, wing);
            Wing(Xy(10, -16), -.2f, 410, wing);
        }

        var tail = Spine(Xy(0, 40), Down, 400, .25f, 36);
        // Rounding t * 9 gives the segment's number, and odd segments are lightened by .4 to ring
        // the tail.
        Glass.Strip(tail, t => Lerp(25, 13, t) * Hump(.3f + t * .7f, .3f), 9, t => Lit(body, Round(t * 9) % 2 * .4f));
        Glass.Pane(Oval(Origin, 38, 68), body, 6);
        Glass.Jewel(Origin, 20, Glazier.Gold);
        Glass.Pane(Oval(Xy(0, -88), 30, 28), body, 6);
        foreach (var side in Sides)
            Glass.Jewel(Xy(side * 26, -92), 23, Green(.7f));
    }

    private void Wing(Vector2 root, float angle, float length, Colour colour)
    {
        var wing = Petal(root, angle, length, 60, .08f, 1.6f, .55f);
        // The rib is sized to have as many points as one half of the wing's outline, because the
        // panes below use the same index on both.
        var rib = Spine(root, angle, length, .08f, wing.Length / 2 - 1);
        // The outline runs from root to tip and back, so its second half is reversed to make both
        // edges start at the root.
        var edges = new[] { wing[..rib.Length], wing[rib.Length..].Reversed() };
        foreach (var (side, edge) in edges.Index())
        {
            for (var from = 0; from < rib.Length - 1;)
            {
                // The first pane ends at point 6 on one side and 7 on the other, and each later
                // one spans 3 points, so the joints are staggered across the rib. The limit
                // shortens the last pane to end at the tip.
                var to = Math.Min(rib.Length - 1, from + (from == 0 ? 6 + side : 3));
                var paleness = Hump(.9f * to / rib.Length, 2) * Chance.Between(.45f, .95f);
                var tint = colour.Mix(Palette.Accents[0], SmoothStep(14, 30, to)).Mix(White, paleness);
                // The slices include point to, where the next pane starts, so neighbours share an
                // edge. The rib is reversed to close the shape without crossing.
                Glass.Pane([.. edge[from..(to + 1)], .. rib[from..(to + 1)].Reversed()], tint, 3.5f);
                from = to;
            }
        }

        Canvas.Outline(wing, Glazier.Lead, 8);
        Glass.Jewel(rib.At(.82f), 17, colour);
    }
}
