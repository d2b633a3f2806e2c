/*
 * Paints a figure as a fill, then grain, then a line, leaving out what is not set. The other
 * members tell the caller, from the same settings, how far the drawing reaches and what may be
 * skipped or repeated, so a change to Paint must be matched there. Brush and pen are shared by all
 * shapes, so nothing may rely on what the last painting left in them.
 */
using SkiaSharp;

namespace Marbolette.UI;

/// <summary>A figure with a fill, a grain over that, and a line along the inside of its edge.</summary>
public sealed record ShapeArt(Figure Figure) : IArt
{
    private static readonly SKPaint _brush = new() { IsAntialias = true };

    private static readonly SKPaint _pen = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
    };

    public Fill? Fill { get; init; }

    public Fill? Stroke { get; init; }

    public float StrokeWidth { get; init; } = 1;

    /// <summary>The length of the line's dashes and gaps; 0 for an unbroken line.</summary>
    public float Dash { get; init; }

    /// <summary>The strength of the felt-like grain, from 0 to 1.</summary>
    public float Grain { get; init; }

    public bool IsSquare => Figure is { Kind: FigureKind.Rect, Corners.Largest: 0 };

    public bool IsOpaque => IsSquare && Fill is { IsOpaque: true };

    public bool IsCostly => !IsSquare || Fill is { IsGradient: true } || Grain > 0 || Dash > 0;

    public SKRect Bounds(SKRect box) =>
        Figure.Kind == FigureKind.Path ? SKRect.Inflate(Figure.Bounds(box), StrokeWidth, StrokeWidth) : box;

    public SKRect Hollow(SKRect box) => Fill == null && Grain == 0 ? Figure.Interior(box, StrokeWidth + 1) : SKRect.Empty;

    public SKSize EdgeReach
    {
        get
        {
            if (Figure.Kind != FigureKind.Rect || Grain > 0 || Dash > 0)
                return IArt.Unbounded;
            // Corners of 8 and a line of 2 give 8, as the line lies within the corners' reach. A
            // missing fill or stroke counts as even both ways.
            var reach = MathF.Max(Figure.Corners.Largest, Stroke == null ? 0 : StrokeWidth);
            var across = Fill is not { IsEvenAcross: false } && Stroke is not { IsEvenAcross: false };
            var down = Fill is not { IsEvenDown: false } && Stroke is not { IsEvenDown: false };
            return new SKSize(across ? reach : float.PositiveInfinity, down ? reach : float.PositiveInfinity);
        }
    }

    public void Paint(SKCanvas canvas, SKRect box, SKColor tint, float alpha)
    {
        if (Fill is { IsGradient: true } && Figure.Kind == FigureKind.Rect && CoarseGradient.Suits(canvas, box))
        {
            CoarseGradient.Paint(canvas, box, Figure.Corners.Around(box), Fill, alpha);
        }
        else if (Fill != null)
        {
            Fill.Apply(_brush, box, tint, alpha);
            Figure.Draw(canvas, box, 0, _brush);
        }

        if (Grain > 0)
        {
            _brush.Shader = GrainTexture.Shader;
            // The specks bring their own colours, so only the alpha of this white counts: Grain
            // 0.5 at alpha 0.5 leaves a quarter of their strength.
            _brush.Color = SKColors.White.Faded(Grain * alpha);
            Figure.Draw(canvas, box, 0, _brush);
        }

        // Skia draws a stroke of width 0 as a hairline, so that width is kept out here.
        if (Stroke != null && StrokeWidth > 0)
        {
            // Round caps lengthen a dash by half the line width at each end, so the gap is widened
            // to match: with Dash 4 and width 2, a gap of 6 shows as 4.
            using var dashes = Dash > 0 ? SKPathEffect.CreateDash([Dash, Dash + StrokeWidth], 0) : null;
            Stroke.Apply(_pen, box, tint, alpha);
            _pen.StrokeWidth = StrokeWidth;
            _pen.StrokeJoin = IsSquare ? SKStrokeJoin.Miter : SKStrokeJoin.Round;
            _pen.PathEffect = dashes;
            Figure.Draw(canvas, box, StrokeWidth / 2, _pen);
        }
    }
}
