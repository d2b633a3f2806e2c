/*
 * Builds a mountain valley from far to near around one centre line, Stream. HalfWidthAt widens
 * that line towards the viewer, and the water, its stony edges and the test that keeps lupins out
 * of it all use it. Moving the stream therefore moves these together, but the tree line, the gap
 * in the shrubs and the middle of the lupins hold their own x values and must be changed by hand.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>A stream winds down from snowy peaks, between banks of lupins.</summary>
internal sealed class AlpineLupins(Studio studio) : MeadowPainter(studio, horizon: 640)
{
    private const float ValleyEnd = 730;

    /// <summary>
    /// Y grows from each point to the next. IsOnTheBank relies on this, since it finds the stretch
    /// beside a place by Y alone.
    /// </summary>
    private static readonly Vector2[] Stream =
        SmoothLine(Points((1090, ValleyEnd), (940, 775), (1130, 850), (1180, 950), (930, 1100), (960, 1290), (1120, 1520)));

    public override void Paint()
    {
        Layer("sky", () => DaySky(Xy(200, 130)));
        Layer("peaks", PaintPeaks);
        Layer("firs", PaintFirs);
        Layer("slope", () => Slope(_ => ValleyEnd, depth: 520));
        Layer("shrubs", PaintShrubs);
        Layer("stream", PaintStream);
        Layer("lupins", PaintLupins);
        Layer("birds", BirdsOverQuietCells);
    }

    /// <summary>
    /// Gives 14 at the valley end and 194 at y = 1230, 500 further down.
    /// </summary>
    private static float HalfWidthAt(float y) => 14 + (y - ValleyEnd) * .36f;

    /// <summary>
    /// Measures sideways from the stream point nearest in height. At y = 1100 the middle is near
    /// 930 and the half width is 147, so x = 1100 with a margin of 15 passes: 170 is more than 162.
    /// </summary>
    private static bool IsOnTheBank(Vector2 place, float margin) =>
        Abs(place.X - Stream.MinBy(point => Abs(point.Y - place.Y)).X) > HalfWidthAt(place.Y) + margin;

    private void PaintPeaks()
    {
        Peaks.Peak(Xy(1780, 270), ValleyEnd, 560, .4f);
        Peaks.Peak(Xy(520, 230), ValleyEnd, 640, .4f);
        Peaks.Peak(Xy(1180, 90), ValleyEnd, 720, .45f);
    }

    private void PaintFirs()
    {
        Canvas.Fill(Land(Treeline), Green(.25f));
        foreach (var foot in Trees.Sites(Treeline, ValleyEnd + 10, 200, 30))
            Trees.Fir(foot, Chance.Between(60, 120));

        // Lowest at x = 1090, where the stream begins, and higher to both sides: 700 there, 560 at
        // x = 90.
        static float Treeline(float x) => ValleyEnd - 30 - Abs(x - 1090) * .14f;
    }

    private void PaintShrubs()
    {
        // Leaves the mouth of the stream open: with steps of 34, the bushes stop at 986 and resume
        // at 1156.
        foreach (var x in Steps(0, Width, 34).Where(x => Abs(x - 1060) > 70))
            Foliage.Bush(Xy(x, ValleyEnd + Chance.Spread(14)), 36, Chance.Between(12, 26), Green(Chance.Between(.4f, .9f)), 10);
    }

    private void PaintStream()
    {
        // The right bank is reversed to make one closed ring; otherwise the outline would cross
        // itself.
        Vector2[] water = [.. Bank(-1), .. Bank(1).Reversed()];
        Canvas.Fill(water, Gradient.Vertical(ValleyEnd, Height, Palette.Water));
        // Glints are scattered up to the banks and may overshoot, so they are clipped to the
        // water. The clip ends before the stones, which must straddle the edge.
        using (Canvas.Clipped(water))
        {
            for (var i = 0; i < 900; i++)
            {
                var middle = Stream.At(Chance.Next());
                var reach = HalfWidthAt(middle.Y);
                var colour = Chance.Odds(.4f) ? White : Palette.Water.At(Chance.Next());
                var place = middle + Chance.Offset(reach, 20);
                Water.Glint(place, reach * Chance.Between(.2f, .6f), 1 + reach * .012f, colour.Alpha(.75f));
            }
        }

        // Sorting both banks together by Y lets nearer stones and grass cover farther ones.
        foreach (var edge in Bank(-1).Concat(Bank(1)).OrderBy(point => point.Y))
        {
            var reach = HalfWidthAt(edge.Y);
            Rocks.Boulder(edge + Chance.Offset(reach * .3f, 6), 4 + reach * Lerp(.05f, .3f, Pow(Chance.Next(), 2)), 0xa8a098);
            Foliage.GrassTuft(edge + Chance.Offset(reach * .1f, 10), reach * .4f, Green(Chance.Between(.5f, 1)));
        }

        new Cottage(Studio).Draw(Xy(1400, ValleyEnd + 50), 1.05f, 0x985830, 0x884038);

        static Vector2[] Bank(int side) => Array.ConvertAll(Stream, point => point + Xy(side * HalfWidthAt(point.Y), 0));
    }

    private void PaintLupins()
    {
        // Roots may lie up to 200 below the picture, because their flowers still reach up into it.
        var roots = Spot.Scatter(700, _ => Root(Chance.Between(880, Height + 200)), .8f);
        var onTheBanks = roots.Where(spot => IsOnTheBank(spot.Centre, spot.Radius * 1.5f)).OrderBy(spot => spot.Centre.Y);
        foreach (var (root, room) in onTheBanks)
        {
            // Zero at x = 1050 and 1 at 1000 to either side, so lupins grow taller towards the
            // edges and leave the view up the valley open. At x = 550 the factor is 7 times the
            // room.
            var towardsEdge = Abs(root.X - 1050) / 1000;
            Foliage.GrassTuft(root, room * 3.5f, Green(Chance.Between(.3f, .8f)));
            if (Chance.Odds(.72f))
                Flowers.Lupin(root, room * Lerp(4.5f, 9.5f, towardsEdge) * Chance.Between(.85f, 1.15f), NextAccent());
            else
                Wildflower(new Spot(root - Xy(0, room * 2.6f), room * .6f), Blooms.Daisy);
        }

        Spot Root(float y) => new(Chance.Between(-20, Width + 20), y, (y - ValleyEnd) * .085f + 8);
    }
}
