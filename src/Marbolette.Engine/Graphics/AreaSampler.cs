/*
 * Resamples a coverage sheet or a picture into a target buffer, through a matrix that maps target
 * positions to source positions. Axes splits that mapping into two independent axes, and Weigh
 * lists the source pixels under each target column and row with their integer weights. Cover and
 * Paint then pair each row's taps with each column's, weighting a source pixel by the product of
 * the two. This split holds only for scaling, mirroring, shifts and quarter turns.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Marbolette.Engine;

/// <summary>
/// Scales, and turns by quarters, giving each pixel the mean of the source area under it. Unlike a filter's samples, the means
/// of two masks that complete each other still do so.
/// </summary>
internal static class AreaSampler
{
    private const int WeightBits = 8;
    private const int WholeWeight = 1 << WeightBits;
    /// <summary>
    /// An axis's weights total at most 256, so a product of two carries 16 fraction bits. This is
    /// one half at that scale, which makes the final shift round to nearest.
    /// </summary>
    private const int Half = 1 << (2 * WeightBits - 1);

    /// <summary>Samples the <paramref name="area"/> of a sheet of coverage. All outside it counts as clear.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Cover(PixelBuffer sheet, SKRectI area, in SKMatrix toSource, PixelBuffer target)
    {
        var (across, down) = Axes(toSource, target, sheet.Info.Width, area, clearOutside: true);
        var source = sheet.Bytes;
        var pixels = target.Bytes;
        for (int y = 0, index = 0; y < down.Length; y++)
        {
            var rows = down[y];
            for (var x = 0; x < across.Length; x++)
            {
                var sum = Half;
                foreach (var row in rows)
                {
                    foreach (var column in across[x])
                        sum += source[row.Offset + column.Offset] * row.Weight * column.Weight;
                }
                // Taps outside the area were dropped but the divisor stays 65536, so a pixel whose
                // window lies half outside gets half the coverage.
                pixels[index++] = (byte)(sum >> 2 * WeightBits);
            }
        }
    }

    /// <summary>Samples a picture, as an opaque one, where there is coverage. Its edge pixels go on outside it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Paint(Texture picture, in SKMatrix toSource, PixelBuffer coverage, PixelBuffer target)
    {
        var whole = SKRectI.Create(picture.Width, picture.Height);
        var (across, down) = Axes(toSource, target, picture.Width, whole, clearOutside: false);
        var source = picture.Pixels;
        var covered = coverage.Bytes;
        var pixels = target.Colors;
        for (int y = 0, index = 0; y < down.Length; y++)
        {
            var rows = down[y];
            for (var x = 0; x < across.Length; x++, index++)
            {
                // Uncovered pixels keep what the target held. One index serves both buffers, so
                // they must have the same size.
                if (covered[index] == 0)
                    continue;

                var sum = Vector128.Create((uint)Half);
                foreach (var row in rows)
                {
                    foreach (var column in across[x])
                        sum += Widen(source[row.Offset + column.Offset]) * (uint)(row.Weight * column.Weight);
                }
                pixels[index] = Narrow(sum >> 2 * WeightBits) | 0xFF000000;
            }
        }
    }

    /// <summary>
    /// Spreads the four channel bytes over four 32-bit lanes, so that one multiplication weighs
    /// them all. The undefined upper bytes are not read.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<uint> Widen(SKColor color) =>
        Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalarUnsafe((uint)color).AsByte()));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Narrow(Vector128<uint> channels)
    {
        // Narrowing truncates, which loses nothing because each mean is at most 255.
        var halves = Vector128.Narrow(channels, channels);
        return Vector128.Narrow(halves, halves).AsUInt32().ToScalar();
    }

    /// <summary>The source pixels under each column and each row of the target.</summary>
    private static (Axis Across, Axis Down) Axes(in SKMatrix m, PixelBuffer target, int stride, SKRectI area, bool clearOutside)
    {
        var (width, height) = (target.Info.Width, target.Info.Height);
        // On a quarter turn source x follows target y, so the lengths and steps swap, as do the
        // returned axes. The stride stays with source y, so two offsets still add up to an index.
        var sideways = Math.Abs(m.SkewX) > Math.Abs(m.ScaleX);
        var sourceX = new Axis(sideways ? height : width, m.TransX, sideways ? m.SkewX : m.ScaleX);
        var sourceY = new Axis(sideways ? width : height, m.TransY, sideways ? m.SkewY : m.ScaleY);
        sourceX.Weigh(area.Left, area.Right, 1, clearOutside);
        sourceY.Weigh(area.Top, area.Bottom, stride, clearOutside);
        return sideways ? (sourceY, sourceX) : (sourceX, sourceY);
    }

    private readonly record struct Tap(int Offset, int Weight);

    private readonly struct Axis(int length, float start, float step)
    {
        // When enlarging, a window of one source pixel blends between two.
        private readonly float _window = Math.Max(1, Math.Abs(step));
        /// <summary>
        /// A window touches at most its width, rounded up, plus one pixels, which fits in this
        /// room.
        /// </summary>
        private readonly Tap[] _taps = new Tap[length * ((int)Math.Abs(step) + 3)];
        private readonly int[] _firstTap = new int[length + 1];

        public int Length => length;

        public ReadOnlySpan<Tap> this[int i] => _taps.AsSpan(_firstTap[i], _firstTap[i + 1] - _firstTap[i]);

        /// <summary>
        /// Must run before the indexer is read. Rounding the running total, not each share, makes
        /// the weights sum to exactly 256 before any are dropped: with start 0 and step 2.5, the
        /// first window's totals are 102, 205 and 256, giving weights 102, 103 and 51.
        /// </summary>
        public void Weigh(int min, int max, int stride, bool clearOutside)
        {
            var count = 0;
            for (var i = 0; i < length; i++)
            {
                var from = start + step * (i + 0.5f) - _window / 2;
                for (int pixel = (int)MathF.Floor(from), given = 0; given < WholeWeight; pixel++)
                {
                    var reached = Math.Min(WholeWeight, (int)MathF.Round((pixel + 1 - from) / _window * WholeWeight));
                    if (reached > given && (!clearOutside || (pixel >= min && pixel < max)))
                        _taps[count++] = new Tap(Math.Clamp(pixel, min, max - 1) * stride, reached - given);
                    given = reached;
                }
                _firstTap[i + 1] = count;
            }
        }
    }
}
