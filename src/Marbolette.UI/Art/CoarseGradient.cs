using Marbolette.Engine;
using SkiaSharp;

namespace Marbolette.UI;

/// <summary>
/// Paints a large gradient at a quarter of its resolution and stretches it over its box. A gradient is smooth, so it
/// looks the same, but on the CPU a full-screen one costs several times as much painted pixel by pixel.
/// </summary>
/// <remarks>
/// The small pictures are kept: painting one took longer than stretching it, and a backdrop under something that moves
/// is drawn again in every frame. A worker may paint one ahead, so the keeping is locked.
/// </remarks>
internal static class CoarseGradient
{
    private const int Reduction = 4;
    private const float LeastPixels = 512 * 512;

    /// <summary>As many as a screen shows at once, with room for the next screen's.</summary>
    private const int MostKept = 4;

    private static readonly Lock _keeping = new();
    private static readonly List<(Fill Fill, SKSizeI Size, SKImage Image)> _kept = [];
    private static readonly SKPaint _copy = new();
    private static readonly SKSamplingOptions _smooth = new(SKFilterMode.Linear);

    /// <summary>Whether a rectangle of <paramref name="box"/> is large enough on the canvas, and neither turned nor skewed.</summary>
    public static bool Suits(SKCanvas canvas, SKRect box)
    {
        var matrix = canvas.TotalMatrix;
        if (matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.Persp0 != 0 || matrix.Persp1 != 0)
            return false;
        return Suits(matrix.MapRect(box).Size);
    }

    public static void Paint(SKCanvas canvas, SKRect box, SKRoundRect shape, Fill fill, float alpha)
    {
        lock (_keeping)
        {
            if (Picture(fill, SizeFor(canvas.TotalMatrix.MapRect(box).Size)) is not { } image)
                return;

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

    /// <summary>Paints and keeps the small picture of <paramref name="fill"/> over <paramref name="pixels"/>, on any thread.</summary>
    public static void PaintAhead(Fill fill, SKSize pixels)
    {
        if (!fill.IsGradient || !Suits(pixels))
            return;
        lock (_keeping)
            Picture(fill, SizeFor(pixels));
    }

    private static bool Suits(SKSize pixels) => pixels.Width * pixels.Height >= LeastPixels;

    private static SKSizeI SizeFor(SKSize pixels) => new(
        Math.Max(2, (int)MathF.Ceiling(pixels.Width / Reduction)), Math.Max(2, (int)MathF.Ceiling(pixels.Height / Reduction)));

    // The picture depends on the box only through its size in pixels: the shader is laid over the box, which fills it.
    private static SKImage? Picture(Fill fill, SKSizeI size)
    {
        // A loop, not a query: a backdrop is drawn in every frame of a move, and a query allocates.
        for (var i = 0; i < _kept.Count; i++)
        {
            var entry = _kept[i];
            if (entry.Fill != fill || entry.Size != size)
                continue;
            _kept.RemoveAt(i);
            _kept.Add(entry);
            return entry.Image;
        }

        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        if (surface is null)
            return null;
        using (var shader = fill.ShaderOver(SKRect.Create(size.Width, size.Height)))
        using (var brush = new SKPaint { Shader = shader, IsDither = true })
            surface.Canvas.DrawRect(SKRect.Create(size.Width, size.Height), brush);
        var image = surface.Snapshot();

        if (_kept.Count == MostKept)
        {
            _kept[0].Image.Dispose();
            _kept.RemoveAt(0);
        }
        _kept.Add((fill, size, image));
        return image;
    }
}
