using SkiaSharp;

namespace Marbolette.UI;

/// <summary>
/// Draws one widget's art at whole pixels. What is scaling, turning or changing is drawn afresh; what has been drawn
/// the same way twice is copied from the cache, because blurs, gradients and curves are slow on the CPU.
/// </summary>
public sealed class ArtPainter
{
    private static readonly SKPaint _copy = new();

    private ArtKey _last;

    public void Draw(DrawContext context, IArt art, SKRect box, SKColor tint)
    {
        var canvas = context.Canvas;
        if (box.Width <= 0 || box.Height <= 0 || canvas.QuickReject(art.Bounds(box)))
            return;
        var matrix = canvas.TotalMatrix;
        if (matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.ScaleX <= 0 || matrix.ScaleY <= 0)
        {
            Paint(context, art, box, tint);
            return;
        }

        var target = Snap(matrix.MapRect(box), art.IsSquare);
        var key = new ArtKey(art, box.Size, target.Size, tint);
        // One kept as its corners and edges is cheap to keep at once, and drawn afresh its middle would not match the
        // stretched copy that follows by the dither of a gradient.
        var cached = art.IsCostly ? ArtCache.Find(key) ?? (key == _last || ArtCache.Stretches(key) ? ArtCache.Add(key) : null) : null;
        _last = key;

        var local = SKRect.Create(box.Size);
        var placement = Stretch(box.Size, target);
        canvas.Save();
        if (cached == null)
        {
            canvas.SetMatrix(placement);
            Paint(context, art, local, tint);
        }
        else
        {
            canvas.ResetMatrix();
            if (art.Hollow(local) is { Width: > 0, Height: > 0 } hollow)
                canvas.ClipRect(placement.MapRect(hollow), SKClipOperation.Difference);
            var paint = context.Prepare(_copy, SKColors.White);
            var placed = cached.Placed(target.Location);
            if (cached.IsStretched)
                canvas.DrawImageNinePatch(cached.Image, cached.Middle, placed, SKFilterMode.Nearest, paint);
            else
                canvas.DrawImage(cached.Image, placed.Left, placed.Top, SKSamplingOptions.Default, paint);
        }

        canvas.Restore();
    }

    /// <summary>Maps an area of <paramref name="size"/> at the origin onto <paramref name="target"/>.</summary>
    internal static SKMatrix Stretch(SKSize size, SKRect target) =>
        SKMatrix.CreateScaleTranslation(target.Width / size.Width, target.Height / size.Height, target.Left, target.Top);

    private static void Paint(DrawContext context, IArt art, SKRect box, SKColor tint)
    {
        if (context.ColorFilter == null)
        {
            art.Paint(context.Canvas, box, tint, context.Alpha);
            return;
        }

        context.Canvas.SaveLayer(art.Bounds(box), context.Prepare(_copy, SKColors.White));
        art.Paint(context.Canvas, box, tint, 1);
        context.Canvas.Restore();
    }

    // Rounding the size keeps it steady while the art moves; rounding both edges leaves no seam between neighbours.
    private static SKRectI Snap(SKRect area, bool bothEdges)
    {
        var left = Round(area.Left);
        var top = Round(area.Top);
        var width = bothEdges ? Round(area.Right) - left : Round(area.Width);
        var height = bothEdges ? Round(area.Bottom) - top : Round(area.Height);
        return SKRectI.Create(left, top, Math.Max(1, width), Math.Max(1, height));
    }

    private static int Round(float value) => (int)MathF.Floor(value + 0.5f);
}
