namespace Marbolette.Bake.Pictures;

/// <summary>Lines and outlines. Both are arrays of points, so they can be sliced, joined and followed.</summary>
internal static class Shapes
{
    private const int StepsPerSpan = 8;

    /// <summary>Follows a function from 0 to 1, giving one point more than there are steps.</summary>
    public static Vector2[] Trace(int steps, Func<float, Vector2> pointAt)
    {
        var points = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
            points[i] = pointAt(i / (float)steps);
        return points;
    }

    public static Vector2[] Points(params (float X, float Y)[] points) => Array.ConvertAll(points, point => Xy(point.X, point.Y));

    public static Vector2[] Box(float left, float top, float width, float height) =>
        Points((left, top), (left + width, top), (left + width, top + height), (left, top + height));

    /// <summary>A box with a round top.</summary>
    public static Vector2[] Arch(float left, float top, float width, float height) =>
        [.. Arc(Xy(left + width / 2, top + width / 2), width / 2, PI, Tau), .. Box(left, top, width, height)[2..]];

    public static Vector2[] Arc(Vector2 centre, float radius, float fromAngle, float toAngle, int steps = 20) =>
        Trace(steps, t => centre + Direction(Lerp(fromAngle, toAngle, t)) * radius);

    public static Vector2[] Oval(Vector2 centre, float radiusX, float radiusY, float angle = 0) =>
        Trace(40, t => centre + (Direction(t * Tau) * Xy(radiusX, radiusY)).Rotated(angle));

    /// <summary>A quadratic curve.</summary>
    public static Vector2[] Curve(Vector2 from, Vector2 control, Vector2 to, int steps = 20) =>
        Trace(steps, t => Vector2.Lerp(Vector2.Lerp(from, control, t), Vector2.Lerp(control, to, t), t));

    /// <summary>A curve that sets out at an angle and has turned by <paramref name="bend"/> at its tip.</summary>
    public static Vector2[] Spine(Vector2 root, float angle, float length, float bend, int steps = 14)
    {
        var middle = root + Direction(angle) * length / 2;
        return Curve(root, middle, middle + Direction(angle + bend) * length / 2, steps);
    }

    /// <summary>The outline of a band along a line: out along one side and back along the other.</summary>
    public static Vector2[] Ribbon(Vector2[] spine, Func<float, float> halfWidthAt)
    {
        var outline = new Vector2[2 * spine.Length];
        for (var i = 0; i < spine.Length; i++)
        {
            var t = i / (spine.Length - 1f);
            var across = Direction(spine.HeadingAt(t) + PI / 2) * halfWidthAt(t);
            outline[i] = spine[i] + across;
            outline[^(i + 1)] = spine[i] - across;
        }

        return outline;
    }

    /// <summary>A ribbon whose half width changes evenly from root to tip.</summary>
    public static Vector2[] Taper(Vector2[] spine, float root, float tip) => Ribbon(spine, t => Lerp(root, tip, t));

    /// <summary>
    /// Pointed at both ends. A belly above 1 moves the widest part to the tip; a greater sharpness draws the points out.
    /// </summary>
    public static Vector2[] Petal(
        Vector2 root, float angle, float length, float halfWidth, float bend = 0, float belly = .85f, float sharpness = .85f)
    {
        var steps = length > 60 ? 26 : length > 24 ? 12 : 6;
        return Ribbon(Spine(root, angle, length, bend, steps), t => halfWidth * Hump(Pow(t, belly), sharpness));
    }

    /// <summary>All that lies under a skyline, across the whole picture.</summary>
    public static Vector2[] Land(Func<float, float> skyline, float bottom = Canvas.Height) =>
        [.. Trace(400, t => Xy(t * Canvas.Width, skyline(t * Canvas.Width))), Xy(Canvas.Width, bottom), Xy(0, bottom)];

    /// <summary>A smooth closed outline through the points.</summary>
    public static Vector2[] SmoothLoop(Vector2[] points) =>
        [.. Spline(points.Length, index => points[(index + points.Length) % points.Length])];

    /// <summary>A smooth line through the points.</summary>
    public static Vector2[] SmoothLine(Vector2[] points) =>
        [.. Spline(points.Length - 1, index => points[Math.Clamp(index, 0, points.Length - 1)]), points[^1]];

    /// <summary>Catmull-Rom.</summary>
    private static IEnumerable<Vector2> Spline(int spans, Func<int, Vector2> knot)
    {
        for (var span = 0; span < spans; span++)
        {
            var (a, b, c, d) = (knot(span - 1), knot(span), knot(span + 1), knot(span + 2));
            for (var step = 0; step < StepsPerSpan; step++)
            {
                var t = step / (float)StepsPerSpan;
                yield return b + .5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
            }
        }
    }
}
