/*
 * Paints the surfaces that the tables are laid on: boards, four cloths and a doily. The cloths
 * other than the doily finish with Weave, which recolours by pixel position and so must run after
 * the pattern is down and outside any placed or clipped scope. Patterns are made by stepping
 * across the cloth and painting translucent or overlapping shapes. Random choices vary the colours
 * and places, while noise sampled by position gives the slow changes of sheen and fold.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>What a table is made of and spread with.</summary>
internal sealed class Cloths(Studio studio) : Motif(studio)
{
    private readonly Foliage _foliage = new(studio);

    public void Boards(Vector2[] box, Colour colour, float boardWidth)
    {
        // Just two opposite corners are read, so the box must be upright, with its top left corner
        // first and the opposite one third.
        var (left, right) = (box[0].X, box[2].X);
        // Grain and the last board can run past the box, and the clip cuts them off.
        using var clip = Canvas.Clipped(box);
        foreach (var top in Steps(box[0].Y, box[2].Y, boardWidth))
        {
            var board = Chance.Vary(colour, .05f);
            Canvas.Rect(left, top, right - left, boardWidth, board);
            for (var i = 0; i < boardWidth; i++)
            {
                // Grain runs to the right for up to 500, so it may start 200 before the left edge;
                // otherwise that edge would look bare.
                var start = Chance.Point(left - 200, top, right, top + boardWidth);
                var grain = Petal(start, 0, Chance.Between(150, 500), Chance.Between(1, 3.5f), Chance.Spread(.05f));
                Canvas.Fill(grain, Toned(board, Chance.Spread(.6f)).Alpha(.6f));
            }

            Canvas.Rect(left, top, right - left, 6, Shaded(board, 1));
        }
    }

    public void Sprigged(Colour ground)
    {
        Canvas.Rect(0, 0, Width, Height, ground);
        // The radius shrinks from 40 at t = 0 to 12 at t = 1. It passes the limit of 24 below at
        // about t = .33, after which the places become plain dots.
        var places = Spot.Scatter(2500, t => new Spot(Chance.Point(0, 0, Width, Height), Lerp(40, 12, Sqrt(t))));
        foreach (var (centre, radius) in places)
        {
            if (radius < 24)
            {
                Canvas.Dot(centre, 4, Lit(ground, .6f));
                continue;
            }

            var sprig = Spine(centre, Chance.Angle(), radius * 1.4f, Chance.Spread(1.2f));
            Canvas.Line(sprig, Lit(ground, .4f), 2);
            foreach (var (i, t) in Steps(.4f, 1.01f, .15f).Index())
            {
                // The parity of the index turns the leaves .8 radians to one side and the other by
                // turns.
                var angle = sprig.HeadingAt(t) + (i % 2 - .5f) * 1.6f;
                _foliage.Dab(sprig.At(t), angle, radius * .55f, radius * .13f, Lit(ground, .4f));
            }

            Canvas.Fill(Scalloped(centre, radius * .6f, 6, radius * .26f), Lit(NextAccent(), .25f).Mix(ground, .15f));
            Canvas.Dot(centre, radius * .16f, Palette.Light);
        }

        Weave();
    }

    public void Brocade(Colour ground, Colour thread)
    {
        const float Radius = 72;
        // Rows are half a radius apart and odd rows are shifted by one radius, so the discs of a
        // row cover the lower parts of those above. That makes the scales, and it is why rows must
        // run from top to bottom and why the upper half of each arc is enough.
        foreach (var (row, y) in Steps(-Radius, Height + Radius, Radius / 2).Index())
        {
            foreach (var x in Steps(row % 2 * Radius, Width + Radius, Radius * 2))
            {
                var sheen = Noise.At(x * .003f, y * .003f);
                Canvas.Dot(Xy(x, y), Radius, Shaded(Chance.Vary(ground, .03f), .45f - sheen * .8f));
                // The arcs have radii of 18, 36, 54 and 72. The extra 1 on the bound lets the last
                // one in, and it gets the thicker line.
                foreach (var radius in Steps(Radius / 4, Radius + 1, Radius / 4))
                    Canvas.Line(Arc(Xy(x, y), radius, PI, Tau), thread.Alpha(.25f + sheen * .6f), radius == Radius ? 3.5f : 2);
            }
        }

        Weave();
    }

    /// <summary>A striped runner across the whole table.</summary>
    public void Striped(Vector2 centre, float angle, float halfWidth)
    {
        using (Canvas.Placed(centre, angle: angle))
        {
            DropShadow(Box(-Width, -halfWidth, Width * 2, halfWidth * 2), Xy(0, 6), 8, .7f);
            Canvas.Rect(-Width, -halfWidth, Width * 2, halfWidth * 2, Palette.Light);
            // For a half width of 480 the stripes start at -460 and end with the one at 420. The
            // second of each three is a fixed yellow and takes no accent.
            foreach (var (i, top) in Steps(20 - halfWidth, halfWidth - 40, 80).Index())
            {
                Canvas.Rect(-Width, top, Width * 2, 34, i % 3 == 1 ? 0xf8c838 : Lit(NextAccent(), .25f));
                foreach (var x in Steps(-Width, Width, 26))
                    Canvas.Line(Xy(x, top + 57), Xy(x + 12, top + 57), Palette.Accents[0], 4);
            }
        }

        Weave();
    }

    public void Gingham(Vector2 centre, Vector2 reach, float angle, Colour colour)
    {
        const float Check = 50;
        using (Canvas.Placed(centre, angle: angle))
        {
            var cloth = Box(-reach.X, -reach.Y, reach.X * 2, reach.Y * 2);
            DropShadow(cloth, Xy(8, 10), 10, .8f);
            Canvas.Fill(cloth, Palette.Light);
            // Bands of 50 alternate with gaps of 50. With a reach of 800 the first x is -750, so
            // its band is centred on -775 and covers -800 to -750. Where warp and weft cross, two
            // coats of .55 add up to about .8.
            foreach (var x in Steps(Check - reach.X, reach.X, Check * 2))
            {
                var warp = Trace(40, t => Rumpled(x - Check / 2, Lerp(-reach.Y, reach.Y, t)));
                Canvas.Fill(Taper(warp, 25, 25), colour.Alpha(.55f));
            }

            foreach (var y in Steps(Check - reach.Y, reach.Y, Check * 2))
            {
                var weft = Trace(40, t => Rumpled(Lerp(-reach.X, reach.X, t), y - Check / 2));
                Canvas.Fill(Taper(weft, 25, 25), colour.Alpha(.55f));
            }

            // Painted after the bands, the border covers their wavering ends.
            Canvas.Outline(cloth, colour, 18);
        }

        Weave();

        // The shift depends on the place alone, so threads of both directions bend together where
        // they meet.
        Vector2 Rumpled(float x, float y) => Xy(x, y) + Xy(14, 14) * (Noise.At(x * .005f, y * .005f) - .5f);
    }

    public void Doily(Spot spot)
    {
        var (centre, radius) = spot;
        var lace = Scalloped(centre, radius, 36, 26);
        DropShadow(lace, Xy(3, 5), 4, .5f);
        Canvas.Fill(lace, Palette.Light);
        var hole = Palette.Shade.Alpha(.55f);
        // The 36 rosettes start half a step round, and the dots sit a further half step on,
        // between them. The insets of 40 and 68 are fixed, so the radius must be well above 68.
        foreach (var angle in Around(36, PI / 36))
        {
            var eyelet = centre + Direction(angle) * (radius - 40);
            foreach (var towards in Around(7, angle))
                Canvas.Fill(Petal(eyelet + Direction(towards) * 7, towards, 21, 4.5f, belly: 1.5f), hole);
            Canvas.Dot(centre + Direction(angle + PI / 36) * (radius - 68), 6, hole);
        }
    }

    /// <summary>Threads, and the soft folds of a cloth that has been ironed in haste.</summary>
    private void Weave() => Canvas.Recolour((x, y, colour) =>
    {
        // One hash is stretched in y and the other in x, which gives streaks both ways. The folds
        // change fastest along one diagonal and so run along the other.
        var threads = Noise.Hash(x / 2, y / 14) + Noise.Hash(x / 14, y / 2) - 1;
        var folds = Noise.At((x + y) * .004f, (x - y) * .0012f) - .5f;
        return colour * (.97f + threads * .045f + folds * .16f);
    });
}
