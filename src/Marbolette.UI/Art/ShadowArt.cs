using SkiaSharp;

namespace Marbolette.UI;

/// <summary>The shadow of an outline. A rectangle's is left out beneath the rectangle itself.</summary>
public sealed record ShadowArt(Outline Outline, Shadow Shadow) : IArt
{
    /// <summary>How far the shadow reaches under its shape, so that no light shows along the edge.</summary>
    private const float Overlap = 1;

    private static readonly SKPaint Brush = new() { IsAntialias = true };

    public SKRect Bounds(SKRect box) => Shadow.Bounds(Outline.Bounds(box));

    public SKRect Hollow(SKRect box) => Outline.Interior(box, Overlap + 1);

    public void Paint(SKCanvas canvas, SKRect box, SKColor tint, float alpha)
    {
        canvas.Save();
        if (Outline.Kind == OutlineKind.Rect)
            canvas.ClipRoundRect(Outline.Corners.Around(box, Overlap), SKClipOperation.Difference);
        Brush.Color = Shadow.Color.Faded(alpha);
        Brush.MaskFilter = Shadow.Blur;
        canvas.Translate(0, Shadow.Drop);
        Outline.Draw(canvas, box, Shadow.Inset, Brush);
        canvas.Restore();
    }
}
