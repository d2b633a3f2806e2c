namespace Marbolette.Bake.Pictures;

/// <summary>Value noise from 0 to 1. Unlike <see cref="Chance"/>, it gives the same answer whenever it is asked.</summary>
internal sealed class Noise(string key)
{
    private readonly int _seed = (int)Chance.SeedOf(key);

    /// <summary>An unrelated value for every pair of whole numbers.</summary>
    public float Hash(int x, int y)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + _seed);
        bits = (bits ^ (bits >> 13)) * 1274126177;
        return (int)((bits ^ (bits >> 16)) & 0xffffff) * (1f / (1 << 24));
    }

    /// <summary>Smooth, with features about one unit wide.</summary>
    public float At(float x, float y)
    {
        var (left, top) = (Floor(x), Floor(y));
        var (column, row) = (float.ConvertToIntegerNative<int>(left), float.ConvertToIntegerNative<int>(top));
        var (across, down) = (Ease(x - left), Ease(y - top));
        var upper = Lerp(Hash(column, row), Hash(column + 1, row), across);
        var lower = Lerp(Hash(column, row + 1), Hash(column + 1, row + 1), across);
        return Lerp(upper, lower, down);
    }

    /// <summary>Three octaves: rougher, like a skyline or a cloud.</summary>
    public float Fractal(float x, float y) =>
        At(x, y) * .55f + At(x * 2.1f + 7, y * 2.1f + 3) * .28f + At(x * 4.3f + 1, y * 4.3f + 9) * .17f;

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
