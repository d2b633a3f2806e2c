namespace Marbolette.Bake.Pictures;

/// <summary>Things arranged about a centre: flowers, plates and ornaments.</summary>
internal static class Rounds
{
    public static Vector2 Origin => Vector2.Zero;

    /// <summary>Evenly spaced angles, once round.</summary>
    public static IEnumerable<float> Around(int count, float first = 0) =>
        Enumerable.Range(0, count).Select(i => first + i * Tau / count);

    /// <summary>Points that fill the unit disc from the middle outwards, as the seeds of a sunflower do.</summary>
    public static IEnumerable<Vector2> Seeds(int count) =>
        Enumerable.Range(0, count).Select(i => Direction(i * GoldenAngle) * Sqrt((i + .5f) / count));

    public static Vector2[] Circle(Vector2 centre, float radius) => Arc(centre, radius, 0, Tau, (int)Math.Clamp(radius, 24, 120));

    /// <summary>A circle whose edge is a row of lobes. A negative depth turns them into flutes.</summary>
    public static Vector2[] Scalloped(Vector2 centre, float radius, int lobes, float depth) =>
        Trace(lobes * 10, t => centre + Direction(t * Tau) * (radius - depth + depth * Abs(Sin(t * PI * lobes))));

    public static Vector2[] Star(Vector2 centre, int points, float outer, float inner, float angle = Up) =>
        [.. Around(points * 2, angle).Select((towards, i) => centre + Direction(towards) * (i % 2 == 0 ? outer : inner))];

    /// <summary>A piece of a ring.</summary>
    public static Vector2[] Sector(Vector2 centre, float inner, float outer, float fromAngle, float toAngle) =>
        [.. Arc(centre, outer, fromAngle, toAngle, 12), .. Arc(centre, inner, toAngle, fromAngle, 12)];
}
