/*
 * Draws a branch as a tapered line, then dresses it by sampling points along that line, from 0 at
 * the root to 1 at the tip. Lemons, Wisteria and Bougainvillea add their fruit or flowers to a
 * LeafyBranch; Maple and Birch give Turning a palette and a method that paints one leaf. Many
 * steps are a distance divided by length, so a longer branch gets more growth and not a thinner
 * cover.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Branches that reach into a picture from its edge, to frame the view.</summary>
internal sealed class Boughs(Studio studio) : Motif(studio)
{
    private readonly Foliage _foliage = new(studio);

    public void Lemons(Vector2 root, float angle, float length)
    {
        var branch = LeafyBranch(root, angle, length, leafLength: 95);
        foreach (var t in Steps(.35f, 1, .4f))
        {
            var hanging = branch.At(t + Chance.Spread(.1f)) + Xy(Chance.Spread(20), 36);
            // Fruit and leaf share one placed space, so they are scaled and tilted together.
            using var placed = Canvas.Placed(hanging, Chance.Between(.85f, 1.2f), Chance.Spread(.5f));
            // Painted before the fruit, which covers its upper part and leaves a nub showing about
            // 6 below.
            Canvas.Dot(Xy(0, 32), 7, 0xe09a1c);
            Canvas.Fill(Oval(default, 27, 33), Gradient.Radial(Xy(-9, -11), 48, 0xfff19a, 0xf9c92c, 0xd98a1a));
            _foliage.Leaf(Xy(0, -32), Chance.Pick(0, PI) + Chance.Spread(.3f), 55, 13, Green(.6f));
        }
    }

    public void Wisteria(Vector2 root, float angle, float length)
    {
        var branch = LeafyBranch(root, angle, length, leafLength: 58);
        // One cluster for every 85 units of branch: a length of 425 gives a step of .2.
        foreach (var t in Steps(.1f, 1, 85 / length))
        {
            var drop = Chance.Between(120, 260);
            // Here 0 is the bottom of the cluster and 1 is the branch. Spread and floret size both
            // grow with rise, from 12 to 24 long, so the cluster narrows as it hangs.
            foreach (var rise in Steps(0, 1, .01f))
            {
                var floret = branch.At(t) + Xy(Chance.Spread(32) * (.08f + rise), (1 - rise) * drop);
                var colour = Colour.Hex(0x7a48d0).Mix(0xf0dcff, Chance.Between(0, .6f) + rise * .35f);
                Canvas.Fill(Petal(floret, Down + Chance.Spread(1), 12 + rise * 12, 4 + rise * 4), colour);
            }
        }
    }

    public void Bougainvillea(Vector2 root, float angle, float length)
    {
        var branch = LeafyBranch(root, angle, length, leafLength: 62);
        foreach (var t in Steps(.05f, 1, 7 / length))
        {
            // The noise scales the random offset and changes slowly along the branch, so flowers
            // bunch in some places and spread in others. The root's position picks the noise row,
            // so branches differ.
            var centre = branch.At(t) + Chance.Offset(62, 62) * Noise.At(t * 7, root.X + root.Y) * 1.3f;
            var colour = Toned(0xe82c88, Chance.Between(-.45f, .35f));
            var turn = Chance.Angle();
            // Colour and turn are chosen before the loop, so the three bracts, a third of a turn
            // apart, read as one flower.
            for (var bract = 0; bract < 3; bract++)
                _foliage.Leaf(centre, turn + bract * Tau / 3, 27, 11, colour);
            Canvas.Dot(centre, 2.5f, White);
        }
    }

    public void Maple(Vector2 root, float angle, float length) =>
        Turning(root, angle, length, [0x7a1c24, 0xc02c20, 0xe8541c, 0xf5902a], _foliage.MapleLeaf);

    public void Birch(Vector2 root, float angle, float length) =>
        Turning(root, angle, length, [0x9a4c1c, 0xe8901c, 0xf6bd2c, 0xfadc60], BirchLeaf);

    /// <summary>
    /// Fits Leaf to the signature that Turning expects: a size of 40 becomes a length of 50 and a
    /// width argument of 16. Some leaves are mixed .6 of the way to green and the others keep their
    /// colour.
    /// </summary>
    private void BirchLeaf(Vector2 root, float angle, float size, Colour colour) =>
        _foliage.Leaf(root, angle, size * 1.25f, size * .4f, colour.Mix(Green(1), Chance.Odds(.2f) ? .6f : 0));

    /// <summary>A branch in autumn: the leaves in front catch more light than those behind.</summary>
    private void Turning(
        Vector2 root, float angle, float length, Colour[] darkToLight, Action<Vector2, float, float, Colour> leaf)
    {
        var branch = Branch(root, angle, length);
        // This is the place in the painting order, not along the branch, which is picked at random
        // below. Later leaves take lighter colours and cover the darker ones.
        foreach (var front in Steps(0, 1, 7.5f / length))
        {
            var at = branch.At(Chance.Between(0, 1.05f)) + Chance.Offset(45, 52);
            leaf(at, Down + Chance.Spread(1.2f), Chance.Between(26, 46), Chance.Vary(darkToLight.At(front + Chance.Spread(.2f))));
        }
    }

    private Vector2[] Branch(Vector2 root, float angle, float length)
    {
        var branch = Spine(root, angle, length, Chance.Spread(.5f));
        Canvas.Fill(Taper(branch, 8, 1.5f), Trees.Bark);
        return branch;
    }

    /// <summary>
    /// Returns the line it drew, because the bend is random: a caller that made its own would hang
    /// things beside the branch. Leaves come a fifth of leafLength apart, so 95 gives one every 19
    /// units.
    /// </summary>
    private Vector2[] LeafyBranch(Vector2 root, float angle, float length, float leafLength)
    {
        var branch = Branch(root, angle, length);
        foreach (var t in Steps(0, 1, leafLength * .2f / length))
        {
            var size = leafLength * Chance.Between(.75f, 1.25f);
            var heading = branch.HeadingAt(t) + Chance.Spread(1.4f);
            _foliage.Leaf(branch.At(t), heading, size, size * .22f, Green(Chance.Between(0, .85f)), Chance.Spread(.6f));
        }

        return branch;
    }
}
