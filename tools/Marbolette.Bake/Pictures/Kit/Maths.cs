namespace Marbolette.Bake.Pictures;

/// <summary>
/// Small helpers for numbers, points and colour ramps. Angles are radians, clockwise from the right; y grows downwards.
/// </summary>
internal static class Maths
{
    public const float Up = -PI / 2;
    public const float Down = PI / 2;

    /// <summary>Steps of this angle spread things evenly round a centre, as the seeds of a sunflower are.</summary>
    public const float GoldenAngle = 2.39996f;

    /// <summary>Left and right, for drawing both halves of something.</summary>
    public static readonly IReadOnlyList<int> Sides = [-1, 1];

    public static Vector2 Xy(float x, float y) => new(x, y);

    public static Vector2 Direction(float angle) => new(Cos(angle), Sin(angle));

    public static float Lerp(float from, float to, float t) => from + (to - from) * t;

    public static float Saturate(float t) => t < 0 ? 0 : t > 1 ? 1 : t;

    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, which may be the smaller.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var t = Saturate((value - from) / (to - from));
        return t * t * (3 - 2 * t);
    }

    /// <summary>0 at both ends and 1 in the middle; a greater power makes it narrower.</summary>
    public static float Hump(float t, float power = 1) => Pow(Max(0, Sin(PI * t)), power);

    /// <summary>The values from <paramref name="from"/> up to, but not including, <paramref name="to"/>.</summary>
    public static IEnumerable<float> Steps(float from, float to, float step)
    {
        for (var i = 0; from + i * step < to; i++)
            yield return from + i * step;
    }

    public static float Angle(this Vector2 direction) => Atan2(direction.Y, direction.X);

    public static Vector2 Rotated(this Vector2 point, float angle)
    {
        var (sin, cos) = SinCos(angle);
        return new Vector2(point.X * cos - point.Y * sin, point.X * sin + point.Y * cos);
    }

    /// <summary>The colour part of the way (0 to 1) along a ramp.</summary>
    public static Colour At(this Colour[] ramp, float t)
    {
        var (index, rest) = Locate(ramp.Length, t);
        return ramp[index].Mix(ramp[index + 1], rest);
    }

    /// <summary>The point part of the way (0 to 1) along a line.</summary>
    public static Vector2 At(this Vector2[] line, float t)
    {
        var (index, rest) = Locate(line.Length, t);
        return Vector2.Lerp(line[index], line[index + 1], rest);
    }

    /// <summary>The angle in which a line runs, part of the way along it.</summary>
    public static float HeadingAt(this Vector2[] line, float t) => (line.At(t + .02f) - line.At(t - .02f)).Angle();

    public static Vector2[] Moved(this Vector2[] shape, Vector2 offset) => Array.ConvertAll(shape, point => point + offset);

    public static Vector2[] Reversed(this Vector2[] line) => [.. Enumerable.Reverse(line)];

    /// <summary>Whether a point lies inside an outline.</summary>
    public static bool Encloses(this Vector2[] outline, Vector2 point)
    {
        var inside = false;
        var previous = outline[^1];
        foreach (var corner in outline)
        {
            var straddles = corner.Y > point.Y != previous.Y > point.Y;
            if (straddles && point.X < Lerp(corner.X, previous.X, (point.Y - corner.Y) / (previous.Y - corner.Y)))
                inside = !inside;
            previous = corner;
        }

        return inside;
    }

    private static (int Index, float Fraction) Locate(int count, float t)
    {
        var position = Saturate(t) * (count - 1);
        var index = Math.Min((int)position, count - 2);
        return (index, position - index);
    }
}
