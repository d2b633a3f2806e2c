using SkiaSharp;

namespace Marbolette.UI;

/// <summary>What a widget draws with. Alpha and filter are inherited without a layer, so each paint must carry them.</summary>
/// <param name="Canvas">Set up for the widget's own units.</param>
/// <param name="PixelScale">Pixels for each unit.</param>
/// <param name="IsPixelAligned">The widget is neither scaled nor turned, and its origin lies on a whole pixel.</param>
/// <param name="IsKept">It is painted into a bitmap that is kept until its content changes, as a cached widget's is.</param>
public readonly record struct DrawContext(
    SKCanvas Canvas, float Alpha, SKColorFilter? ColorFilter, float PixelScale, bool IsPixelAligned, bool IsKept = false)
{
    /// <summary>Gives <paramref name="paint"/> the colour, with the inherited alpha and filter.</summary>
    public SKPaint Prepare(SKPaint paint, SKColor color)
    {
        paint.Color = color.WithAlpha((byte)(color.Alpha * Alpha + 0.5f));
        paint.ColorFilter = ColorFilter;
        return paint;
    }
}
