using SkiaSharp;

namespace Marbolette.UI;

public enum FigureKind
{
    Rect,
    Ellipse,
    Arc,
    Path,
}

/// <summary>The form of a shape, stretched over whatever box it is drawn in.</summary>
public readonly record struct Figure(FigureKind Kind, Corners Corners = default)
{
    private static readonly Dictionary<string, SKPath> _paths = [];

    /// <summary>Where an arc begins, in degrees clockwise from the top.</summary>
    public float Start { get; init; }

    /// <summary>How far an arc runs clockwise, in degrees.</summary>
    public float Sweep { get; init; }

    public SKPath? Path { get; init; }

    /// <summary>The area of the path's coordinates that is stretched over the box; empty to draw the path as it stands.</summary>
    public SKSize Grid { get; init; }

    /// <summary>Reads SVG path data. The same data gives the same object, which must not be changed.</summary>
    public static SKPath ParsePath(string data)
    {
        if (!_paths.TryGetValue(data, out var path))
            _paths[data] = path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"\"{data}\" is not a path.");
        return path;
    }

    /// <summary>The largest plain rectangle that is sure to lie <paramref name="inset"/> inside the figure.</summary>
    internal SKRect Interior(SKRect box, float inset)
    {
        if (Kind != FigureKind.Rect)
            return SKRect.Empty;

        // A corner's curve passes its diagonal at 0.293 of the radius.
        inset += 0.3f * MathF.Min(Corners.Largest, MathF.Min(box.Width, box.Height) / 2);
        return SKRect.Inflate(box, -inset, -inset);
    }

    internal SKRect Bounds(SKRect box) => Path == null ? box : SKRect.Union(box, PathPlacement(box).MapRect(Path.Bounds));

    /// <summary>Draws the figure, drawn in by <paramref name="inset"/> unless it is a path.</summary>
    internal void Draw(SKCanvas canvas, SKRect box, float inset, SKPaint paint)
    {
        var inner = SKRect.Inflate(box, -inset, -inset);
        switch (Kind)
        {
            case FigureKind.Rect:
                canvas.DrawRoundRect(Corners.Around(box, inset), paint);
                break;
            case FigureKind.Ellipse:
            case FigureKind.Arc when MathF.Abs(Sweep) >= 360:
                canvas.DrawOval(inner, paint);
                break;
            case FigureKind.Arc:
                canvas.DrawArc(inner, Start - 90, Sweep, useCenter: paint.Style == SKPaintStyle.Fill, paint);
                break;
            case FigureKind.Path:
                using (var path = ToPath(box))
                    canvas.DrawPath(path, paint);
                break;
        }
    }

    /// <summary>A new path along the edge of the figure; an arc gives its whole ellipse.</summary>
    internal SKPath ToPath(SKRect box)
    {
        if (Kind == FigureKind.Path && Path != null)
        {
            var placed = new SKPath(Path);
            placed.Transform(PathPlacement(box));
            return placed;
        }

        using var builder = new SKPathBuilder();
        if (Kind == FigureKind.Rect)
            builder.AddRoundRect(Corners.Around(box));
        else
            builder.AddOval(box);
        return builder.Detach();
    }

    private SKMatrix PathPlacement(SKRect box) =>
        Grid.IsEmpty ? SKMatrix.CreateTranslation(box.Left, box.Top) : ArtPainter.Stretch(Grid, box);
}
