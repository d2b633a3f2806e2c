using SkiaSharp;

namespace Marbolette.Bake.Masks;

/// <summary>
/// How much of each pixel a piece covers. Skia's smoothing is only an estimate that leaves faint seams, so the areas are
/// worked out here: the masks of neighbours then add up to one.
/// </summary>
internal sealed class PieceMask
{
    private const int LinesPerPixel = 16;

    private readonly float[] _coverage;

    public PieceMask(Vector2[] outline)
    {
        var min = outline.Aggregate(Vector2.Min);
        var max = outline.Aggregate(Vector2.Max);
        Bounds = new SKRectI((int)min.X, (int)min.Y, (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));
        _coverage = new float[Bounds.Width * Bounds.Height];
        for (var i = 1; i < outline.Length; i++)
            AddEdge(outline[i - 1], outline[i]);

        // So far each pixel holds the change from its left neighbour.
        for (var i = 0; i < _coverage.Length; i++)
            _coverage[i] += i % Bounds.Width == 0 ? 0 : _coverage[i - 1];
    }

    /// <summary>The piece's rectangle in the picture.</summary>
    public SKRectI Bounds { get; }

    /// <summary>The alpha of a pixel, counted from the top left of the piece's rectangle.</summary>
    public byte Alpha(int x, int y) => (byte)Math.Clamp(MathF.Round(_coverage[y * Bounds.Width + x] * 255), 0, 255);

    /// <summary>On each scan line that it crosses, a rising edge starts the piece and a falling edge ends it.</summary>
    private void AddEdge(Vector2 from, Vector2 to)
    {
        var weight = (to.Y < from.Y ? 1f : -1f) / LinesPerPixel;
        var (top, bottom) = from.Y < to.Y ? (from, to) : (to, from);
        for (var line = FirstLineBelow(top.Y); line < FirstLineBelow(bottom.Y); line++)
        {
            var y = (line + 0.5f) / LinesPerPixel;
            var x = Math.Max(0, top.X + (bottom.X - top.X) * (y - top.Y) / (bottom.Y - top.Y) - Bounds.Left);
            var row = _coverage.AsSpan((line / LinesPerPixel - Bounds.Top) * Bounds.Width, Bounds.Width);
            var column = (int)x;
            if (column < row.Length)
                row[column] += weight * (column + 1 - x);
            if (column + 1 < row.Length)
                row[column + 1] += weight * (x - column);
        }
    }

    private static int FirstLineBelow(float y) => (int)MathF.Ceiling(y * LinesPerPixel - 0.5f);
}
