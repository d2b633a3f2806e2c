using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Marbolette.Engine;

/// <summary>Cuts a shape out of a picture and gives it a rim, lit from the top left of the screen however it is turned.</summary>
internal static class Bevel
{
    private const float Light = 0.42f;
    private const float Shade = 0.36f;
    private const float SoftLight = 0.10f;
    private const float SoftShade = 0.14f;
    private const float CutLine = 0.55f;
    private const float CutLineReach = 0.3f;

    /// <summary>Multiplies <paramref name="colors"/> by the coverage, with a rim of <paramref name="rim"/> pixels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Cut(Span<SKColor> colors, ReadOnlySpan<byte> coverage, int width, int height, float rim)
    {
        var shape = new Shape(coverage, width, height);
        var reach = (int)(2 * rim) + 1;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var index = y * width + x;
                if (coverage[index] == 0)
                    colors[index] = default;
                else if (!shape.IsDeepInside(x, y, reach))
                    colors[index] = Edge(colors[index], shape, x, y, rim);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static SKColor Edge(SKColor color, in Shape shape, int x, int y, float rim)
    {
        var cover = shape.At(x, y);
        var around = Math.Min(Math.Min(shape.At(x - 1, y), shape.At(x + 1, y)), Math.Min(shape.At(x, y - 1), shape.At(x, y + 1)));
        var light = Light * (1 - shape.Diagonal(x, y, -rim)) + SoftLight * (1 - shape.Diagonal(x, y, -2 * rim));
        var shade = Shade * (1 - shape.Diagonal(x, y, rim)) + SoftShade * (1 - shape.Diagonal(x, y, 2 * rim));
        var line = CutLine * Math.Min(1, 1 - cover + CutLineReach * (1 - around));

        // Two shapes that share an edge each cover a part of its pixels. Unless both grow a little, the ground shows through.
        var alpha = 1 - (1 - cover) * (1 - cover);
        var keep = (1 - shade) * (1 - line) * alpha;
        var (white, rest) = (color.Alpha * light * keep, (1 - light) * keep);
        return new SKColor(
            (byte)(white + color.Red * rest),
            (byte)(white + color.Green * rest),
            (byte)(white + color.Blue * rest),
            (byte)(color.Alpha * alpha + 0.5f));
    }

    private readonly ref struct Shape(ReadOnlySpan<byte> coverage, int width, int height)
    {
        private readonly ReadOnlySpan<byte> _coverage = coverage;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public float At(int x, int y) => (uint)x < width && (uint)y < height ? _coverage[y * width + x] * (1 / 255f) : 0;

        /// <summary>The coverage a distance down and to the right; a negative one goes up and to the left.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public float Diagonal(int x, int y, float distance)
        {
            var whole = (int)MathF.Floor(distance);
            return float.Lerp(At(x + whole, y + whole), At(x + whole + 1, y + whole + 1), distance - whole);
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public bool IsDeepInside(int x, int y, int reach)
        {
            if (x < reach || y < reach || x >= width - reach || y >= height - reach)
                return false;

            var (i, diagonal) = (y * width + x, reach * (width + 1));
            var c = _coverage;
            return (c[i - 1] & c[i + 1] & c[i - width] & c[i + width] & c[i - diagonal] & c[i + diagonal]) == 255;
        }
    }
}
