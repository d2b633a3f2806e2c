using SkiaSharp;

namespace Marbolette.Engine;

/// <summary>Where each pixel of the scratch bitmap samples the source: at its centre, taken back through the scale.</summary>
/// <param name="corner">Where the source's corner falls on the canvas, in pixels.</param>
/// <param name="origin">The canvas pixel under the scratch bitmap's first.</param>
internal readonly struct ScaleMap(SKPoint corner, float scaleX, float scaleY, SKPointI origin)
{
    public float SourceX(int column) => (origin.X + column + 0.5f - corner.X) / scaleX - 0.5f;

    public float SourceY(int row) => (origin.Y + row + 0.5f - corner.Y) / scaleY - 0.5f;

    /// <summary>
    /// The first of the two source pixels between which <paramref name="at"/> lies, of <paramref name="count"/>, and the
    /// weight of the second, of <paramref name="unit"/>. Beyond the edges the edge pixel stands.
    /// </summary>
    public static (int First, int Weight) Split(float at, int count, int unit)
    {
        if (!(at > 0))
            return (0, 0);
        if (at >= count - 1)
            return (count - 2, unit);
        var first = (int)at;
        return (first, (int)((at - first) * unit + 0.5f));
    }
}
