/*
 * Paints the steps that jungle pictures have in common, from the hazy background to the leaves,
 * flowers and butterflies in front. Derived painters call these methods from their own layers and
 * pass in positions. PaintDepths has to come before other painting because it fills the whole
 * picture.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>The steps that the jungle scenes share.</summary>
internal abstract class JunglePainter(Studio studio) : Painter(studio)
{
    protected JungleLeaves Leaves { get; } = new(studio);

    protected JungleFlowers Flowers { get; } = new(studio);

    protected Insects Insects { get; } = new(studio);

    /// <summary>Trunks and leaves that fade into the light of a clearing.</summary>
    protected void PaintDepths(Vector2 light)
    {
        Canvas.Fill(Box(0, 0, Width, Height), Gradient.Radial(light, 1350, Palette.Sky));
        // The far pass is small and foggy, the near pass larger and clearer, so near plants cover
        // far ones.
        foreach (var (fog, size) in new[] { (.74f, 170), (.48f, 250) })
        {
            Canvas.Fog = fog;
            foreach (var x in Steps(Chance.Between(0, 200), Width, 370))
            {
                Canvas.Haze = HazeAt(Xy(x, Height / 2));
                var trunk = Spine(Xy(x, Height), Up + Chance.Spread(.1f), 1600, Chance.Spread(.3f));
                Canvas.Fill(Taper(trunk, size * .16f, size * .08f), Green(0));
            }

            var places = Spot.Scatter(260, _ => new Spot(Chance.Point(-80, -80, Width + 80, Height + 150), size * .36f));
            foreach (var (centre, _) in places)
            {
                // Keeps a clearing around the light: 190 units wide in radius for size 170, and
                // 350 for size 250.
                if (Vector2.Distance(centre, light) < size * 2 - 150)
                    continue;
                Canvas.Haze = HazeAt(centre);
                var angle = (light - centre).Angle() + Chance.Spread(1.2f);
                Canvas.Fill(Taper(Spine(centre, angle + PI, size * 2, Chance.Spread(.8f)), 2, 5), Green(.2f));
                Leaves.Any(centre, angle, size * Chance.Between(.8f, 1.3f), Chance.Next() * .6f);
            }
        }

        // Divides by the same 1350 as the background gradient, so plants fade to the sky colour
        // behind them.
        Colour HazeAt(Vector2 place) => Palette.Sky.At(Vector2.Distance(place, light) / 1350);
    }

    /// <summary>Large leaves that reach in from a line along the picture's edge, to its right-hand side.</summary>
    protected void PaintFringe(Vector2[] edge, int leaves, float length)
    {
        // After the shuffle, i is the painting order and t the place on the edge. Later leaves are
        // shorter and lighter: with 20 leaves, i = 10 gives nearness .5, a length factor of .95
        // and a base lightness of .4.
        foreach (var (i, t) in Steps(0, 1, 1f / leaves).OrderBy(_ => Chance.Next()).Index())
        {
            var nearness = i / (float)leaves;
            var angle = edge.HeadingAt(t) + PI / 2 + Chance.Spread(.75f);
            var lightness = Lerp(.1f, .7f, nearness) + Chance.Spread(.2f);
            Leaves.Any(edge.At(t), angle, length * Lerp(1.15f, .75f, nearness) * Chance.Between(.85f, 1.1f), lightness);
        }
    }

    protected void PaintHibiscus(params Spot[] spots)
    {
        foreach (var spot in spots)
            Flowers.Hibiscus(spot, NextAccent());
    }

    protected void PaintButterflies(params Spot[] spots)
    {
        Array.ForEach(spots, Insects.Butterfly);
        FillQuietCells(13, place => Insects.Butterfly(new Spot(place, Chance.Between(26, 40))));
    }
}
