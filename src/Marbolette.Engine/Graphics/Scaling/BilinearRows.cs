using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Marbolette.Engine;

/// <summary>
/// The two passes of a smooth scale of premultiplied 32-bit pixels: two source rows blended into one, then that row
/// resampled to the width on screen. Every channel is treated alike, so the order of the channels does not matter.
/// </summary>
internal static unsafe class BilinearRows
{
    /// <summary>The weight of a whole pixel in <see cref="Resample"/>: a weight must fit a signed byte, and be fine enough to show no steps.</summary>
    public const int ColumnUnit = 1 << ColumnShift;

    /// <summary>The weight of a whole row in <see cref="Blend"/>.</summary>
    public const int RowUnit = 1 << RowShift;

    private const int ColumnShift = 6;
    private const int RowShift = 7;

    /// <summary>
    /// Whether the processor has the vector instructions. Not inlined: the published program is compiled ahead of time for
    /// any processor, and a method that asks this itself would be left to be compiled at the start.
    /// </summary>
    public static bool IsSupported
    {
        [MethodImpl(MethodImplOptions.NoInlining)]
        get => Avx2.IsSupported;
    }

    // Puts the same channel of a pixel and of its right neighbour side by side, for one multiply-add of the two.
    private static readonly Vector256<byte> _pairChannels = Vector256.Create(
        (byte)0, 4, 1, 5, 2, 6, 3, 7, 8, 12, 9, 13, 10, 14, 11, 15, 0, 4, 1, 5, 2, 6, 3, 7, 8, 12, 9, 13, 10, 14, 11, 15);

    // After packing, the pixels of two groups of four come in the order 0 1 4 5 2 3 6 7.
    private static readonly Vector256<int> _inOrder = Vector256.Create(0, 1, 4, 5, 2, 3, 6, 7);

    /// <summary>
    /// The weights of a column's left and right source pixel, <paramref name="right"/> of <see cref="ColumnUnit"/>, laid
    /// out as <see cref="Resample"/> reads them.
    /// </summary>
    public static ulong ColumnWeights(int right)
    {
        const ulong everyByte = 0x0101010101010101;
        const ulong evenBytes = 0x00FF00FF00FF00FF;
        return (everyByte * (byte)(ColumnUnit - right) & evenBytes) | (everyByte * (byte)right & ~evenBytes);
    }

    /// <summary><paramref name="count"/> pixels of <paramref name="top"/> and <paramref name="bottom"/>, weighted, into <paramref name="result"/>.</summary>
    /// <remarks>Each weight is below <see cref="RowUnit"/>, and the two add up to at most that; less scales the alpha down.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Blend(byte* top, byte* bottom, int topWeight, int bottomWeight, byte* result, int count)
    {
        var weights = Vector256.Create((short)(topWeight | bottomWeight << 8)).AsSByte();
        var half = Vector256.Create((short)(RowUnit / 2));
        var bytes = count * 4;
        var at = 0;
        for (; at + 32 <= bytes; at += 32)
        {
            var upper = Avx.LoadVector256(top + at);
            var lower = Avx.LoadVector256(bottom + at);
            var first = Avx2.MultiplyAddAdjacent(Avx2.UnpackLow(upper, lower), weights);
            var second = Avx2.MultiplyAddAdjacent(Avx2.UnpackHigh(upper, lower), weights);
            first = Avx2.ShiftRightLogical(Avx2.Add(first, half), RowShift);
            second = Avx2.ShiftRightLogical(Avx2.Add(second, half), RowShift);
            Avx.Store(result + at, Avx2.PackUnsignedSaturate(first, second));
        }
        for (; at < bytes; at++)
            result[at] = (byte)((top[at] * topWeight + bottom[at] * bottomWeight + RowUnit / 2) / RowUnit);
    }

    /// <summary>
    /// Samples <paramref name="row"/> for each of <paramref name="count"/> pixels of <paramref name="result"/>: between the
    /// pixel at <paramref name="lefts"/> and the one right of it, by <paramref name="weights"/> from <see cref="ColumnWeights"/>.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Resample(byte* row, int* lefts, ulong* weights, byte* result, int count)
    {
        var half = Vector256.Create((short)(ColumnUnit / 2));
        var at = 0;
        for (; at + 8 <= count; at += 8)
        {
            var first = Vector256.Create(Pair(row, lefts[at]), Pair(row, lefts[at + 1]), Pair(row, lefts[at + 2]), Pair(row, lefts[at + 3]));
            var second = Vector256.Create(Pair(row, lefts[at + 4]), Pair(row, lefts[at + 5]), Pair(row, lefts[at + 6]), Pair(row, lefts[at + 7]));
            var near = Avx2.MultiplyAddAdjacent(Avx2.Shuffle(first.AsByte(), _pairChannels), Avx.LoadVector256((sbyte*)(weights + at)));
            var far = Avx2.MultiplyAddAdjacent(Avx2.Shuffle(second.AsByte(), _pairChannels), Avx.LoadVector256((sbyte*)(weights + at + 4)));
            near = Avx2.ShiftRightLogical(Avx2.Add(near, half), ColumnShift);
            far = Avx2.ShiftRightLogical(Avx2.Add(far, half), ColumnShift);
            var packed = Avx2.PackUnsignedSaturate(near, far).AsInt32();
            Avx.Store((int*)(result + at * 4), Avx2.PermuteVar8x32(packed, _inOrder));
        }
        for (; at < count; at++)
        {
            var pair = Pair(row, lefts[at]);
            var right = (int)(weights[at] >> 8 & 0xFF);
            var pixel = 0u;
            for (var shift = 0; shift < 32; shift += 8)
            {
                var left = (int)(pair >> shift & 0xFF) * (ColumnUnit - right);
                var next = (int)(pair >> (32 + shift) & 0xFF) * right;
                pixel |= (uint)((left + next + ColumnUnit / 2) / ColumnUnit) << shift;
            }
            ((uint*)result)[at] = pixel;
        }
    }

    private static ulong Pair(byte* row, int left) => *(ulong*)(row + left * 4);
}
