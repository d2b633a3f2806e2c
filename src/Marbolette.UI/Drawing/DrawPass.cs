using System.Numerics;
using Marbolette.Engine;
using SkiaSharp;

namespace Marbolette.UI;

/// <summary>One walk down the widgets, with what each inherits from its ancestors.</summary>
/// <param name="layer">The layer being drawn; null draws every widget, as into a cache.</param>
/// <param name="toCanvas">From the surface's pixels to the canvas's.</param>
internal struct DrawPass(SKCanvas canvas, SKRect area, DrawOrder? layer, Matrix3x2 toCanvas)
{
    private float _alpha = 1;
    private SKColorFilter? _filter;
    private bool _inBackdrop;

    public readonly SKCanvas Canvas => canvas;

    /// <summary>It paints a cached widget, whose bitmap is kept until the widget's content changes.</summary>
    public bool IsKept { get; init; }

    /// <summary>What lies outside it need not be drawn.</summary>
    public SKRect Area { get; set; } = area;

    /// <summary>The widget last entered belongs to the layer being drawn.</summary>
    public readonly bool IsInLayer => layer is null || _inBackdrop == (layer == DrawOrder.Backdrop);

    /// <summary>Steps into a widget. False when neither it nor its children have anything in this layer.</summary>
    public bool Enter(bool backdrop, bool holdsBackdrop, float alpha, SKColorFilter? filter)
    {
        _inBackdrop |= backdrop;
        _alpha *= Math.Min(alpha, 1);
        if (_filter is null || filter == ColorFilters.Gray)
            _filter = filter;
        return IsInLayer || (layer == DrawOrder.Backdrop && holdsBackdrop);
    }

    public readonly void Transform(in Matrix3x2 toSurface) => canvas.SetMatrix((toSurface * toCanvas).ToSkia());

    public readonly DrawContext ContextAt(in Matrix3x2 toSurface)
    {
        var matrix = toSurface * toCanvas;
        canvas.SetMatrix(matrix.ToSkia());
        var scale = Math.Max(matrix.X.Length(), matrix.Y.Length());
        return new DrawContext(canvas, _alpha, _filter, scale, matrix.IsAtRest(), IsKept);
    }
}
