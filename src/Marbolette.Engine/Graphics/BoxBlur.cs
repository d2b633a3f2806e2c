/*
 * Slides a box sum along each row and writes the result as a column, so a second call with width
 * and height swapped blurs the other direction and turns the picture back.
 */
using System.Buffers;
using System.Runtime.CompilerServices;

namespace Marbolette.Engine;

/// <summary>Blurs one byte a pixel in place. Two box passes each way are close enough to a bell for a shadow.</summary>
internal static class BoxBlur
{
    /// <summary>The blur reaches this many sigmas.</summary>
    public const float Reach = 2.5f;

    private const int Passes = 2;

    public static void Apply(Span<byte> pixels, int width, int height, float sigma)
    {
        // The passes share the reach: sigma 4 gives radius 5, and two passes reach 10 pixels.
        var radius = Math.Max(1, (int)(sigma * Reach / Passes));
        var turned = ArrayPool<byte>.Shared.Rent(pixels.Length);
        for (var pass = 0; pass < Passes; pass++)
        {
            BlurRowsIntoColumns(pixels, turned, width, height, radius);
            BlurRowsIntoColumns(turned, pixels, height, width, radius);
        }
        ArrayPool<byte>.Shared.Return(turned);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void BlurRowsIntoColumns(ReadOnlySpan<byte> from, Span<byte> to, int width, int height, int radius)
    {
        // Rounding the reciprocal up keeps solid areas solid: at radius 5, 2805 * 5958 >> 16 is
        // 255, while 5957 would give 254.
        var share = (1 << 16) / (2 * radius + 1) + 1;
        for (var y = 0; y < height; y++)
        {
            var row = from.Slice(y * width, width);
            var sum = 0;
            // Starting early fills the window before the first write. Pixels beyond the row count
            // as zero, so edges fade.
            for (var x = -radius; x < width; x++)
            {
                if (x + radius < width)
                    sum += row[x + radius];
                if (x >= 0)
                    to[x * height + y] = (byte)(sum * share >> 16);
                if (x >= radius)
                    sum -= row[x - radius];
            }
        }
    }
}
