using SkiaSharp;

namespace Marbolette.Bake.Pictures;

/// <summary>The pixels of a picture at one moment. Beyond an edge, the edge repeats.</summary>
internal sealed class Snapshot(SKColor[] pixels)
{
    public Colour Pixel(int x, int y) =>
        Colour.From(pixels[Math.Clamp(y, 0, Canvas.Height - 1) * Canvas.Width + Math.Clamp(x, 0, Canvas.Width - 1)]);

    /// <summary>The colour between pixels.</summary>
    public Colour At(float x, float y)
    {
        var (left, top) = ((int)Floor(x), (int)Floor(y));
        var upper = Pixel(left, top).Mix(Pixel(left + 1, top), x - left);
        var lower = Pixel(left, top + 1).Mix(Pixel(left + 1, top + 1), x - left);
        return upper.Mix(lower, y - top);
    }
}
