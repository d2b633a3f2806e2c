/*
 * Lays a square grid of fields over rolling ground and draws it in perspective. Survey bends a
 * grid place into a ground place, and Project turns that into a point on the canvas. Draw paints
 * the fields from the farthest row to the nearest, then the river over them. Meanwhile Field and
 * its helpers only note trees, animals, bales and farms in _standing, which Draw sorts and paints
 * at the end; it expects that list to start empty.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>
/// Rolling farmland and its river, from the air. A place on the ground is how far across (X) and away (Y) it lies.
/// </summary>
internal sealed class Patchwork(Studio studio, float horizon) : Motif(studio)
{
    private static readonly Colour[] Crops = [0xe9bd4a, 0xf2d57e, 0xd99a3e, 0xc4844a, 0x9a88c4, 0xe6cc62, 0xdc7a52];

    private readonly Trees _trees = new(studio);
    private readonly Cottage _cottage = new(studio);
    private readonly Water _water = new(studio);

    /// <summary>What stands up from the fields is drawn after them all, farthest first.</summary>
    private readonly List<(Vector2 Ground, Action<Vector2, float> Draw)> _standing = [];

    public void Draw()
    {
        Canvas.Haze = Palette.Sky[2].Mix(Palette.Light, .35f);
        for (var row = 15; row >= 0; row--)
        {
            for (var column = -40; column < 34; column++)
                Field(Xy(column, row));
        }

        River();
        foreach (var (ground, draw) in _standing.OrderByDescending(thing => thing.Ground.Y))
        {
            Canvas.Fog = FogAt(ground);
            // The river reaches about .1 at most to either side of its middle line, so this margin
            // keeps things off the water.
            if (Abs(ground.X - RiverAt(ground.Y)) > .12f)
                draw(Project(ground), 1 / ground.Y);
        }
    }

    /// <summary>
    /// Clear up to a distance of 1.2, then thicker: .34 at 5.1, and .68 from 9 on.
    /// </summary>
    private static float FogAt(Vector2 ground) => SmoothStep(1.2f, 9, ground.Y) * .68f;

    /// <summary>
    /// The sway is multiplied by the distance, which Project divides out again, so on the canvas
    /// the middle line stays between 162 left and 252 right of centre.
    /// </summary>
    private static float RiverAt(float distance) => (Sin(Log(distance) * 5.5f + 2.6f) * .23f + .05f) * distance;

    /// <summary>
    /// Level ground lies 900 below the horizon at distance 1 and 100 below it at distance 9; noise
    /// above .5 lifts it. The distance must be above zero, which the power in Survey ensures.
    /// </summary>
    private Vector2 Project(Vector2 ground)
    {
        var rise = (Noise.At(ground.X * .9f + 30, ground.Y * 1.1f) - .5f) * 210;
        return Xy(Width / 2, horizon) + Xy(ground.X * 900, 900 - rise) / ground.Y;
    }

    /// <summary>Bends the square grid of fields, so that no two are alike.</summary>
    private Vector2 Survey(Vector2 grid)
    {
        var across = grid.X * .3f + (Noise.At(grid.X * .8f, grid.Y * .8f) - .5f) * .26f + grid.Y * .09f;
        var rows = grid.Y + (Noise.At(grid.X * .6f + 9, grid.Y * .9f) - .5f) * .9f + Sin(grid.X * .5f) * .5f;
        // Each row lies 15.5% farther away than the one before: row 0 at .8, row 15 at about 6.9
        // before the noise. The result depends on the grid place alone, so neighbouring fields
        // agree on their shared corners.
        return Xy(across, .8f * Pow(1.155f, rows));
    }

    private Vector2[] Path(Vector2 from, Vector2 to) => Trace(8, t => Project(Survey(Vector2.Lerp(from, to, t))));

    private void Field(Vector2 corner)
    {
        var middle = Survey(corner + Xy(.5f, .5f));
        // Fields far outside the picture are dropped before anything is drawn or noted for them.
        if (Abs(Project(middle).X - Width / 2) > 1400)
            return;

        Canvas.Fog = FogAt(middle);
        var crop = Chance.Vary(Chance.Odds(.48f) ? Green(Chance.Between(.45f, 1)) : Chance.Deal(Crops));
        var plot = Box(corner.X, corner.Y, 1, 1);
        // Joins each corner to the next, and % 4 leads from the last back to the first. Path bends
        // every side just as the neighbouring field does.
        var edge = plot.SelectMany((from, side) => Path(from, plot[(side + 1) % 4])).ToArray();
        var (sunny, shady) = (Project(Survey(plot[3])), Project(Survey(plot[1])));
        Canvas.Fill(edge, Gradient.Linear(sunny, shady, Lit(crop, .25f), crop, Shaded(crop, .2f)));
        // Beyond 3.6 a field always gets furrows; nearer ones have a 40% chance of trees, sheep or
        // bales instead.
        if (middle.Y > 3.6f || Chance.Odds(.6f))
            Furrows(corner, Shaded(crop, .6f).Alpha(.6f), 1 / middle.Y);
        else
            Stock(corner, Chance.Pick<Action<Vector2, float>>(FruitTree, Sheep, Bale));
        Canvas.Outline(edge, Green(.15f), 7 / middle.Y);
        // Only the two sides that start at this corner are planted; the others belong to the
        // neighbours.
        Hedgerow(corner, Vector2.UnitX);
        Hedgerow(corner, Vector2.UnitY);
        if (Chance.Odds(.22f))
            _standing.Add((Survey(corner + Chance.Point(.2f, .2f, .8f, .8f)), Farm));
    }

    private void Furrows(Vector2 corner, Colour colour, float scale)
    {
        var (along, width) = Chance.Odds(.6f) ? (Vector2.UnitY, 8) : (Vector2.UnitX, 4);
        var gap = 1f / (8 + Chance.Below(8));
        // Starting half a gap in centres the lines: with a gap of 1/8 they run from .0625 to
        // .9375.
        foreach (var t in Steps(gap / 2, 1, gap))
        {
            var start = corner + (Vector2.One - along) * t;
            Canvas.Line(Path(start, start + along), colour, width * scale);
        }
    }

    private void Stock(Vector2 corner, Action<Vector2, float> draw)
    {
        // Sets out three lines of five before the random shift: i = 7 falls in the middle, at
        // (.49, .5).
        for (var i = 0; i < 15; i++)
            _standing.Add((Survey(corner + Xy(.15f + i % 5 * .17f, .22f + i / 5 * .28f) + Chance.Offset(.04f, .07f)), draw));
    }

    private void Hedgerow(Vector2 corner, Vector2 along)
    {
        // An end of zero means no hedge, since t is never below it. Otherwise the end is at least
        // .5 and the start at most .4, so one tree or more is planted.
        var end = Chance.Odds(.55f) ? Chance.Between(.5f, 1) : 0;
        for (var t = Chance.Between(0, .4f); t < end; t += Chance.Between(.09f, .22f))
            _standing.Add((Survey(corner + along * t), (foot, scale) => Tree(foot, Chance.Between(17, 34) * scale)));
    }

    private void River()
    {
        Canvas.Fog = 0;
        // One bank runs away from the viewer and the other comes back, which closes the shape.
        // Both taper to a point at the far end.
        Vector2[] river = [.. Bank(-1), .. Bank(1).Reversed()];
        Canvas.Outline(river, Lit(Green(.9f), .4f).Alpha(.8f), 5);
        Canvas.Fill(river, Gradient.Vertical(horizon + 100, Height, [Lit(Canvas.Haze, .6f), .. Palette.Water]));
        using var clip = Canvas.Clipped(river);
        for (var i = 0; i < 1400; i++)
            _water.Glint(Chance.Point(500, 800, 1500, Height), Chance.Between(12, 40), 1.2f, White.Alpha(.5f));

        Vector2[] Bank(int side) => Trace(200, t =>
        {
            var distance = .8f * Pow(8.5f, t);
            return Project(Xy(RiverAt(distance) + side * (.075f + distance * .01f) * SmoothStep(1, .55f, t), distance));
        });
    }

    private void Tree(Vector2 foot, float radius)
    {
        Canvas.Fill(Oval(foot + Xy(1.1f, .15f) * radius, radius * 1.4f, radius * .34f, .12f), Palette.Shade.Alpha(.38f));
        var colour = Chance.Odds(.1f) ? 0xd98a32 : Green(Chance.Between(.15f, .65f));
        var crown = foot - Xy(0, radius);
        // Hedge trees are 17 to 34 divided by their distance, so beyond about 3.1 they are all
        // plain balls.
        if (radius > 11)
            _trees.Broadleaf(foot, radius, colour);
        else
            Canvas.Ball(crown, radius, Lit(colour, .3f), Shaded(colour, .7f));
    }

    private void FruitTree(Vector2 foot, float scale) => Tree(foot, 13 * scale);

    private void Farm(Vector2 foot, float scale) => _cottage.Draw(foot, scale * .52f, White, Chance.Vary(0xc24e34, .06f));

    private void Sheep(Vector2 foot, float scale)
    {
        using var placed = Canvas.Placed(foot, scale, facing: Chance.Side());
        Canvas.Fill(Oval(Xy(0, 3), 9, 3), Palette.Shade.Alpha(.35f));
        Canvas.Fill(Oval(Xy(0, -3), 8, 5.5f), White);
        Canvas.Dot(Xy(8, -4), 3, Ink);
    }

    private void Bale(Vector2 foot, float scale)
    {
        Canvas.Dot(foot + Xy(4 * scale, 0), 7 * scale, 0xa8742c);
        Canvas.Dot(foot, 7 * scale, 0xf3d27a);
    }
}
