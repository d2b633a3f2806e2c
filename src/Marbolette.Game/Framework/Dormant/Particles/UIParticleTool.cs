namespace Marbolette.Game.Framework.Dormant;

/// <summary>Plays an effect at a point of the interface, or flies it along a path. Nothing calls it.</summary>
public static class UIParticleTool
{
    /// <param name="childIndex">Its place among the parent's children; in front of them when negative.</param>
    public static UIParticle PlayParticle(
        EffectTemplate template, Component parent, Vector2 position, bool autoDestroy, int childIndex, Action? onPlayComplete, bool needZoom)
    {
        var particle = new UIParticle(template, needZoom) { Position = position };
        if (autoDestroy)
            particle.onPlayComplete += particle.Dispose;
        particle.onPlayComplete += onPlayComplete;
        parent.Insert(childIndex < 0 ? parent.Children.Count : childIndex, particle);
        return particle;
    }

    public static UIParticle PlayParticle(EffectTemplate template, Vector2 position, Action? onPlayComplete, bool needZoom) =>
        PlayParticle(template, Stage.Root, position, autoDestroy: true, childIndex: -1, onPlayComplete, needZoom);

    /// <param name="smooth">The points put on the curve from each point of the path to the next.</param>
    public static Tween? FlyParticle(
        EffectTemplate template, List<Vector2> lstPaths, float duration, Component parent, Action? onPlayComplete, Ease ease, int smooth)
    {
        if (lstPaths.Count == 0)
        {
            Log.Error("@UIParticalTool fly ptah must more than 1 position!");
            return null;
        }

        var path = Smooth(lstPaths, Math.Max(1, smooth));
        var particle = PlayParticle(template, parent, path[0], autoDestroy: false, childIndex: -1, null, needZoom: true);
        var flight = Tween.To(0, path.Count - 1, duration, along =>
            particle.Position = Vector2.Lerp(At(path, (int)along), At(path, (int)along + 1), along % 1));
        return particle.Own(flight, nameof(FlyParticle)).Eased(ease).OnComplete(particle.Dispose).OnComplete(onPlayComplete);
    }

    // A Catmull-Rom spline, which passes through every point.
    private static List<Vector2> Smooth(List<Vector2> points, int steps) =>
    [
        .. Enumerable.Range(0, (points.Count - 1) * steps + 1).Select(step =>
        {
            var (i, t) = (step / steps, (float)(step % steps) / steps);
            var (a, b, c, d) = (At(points, i - 1), At(points, i), At(points, i + 1), At(points, i + 2));
            return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }),
    ];

    private static Vector2 At(List<Vector2> points, int index) => points[Math.Clamp(index, 0, points.Count - 1)];
}
