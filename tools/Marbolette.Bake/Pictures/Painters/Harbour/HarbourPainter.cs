/*
 * Gives harbour pictures a town on a hill, a quay wall and moored boats. Town fills the slope,
 * then calls Terrace for each row from the summit down, so nearer rows cover farther ones. Terrace
 * compares each plot with the hill's outline and puts a house, garden or tree there, or leaves it
 * empty. Moorings works apart from the town and scatters boats that grow as they come nearer.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>What the harbour pictures are built from: a town in terraces up a hill, and its quay.</summary>
internal abstract class HarbourPainter(Studio studio, int horizon, bool flatRoofs = false) : Landscape(studio, horizon)
{
    protected TownHouse House { get; } = new(studio, flatRoofs);

    protected Church Church { get; } = new(studio);

    protected Lighthouse Lighthouse { get; } = new(studio);

    /// <summary>
    /// A round-shouldered hill that falls to the ground about <paramref name="reach"/> to either side of its summit.
    /// </summary>
    protected static Func<float, float> Hill(Vector2 summit, float ground, float reach) =>
        x => ground + 70 - (ground + 70 - summit.Y) * Exp(-1.9f * Pow(Abs(x - summit.X) / reach, 2.3f));

    /// <summary>Rows of houses from the top of the hill down to a row of shops on the ground.</summary>
    protected void Town(Func<float, float> hill, float ground, float scale)
    {
        var slope = Land(x => Min(ground, hill(x) + 30 * scale), ground);
        var summit = slope.Min(point => point.Y) - 20 * scale;
        Canvas.Fill(slope, Green(.1f));
        Canvas.Haze = Palette.Sky[^2];
        // Houses, trees and garden walls may reach below their row, so the clip cuts them off at
        // ground level until the method ends.
        using var aboveGround = Canvas.Clipped(Box(0, 0, Width, ground));
        // Rows are about 84 units apart before scaling: a drop of 508 at scale 1.2 gives 5, and
        // the loop then draws six, the last being the shops. The summit must be high enough for at
        // least one, as the loop divides by this number.
        var rows = (int)Round((ground - summit) / (84 * scale));
        for (var row = 0; row <= rows; row++)
        {
            var nearness = row / (float)rows;
            Canvas.Fog = .18f * (1 - nearness);
            Terrace(hill, Lerp(summit, ground, nearness), scale * Lerp(.74f, 1.12f, nearness), shops: row == rows);
        }
    }

    protected void Quay(float left, float right, float waterline, float height)
    {
        Masonry.Wall(left, waterline - height, right - left, height, Masonry.Sandstone, 6 + height / 8);
        // Drains stand three to five wall heights apart, so a wall of 70 gets one every 210 to
        // 350.
        for (var x = left + height; x < right - height * 1.5f; x += height * Chance.Between(3, 5))
        {
            var drain = Arch(x, waterline - height * .6f, height * .8f, height * .6f);
            Canvas.Outline(drain, Lit(Masonry.Sandstone, .4f), height * .2f);
            Canvas.Fill(drain, Shaded(Masonry.Sandstone, 1) * .6f);
        }
    }

    /// <summary>Small craft wherever the water has room, larger the nearer they lie.</summary>
    protected void Moorings(float far, float near, float largest, params Spot[] taken)
    {
        Action<Vector2, float>[] kinds = [Boats.Rowing, Boats.Fishing, Boats.Rowing, Boats.Sailing];
        // Sorting by y paints far boats first. Dividing by 110 undoes the factor in Propose, so a
        // radius of 99 becomes scale .9.
        foreach (var (at, radius) in Spot.Scatter(60, Propose, 1.35f, taken).OrderBy(spot => spot.Centre.Y))
            Chance.Deal(kinds)(at, radius / 110);

        Spot Propose(float _)
        {
            var nearness = Chance.Next();
            return new Spot(Chance.Between(80, Width - 80), Lerp(far, near, nearness), 110 * largest * Lerp(.5f, 1, nearness));
        }
    }

    private void Terrace(Func<float, float> hill, float level, float scale, bool shops)
    {
        for (var x = -Chance.Between(10, 60); x < Width;)
        {
            var width = Chance.Between(70, 120);
            var foot = Xy(x, shops ? level : level + Chance.Spread(24 * scale));
            var middle = foot + Xy(width * scale / 2, 0);
            // Tells how far the foot lies below the hill's outline, in unscaled units: foot 600,
            // outline 540 and scale 1.2 give 50. Above 25 there is room to build, from there up to
            // 45 outside the outline a tree softens the edge, and farther out nothing is drawn.
            // Shops get no trees.
            var depthInHill = (foot.Y - hill(middle.X)) / scale;
            if (depthInHill is > -45 and <= 25 && !shops)
                Tree(middle + Xy(0, 50 * scale), scale * 1.1f);
            else if (depthInHill > 25 && (shops || Chance.Odds(.76f)))
                House.Draw(foot, width, (shops ? 1 : 2) + Chance.Below(2), scale, shops);
            else if (depthInHill > 25)
                Garden(foot, width * scale, scale);

            if (depthInHill > 25 && !shops && Chance.Odds(.4f))
                Tree(foot + Xy(0, 14), scale);
            // Taking 2 off makes neighbouring houses overlap slightly, so no sliver of hill shows
            // between them.
            x += (width + TownHouse.Depth - 2) * scale;
        }
    }

    private void Garden(Vector2 foot, float width, float scale)
    {
        var top = foot.Y - 50 * scale;
        Tree(Xy(foot.X + width * .3f, top), scale);
        Tree(Xy(foot.X + width * .8f, top + 10), scale);
        // The wall follows the trees to hide the feet of their trunks, and spans the same width
        // and depth as a house would.
        Masonry.Wall(foot.X, top, width + TownHouse.Depth * scale, 120 * scale, Masonry.Sandstone, 12 * scale);
        Foliage.Bush(Xy(foot.X + Chance.Between(0, width), top + 6), 30 * scale, 22 * scale, Green(.8f), 7);
    }

    private void Tree(Vector2 foot, float scale)
    {
        if (Chance.Odds(.45f))
        {
            Trees.Cypress(foot, Chance.Between(110, 170) * scale);
            return;
        }

        // Blossom colours are rolled only for trees that are not cypresses, so about one tree in
        // six gets them.
        var crown = Chance.Odds(.3f) ? Chance.Pick<Colour>(0xd8408a, 0xb04aa8) : Green(Chance.Between(.35f, .9f));
        Trees.Broadleaf(foot + Xy(0, 20 * scale), 48 * scale, crown);
    }
}
