using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marbolette.Bake.Pictures;

/// <summary>Changes made pixel by pixel. They ignore the canvas's clip, placement and fog.</summary>
internal static class PixelPasses
{
    /// <summary>Replaces each pixel of the rows by what <paramref name="recolour"/> makes of its x, y and colour.</summary>
    public static void Recolour(
        this Canvas canvas, Func<int, int, Colour, Colour> recolour, int top = 0, int bottom = Canvas.Height)
    {
        var pixels = PixelsOf(canvas);
        for (var y = Math.Max(top, 0); y < Math.Min(bottom, Canvas.Height); y++)
        {
            var row = pixels.Slice(y * Canvas.Width, Canvas.Width);
            for (var x = 0; x < row.Length; x++)
                row[x] = recolour(x, y, Colour.From(row[x])).Alpha(1).ToSkia();
        }

        canvas.Bitmap.NotifyPixelsChanged();
    }

    /// <summary>A copy of the picture so far, for a pass that reads other pixels than the one it writes.</summary>
    public static Snapshot Snapshot(this Canvas canvas) => new(PixelsOf(canvas).ToArray());

    /// <summary>Whether something dark would show better than something pale at a point.</summary>
    public static bool IsBright(this Canvas canvas, Vector2 at)
    {
        var colour = Colour.From(canvas.Bitmap.GetPixel((int)at.X, (int)at.Y));
        return colour.R + 2 * colour.G + colour.B > 2.1f;
    }

    /// <summary>The tooth of paper, which takes the hard edge off flat colour.</summary>
    public static void AddGrain(this Canvas canvas, Noise noise) =>
        canvas.Recolour((x, y, colour) => colour.Lifted(noise.Hash(x, y) * .026f + noise.At(x * .4f, y * .4f) * .04f - .033f));

    private static Span<SKColor> PixelsOf(Canvas canvas) => MemoryMarshal.Cast<byte, SKColor>(canvas.Bitmap.GetPixelSpan());
}
