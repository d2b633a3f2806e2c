using SkiaSharp;

namespace Marbolette.Bake.Pictures;

/// <summary>The recipe for one picture. Its key also seeds everything that is left to chance.</summary>
internal sealed record Painting(string Key, Palette Palette, Func<Studio, Painter> CreatePainter)
{
    public SKBitmap Paint()
    {
        var bitmap = new SKBitmap(Canvas.Width, Canvas.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new Canvas(bitmap);
        var noise = new Noise(Key);
        CreatePainter(new Studio(canvas, Palette, new Chance(Key), noise)).Paint();
        canvas.AddGrain(noise);
        return bitmap;
    }
}
