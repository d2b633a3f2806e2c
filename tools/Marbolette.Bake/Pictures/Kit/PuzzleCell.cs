using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marbolette.Bake.Pictures;

/// <summary>A cell of the finest grid that a picture is cut into. A flat cell makes an unfair piece.</summary>
internal readonly record struct PuzzleCell(int Column, int Row)
{
    public const int Columns = 14;
    public const int Rows = 10;

    public static IEnumerable<PuzzleCell> All =>
        Enumerable.Range(0, Columns * Rows).Select(index => new PuzzleCell(index % Columns, index / Columns));

    public Vector2 Centre => new((Column + .5f) * Canvas.Width / Columns, (Row + .5f) * Canvas.Height / Rows);

    /// <summary>
    /// The standard deviation of luminance, out of 255, over every <paramref name="stride"/>th pixel of a BGRA bitmap.
    /// </summary>
    public float Deviation(SKBitmap bitmap, int stride = 1)
    {
        var pixels = MemoryMarshal.Cast<byte, SKColor>(bitmap.GetPixelSpan());
        var (width, height) = (bitmap.Width, bitmap.Height);
        double sum = 0, squares = 0, count = 0;
        for (var y = Row * height / Rows; y < (Row + 1) * height / Rows; y += stride)
        {
            for (var x = Column * width / Columns; x < (Column + 1) * width / Columns; x += stride)
            {
                var pixel = pixels[y * width + x];
                var luminance = .299 * pixel.Red + .587 * pixel.Green + .114 * pixel.Blue;
                sum += luminance;
                squares += luminance * luminance;
                count++;
            }
        }

        var mean = sum / count;
        return (float)Math.Sqrt(Math.Max(0, squares / count - mean * mean));
    }
}
