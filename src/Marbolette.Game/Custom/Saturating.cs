/*
 * Works on 32 bytes, eight pixels, at a time where the processor has AVX2; a loop over single
 * pixels does the rest, or everything without it. Both cap the sum at 255 before subtracting, so
 * their results agree.
 */
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Marbolette.Game.Custom;

/// <summary>Changes pixels channel by channel, each held between 0 and 255: a picture's border is some 100,000 of them.</summary>
internal static class Saturating
{
    /// <summary>Adds <paramref name="up"/> to each channel, then takes <paramref name="down"/> from it.</summary>
    public static void Add(Span<SKColor> pixels, SKColor up, SKColor down)
    {
        var done = 0;
        if (Avx2.IsSupported)
        {
            var bytes = MemoryMarshal.AsBytes(pixels);
            ref var first = ref MemoryMarshal.GetReference(bytes);
            var (more, less) = (Vector256.Create((uint)up).AsByte(), Vector256.Create((uint)down).AsByte());
            for (; done + Vector256<byte>.Count <= bytes.Length; done += Vector256<byte>.Count)
            {
                var sum = Avx2.SubtractSaturate(Avx2.AddSaturate(Vector256.LoadUnsafe(ref first, (nuint)done), more), less);
                sum.StoreUnsafe(ref first, (nuint)done);
            }
            // Turns bytes into pixels: of 20 pixels, or 80 bytes, the vectors did 64, so the loop
            // below starts at pixel 16.
            done /= sizeof(uint);
        }

        foreach (ref var pixel in pixels[done..])
        {
            pixel = new SKColor(
                Channel(pixel.Red, up.Red, down.Red),
                Channel(pixel.Green, up.Green, down.Green),
                Channel(pixel.Blue, up.Blue, down.Blue),
                Channel(pixel.Alpha, up.Alpha, down.Alpha));
        }

        // The sum is an int, so it cannot wrap: 250 with 20 up and 10 down becomes 255, then 245.
        static byte Channel(byte value, byte up, byte down) => (byte)Math.Max(0, Math.Min(255, value + up) - down);
    }
}
