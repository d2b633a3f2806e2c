using SkiaSharp;

namespace Marbolette.UI;

/// <summary>The shadow of a figure. A rectangle's is left out beneath the rectangle itself.</summary>
public sealed record ShadowArt(Figure Figure, Shadow Shadow) : IArt
{
    /// <summary>How far the shadow reaches under its shape, so that no light shows along the edge.</summary>
    private const float Overlap = 1;

    private static readonly SKPaint _brush = new() { IsAntialias = true };

    public SKRect Bounds(SKRect box) => Shadow.Bounds(Figure.Bounds(box));

    public SKRect Hollow(SKRect box) => Figure.Interior(box, Overlap + 1);

    public SKSize EdgeReach => Figure.Kind == FigureKind.Rect
        ? new SKSize(Figure.Corners.Largest + Overlap + Shadow.Spread, Figure.Corners.Largest + Overlap + Shadow.Spread)
        : IArt.Unbounded;

    public void Paint(SKCanvas canvas, SKRect box, SKColor tint, float alpha)
    {
        canvas.Save();
        if (Figure.Kind == FigureKind.Rect)
            canvas.ClipRoundRect(Figure.Corners.Around(box, Overlap), SKClipOperation.Difference);
        _brush.Color = Shadow.Color.Faded(alpha);
        _brush.MaskFilter = Shadow.Blur;
        canvas.Translate(0, Shadow.Drop);
        Figure.Draw(canvas, box, Shadow.Inset, _brush);
        canvas.Restore();
    }
}
