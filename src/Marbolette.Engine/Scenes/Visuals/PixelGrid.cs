using System.Numerics;

namespace Marbolette.Engine;

/// <summary>Rounds points to whole pixels, so that points that differ only by rounding errors get the same pixel.</summary>
internal sealed class PixelGrid
{
    private const float SamePoint = 0.05f;

    // Not a half, which tidy coordinates would sit right on.
    private const float RoundUpFrom = 0.53f;

    private Vector2 _last = new(float.NaN);
    private Vector2 _lastPixel;

    public Vector2 Snap(Vector2 point)
    {
        if (Vector2.Distance(point, _last) < SamePoint)
            return _lastPixel;

        _last = point;
        return _lastPixel = new Vector2(MathF.Floor(point.X + 1 - RoundUpFrom), MathF.Floor(point.Y + 1 - RoundUpFrom));
    }
}
