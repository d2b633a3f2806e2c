using SkiaSharp;

namespace Marbolette.UI;

/// <summary>The corner radii of a rectangle. A radius too large for its box gives a pill.</summary>
public readonly record struct Corners(float TopLeft, float TopRight, float BottomRight, float BottomLeft)
{
    private static readonly SKRoundRect _shared = new();
    private static readonly SKPoint[] _radii = new SKPoint[4];

    public Corners(float all)
        : this(all, all, all, all)
    {
    }

    public float Largest => MathF.Max(MathF.Max(TopLeft, TopRight), MathF.Max(BottomRight, BottomLeft));

    /// <summary>The box with these corners, drawn in by <paramref name="inset"/>. Valid until the next call.</summary>
    public SKRoundRect Around(SKRect box, float inset = 0)
    {
        var limit = MathF.Min(box.Width, box.Height) / 2;
        _radii[0] = Fit(TopLeft);
        _radii[1] = Fit(TopRight);
        _radii[2] = Fit(BottomRight);
        _radii[3] = Fit(BottomLeft);
        _shared.SetRectRadii(SKRect.Inflate(box, -inset, -inset), _radii);
        return _shared;

        SKPoint Fit(float radius)
        {
            var fitted = MathF.Max(0, MathF.Min(radius, limit) - inset);
            return new SKPoint(fitted, fitted);
        }
    }
}
