using SkiaSharp;

namespace Marbolette.Engine;

/// <summary>
/// Draws a picture scaled smoothly, at about twice the speed of the canvas's own filter, which uses only the oldest vector
/// instructions. It is scaled into a scratch bitmap, at whole pixels of the canvas, which the canvas then only copies.
/// </summary>
public static unsafe class SmoothDraw
{
    /// <summary>
    /// The most pixels painted at once. The scratch bitmap lives as long as its thread: strips of a full-HD frame this size
    /// still give every helper of the row bands its share.
    /// </summary>
    private const int MostPixels = 1 << 19;

    private static readonly SKSamplingOptions _copy = new(SKFilterMode.Nearest);

    [ThreadStatic]
    private static ScaleScratch? _scratch;

    /// <summary>
    /// Draws <paramref name="image"/> with its corner at <paramref name="left"/>, <paramref name="top"/> of the canvas's
    /// units, over what is there, with <paramref name="alpha"/>. False when it cannot, and the canvas must draw it.
    /// </summary>
    public static bool TryDraw(SKCanvas canvas, SKImage image, float left, float top, byte alpha)
    {
        // A graphics card scales on its own, and would take the scratch bitmap, whose pixels change, for one it has seen.
        if (!BilinearRows.IsSupported || canvas.Context is not null)
            return false;
        var matrix = canvas.TotalMatrix;
        if (!IsScaleAndShift(matrix) || image.Width < 2 || image.Height < 2)
            return false;

        var scratch = _scratch ??= new ScaleScratch();
        if (!image.PeekPixels(scratch.Source) || !IsPremultiplied32(scratch.Source))
            return false;

        var onCanvas = matrix.MapRect(SKRect.Create(left, top, image.Width, image.Height));
        var covered = SKRectI.Intersect(SKRectI.Round(onCanvas), canvas.DeviceClipBounds);
        // An area that only touches the clip, or rounds to a line, is not empty to SKRectI, but has nothing to paint.
        if (covered.Width <= 0 || covered.Height <= 0)
            return true;
        // A large area goes in strips, so that the scratch bitmap stays small.
        // The pixels are copied as they are, so the bitmap takes the source's order of channels.
        var stripRows = scratch.FitBitmap(
            covered.Width, Math.Min(covered.Height, MostPixels / covered.Width), MostPixels, scratch.Source.ColorType);
        if (stripRows < 1)
            return false;
        scratch.FitRows(covered.Width, image.Width);

        scratch.Lay(new ScaleMap(onCanvas.Location, matrix.ScaleX, matrix.ScaleY, covered.Location), covered.Width, image.Width);
        canvas.Save();
        canvas.ResetMatrix();
        for (var stripTop = covered.Top; stripTop < covered.Bottom; stripTop += stripRows)
        {
            var strip = new SKRectI(covered.Left, stripTop, covered.Right, Math.Min(covered.Bottom, stripTop + stripRows));
            scratch.Paint(new ScaleMap(onCanvas.Location, matrix.ScaleX, matrix.ScaleY, strip.Location), strip.Height, alpha);
            canvas.DrawImage(scratch.Image!, SKRect.Create(strip.Width, strip.Height), strip, _copy, scratch.Opaque);
        }
        canvas.Restore();
        return true;
    }

    /// <summary>
    /// Scales the <paramref name="source"/> pixels of <paramref name="image"/> to fill <paramref name="target"/>, which must
    /// be of the same colour type. False when it cannot, and the canvas must do it.
    /// </summary>
    public static bool TryScale(SKImage image, SKRect source, SKImageInfo target, nint pixels)
    {
        if (!BilinearRows.IsSupported || image.Width < 2 || image.Height < 2 || !(source.Width > 0 && source.Height > 0))
            return false;

        var scratch = _scratch ??= new ScaleScratch();
        if (!image.PeekPixels(scratch.Source) || !IsPremultiplied32(scratch.Source) || scratch.Source.ColorType != target.ColorType)
            return false;

        var (scaleX, scaleY) = (target.Width / source.Width, target.Height / source.Height);
        var scale = new ScaleMap(new SKPoint(-source.Left * scaleX, -source.Top * scaleY), scaleX, scaleY, default);
        scratch.FitRows(target.Width, image.Width);
        scratch.Lay(scale, target.Width, image.Width);
        scratch.PaintInto((byte*)pixels, target.RowBytes, scale, target.Height, byte.MaxValue);
        return true;
    }

    private static bool IsPremultiplied32(SKPixmap pixels) =>
        pixels.ColorType is SKColorType.Bgra8888 or SKColorType.Rgba8888 && pixels.AlphaType is SKAlphaType.Premul or SKAlphaType.Opaque;

    private static bool IsScaleAndShift(SKMatrix matrix) =>
        matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1 } && matrix.ScaleX > 0 && matrix.ScaleY > 0;
}
