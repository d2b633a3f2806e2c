using System.Numerics;
using Marbolette.Engine;
using SkiaSharp;

namespace Marbolette.UI;

/// <summary>One walk down the widgets, with what each inherits from its ancestors.</summary>
/// <param name="layer">The layer being drawn; null draws every widget, as into a cache.</param>
/// <param name="origin">The surface pixel at the canvas's top left.</param>
internal struct DrawPass(SKCanvas canvas, SKRect area, DrawOrder? layer, Vector2 origin = default)
{
    private float _alpha = 1;
    private SKColorFilter? _filter;
    private bool _inBackdrop;

    public readonly SKCanvas Canvas => canvas;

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

    public readonly void Transform(Matrix3x2 toSurface)
    {
        toSurface.Translation -= origin;
        canvas.SetMatrix(toSurface.ToSkia());
    }

    public readonly DrawContext ContextAt(in Matrix3x2 toSurface)
    {
        Transform(toSurface);
        var scale = Math.Max(toSurface.X.Length(), toSurface.Y.Length());
        return new DrawContext(canvas, _alpha, _filter, scale, toSurface.IsAtRest());
    }
}
