using Marbolette.Engine;
using SkiaSharp;

namespace Marbolette.UI;

/// <summary>
/// Paints a large gradient at a quarter of its resolution and stretches it over its box. A gradient is smooth, so it
/// looks the same, but on the CPU a full-screen one costs several times as much painted pixel by pixel.
/// </summary>
internal static class CoarseGradient
{
    private const int Reduction = 4;
    private const float LeastPixels = 512 * 512;

    private static readonly SKPaint _brush = new();
    private static readonly SKPaint _copy = new();
    private static readonly SKSamplingOptions _smooth = new(SKFilterMode.Linear);

    /// <summary>Whether a rectangle of <paramref name="box"/> is large enough on the canvas, and neither turned nor skewed.</summary>
    public static bool Suits(SKCanvas canvas, SKRect box)
    {
        var matrix = canvas.TotalMatrix;
        if (matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.Persp0 != 0 || matrix.Persp1 != 0)
            return false;
        var pixels = matrix.MapRect(box);
        return pixels.Width * pixels.Height >= LeastPixels;
    }

    public static void Paint(SKCanvas canvas, SKRect box, SKRoundRect shape, Fill fill, SKColor tint, float alpha)
    {
        var pixels = canvas.TotalMatrix.MapRect(box);
        var info = new SKImageInfo(
            Math.Max(2, (int)MathF.Ceiling(pixels.Width / Reduction)), Math.Max(2, (int)MathF.Ceiling(pixels.Height / Reduction)));
        using var surface = SKSurface.Create(info);
        if (surface is null)
            return;
        surface.Canvas.Scale(info.Width / box.Width, info.Height / box.Height);
        surface.Canvas.Translate(-box.Left, -box.Top);
        fill.Apply(_brush, box, tint, 1);
        surface.Canvas.DrawRect(box, _brush);
        _brush.Shader = null;
        using var image = surface.Snapshot();

        canvas.Save();
        canvas.ClipRoundRect(shape, antialias: true);
        _copy.Color = SKColors.White.Faded(alpha);
        // The engine's own stretch is about twice as fast as the canvas's filter, and the opening screen waits for it.
        canvas.Concat(SKMatrix.CreateScaleTranslation(box.Width / image.Width, box.Height / image.Height, box.Left, box.Top));
        if (!SmoothDraw.TryDraw(canvas, image, 0, 0, _copy.Color.Alpha))
            canvas.DrawImage(image, 0, 0, _smooth, _copy);
        canvas.Restore();
    }
}
