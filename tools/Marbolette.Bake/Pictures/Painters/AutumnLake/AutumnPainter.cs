/*
 * Supplies the scenery that the autumn painters build their layers from, each method painting
 * straight over what is already there, so callers work from far to near. WoodedValley sets the
 * canvas haze and fog for each slope before Trees.Wood draws it, and leaves the fog at zero.
 * LeafyBank, Ferns and Shoreline dress the ground, while FloatingLeaf serves both the scattered
 * leaves and the filling of quiet water.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>What the autumn pictures share: misty woods, a stony shore, and banks deep in fallen leaves.</summary>
internal abstract class AutumnPainter(Studio studio, int horizon) : Landscape(studio, horizon)
{
    /// <summary>Wooded slopes, one before the other, that dip towards a valley. Mist lies between them.</summary>
    protected void WoodedValley(float valleyX, int top, int shore, int slopes, float firShare)
    {
        for (var slope = 0; slope < slopes; slope++)
        {
            // Needs at least two slopes: a single one would divide zero by zero and pass NaN on to
            // the levels and colours.
            var nearness = slope / (slopes - 1f);
            var level = Lerp(top, shore - 25, nearness);
            // Even slopes dip 160 to the left of the valley and odd ones 160 to the right, so
            // their flanks interlock.
            var dip = valleyX + (slope % 2 * 2 - 1) * 160;
            Canvas.Haze = Palette.Sky.At(.45f + nearness * .3f).Mix(Palette.Shade, .15f);
            Canvas.Fog = .5f * (1 - nearness);
            Trees.Wood(Skyline, shore, Lerp(.38f, .95f, nearness), firShare);
            if (slope < slopes - 1)
                Mountains.Mist((int)level + 45, .62f - nearness * .3f, shore);

            // Land 1000 or more from the dip stands 160 higher than at it; the slope number picks
            // another row of noise, so outlines differ.
            float Skyline(float x) => level - 25 - SmoothStep(0, 1000, Abs(x - dip)) * 160 + Noise.At(x * .004f, slope * 3) * 50;
        }

        Canvas.Fog = 0;
    }

    protected void Shoreline(float left, float right, float shore)
    {
        foreach (var x in Steps(left, right, 24))
        {
            var colour = Shaded(Chance.Odds(.4f) ? Green(.9f) : NextAccent(), Chance.Between(0, .4f));
            Foliage.Bush(Xy(x, shore - 18) + Chance.Offset(12, 6), Chance.Between(18, 36), Chance.Between(12, 22), colour, 7);
        }

        // Boulders come after the bushes to cover their feet. The fourth power keeps most of them
        // small: a draw of .5 gives a radius of 6.25, against a limit of 25.
        foreach (var x in Steps(left, right, 16))
            Rocks.Boulder(Xy(x, shore - 3) + Chance.Offset(10, 3), 5 + Pow(Chance.Next(), 4) * 20, Rocks.Granite);
    }

    protected void LeafyBank(Func<float, float> edge)
    {
        Canvas.Fill(Land(edge), Gradient.Vertical(1180, Height, 0xa8742c, Shaded(0x6a4426, .7f)));
        foreach (var x in Steps(0, Width, 44))
            Rocks.Boulder(Xy(x, edge(x)) + Chance.Offset(20, 14), Chance.Between(18, 54), Rocks.Granite);
        // Leaves that would fall well below the picture are dropped, so fewer than 2600 may be
        // painted where the bank is shallow.
        foreach (var spot in Enumerable.Range(0, 2600).Select(_ => OnBank(10, 340)).Where(spot => spot.Y < Height + 20))
            Foliage.MapleLeaf(spot, Chance.Angle(), Chance.Between(14, 30), Shaded(NextAccent(), Chance.Between(0, .7f)));
        for (var i = 0; i < 18; i++)
            Foliage.GrassTuft(OnBank(30, 170), 150, Chance.Pick(Green(.9f), 0xd9b050, Green(.6f)));

        Vector2 OnBank(float nearest, float farthest)
        {
            var x = Chance.Between(0, Width);
            return Xy(x, edge(x) + Chance.Between(nearest, farthest));
        }
    }

    protected void Ferns(Vector2 root)
    {
        // Nine fronds fan out to 1.2 radians on either side of upright.
        for (var frond = -4; frond <= 4; frond++)
        {
            var colour = Chance.Odds(.6f) ? Green(Chance.Between(.7f, 1)) : Shaded(0xf08a1c, Chance.Between(0, .3f));
            Foliage.Fern(root + Chance.Offset(25, 5), Up + frond * .3f, Chance.Between(110, 190), colour);
        }
    }

    protected void FloatingLeaves(int count, float farthest)
    {
        for (var i = 0; i < count; i++)
            FloatingLeaf(Chance.Point(0, farthest, Width, Height));
    }

    /// <summary>The last step: leaves drift over whatever water has stayed flat, and birds cross the rest.</summary>
    protected void LastTouches(float shore)
    {
        FillQuietCells(Lively, FloatingLeaf, cell => cell.Y > shore);
        BirdsOverQuietCells();
    }

    private void FloatingLeaf(Vector2 at)
    {
        // Squeezing the height to .62 lays the ring and the leaf flat on the water; both are drawn
        // around the origin of this placed frame.
        using var placed = Canvas.Placed(at, Xy(1, .62f));
        Canvas.Outline(Oval(default, 44, 30), White.Alpha(.3f), 1.6f);
        Foliage.MapleLeaf(default, Chance.Angle(), Chance.Between(22, 34), NextAccent());
    }
}
