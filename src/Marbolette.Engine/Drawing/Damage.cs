using SkiaSharp;

namespace Marbolette.Engine;

/// <summary>The areas of the frame that must be drawn again, kept as a few rectangles that do not overlap.</summary>
internal sealed class Damage
{
    // Each area costs a walk over every layer.
    private const int MostAreas = 4;

    private readonly SKRectI[] _areas = new SKRectI[MostAreas];
    private int _count;

    public ReadOnlySpan<SKRectI> Areas => _areas.AsSpan(0, _count);

    public void Clear() => _count = 0;

    public void Add(SKRectI area)
    {
        while (FindMerge(area) is var index and >= 0)
        {
            area = SKRectI.Union(area, _areas[index]);
            _areas[index] = _areas[--_count];
        }
        _areas[_count++] = area;
    }

    // An area that overlaps must be merged. When there is no room, so is the one that wastes the fewest pixels.
    private int FindMerge(SKRectI area)
    {
        var cheapest = -1;
        var leastWaste = long.MaxValue;
        for (var i = 0; i < _count; i++)
        {
            if (_areas[i].IntersectsWith(area))
                return i;
            var waste = Pixels(SKRectI.Union(area, _areas[i])) - Pixels(_areas[i]);
            if (waste < leastWaste)
                (cheapest, leastWaste) = (i, waste);
        }
        return _count == MostAreas ? cheapest : -1;
    }

    private static long Pixels(SKRectI area) => (long)area.Width * area.Height;
}
