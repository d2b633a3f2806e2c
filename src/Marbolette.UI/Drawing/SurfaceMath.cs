using System.Numerics;
using SkiaSharp;

namespace Marbolette.UI;

/// <summary>Boxes and matrices on the way from a widget's units to pixels.</summary>
internal static class SurfaceMath
{
    public static bool HasArea(this SKRect area) => area.Width > 0 && area.Height > 0;

    /// <summary>Counts the pixel by which smoothed edges reach out.</summary>
    public static bool Overlaps(this SKRect area, SKRect other) =>
        area.HasArea() && SKRect.Inflate(area, 1, 1).IntersectsWith(other);

    /// <summary>The box around both, where an empty one counts for nothing.</summary>
    public static SKRect Including(this SKRect area, SKRect other) =>
        !other.HasArea() ? area : area.HasArea() ? SKRect.Union(area, other) : other;

    /// <summary>The upright box around the transformed <paramref name="area"/>.</summary>
    public static SKRect Map(this in Matrix3x2 matrix, SKRect area)
    {
        if (!area.HasArea())
            return default;
        var centre = Vector2.Transform(new Vector2(area.MidX, area.MidY), matrix);
        var reach = (Vector2.Abs(matrix.X) * area.Width + Vector2.Abs(matrix.Y) * area.Height) / 2;
        return new SKRect(centre.X - reach.X, centre.Y - reach.Y, centre.X + reach.X, centre.Y + reach.Y);
    }

    /// <summary>Neither turned nor scaled beyond the stage's own scale.</summary>
    public static bool IsAtRest(this in Matrix3x2 matrix) =>
        matrix.M12 == 0 && matrix.M21 == 0 && matrix.M11 == Stage.Scale && matrix.M22 == Stage.Scale;

    /// <summary>Puts the origin on a whole pixel when at rest: that is sharper, and bitmaps are then plainly copied.</summary>
    public static Matrix3x2 SnappedAtRest(this Matrix3x2 matrix)
    {
        if (matrix.IsAtRest())
            matrix.Translation = new Vector2(MathF.Floor(matrix.M31 + 0.5f), MathF.Floor(matrix.M32 + 0.5f));
        return matrix;
    }

    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
