/*
 * Draws a vector figure with its shadow behind it, and offers the figure's outline for use as a
 * mask. Changes to figure, fill and line pass through the Art setter, which rebuilds the shadow
 * and drops the cached outline, since both are made from the figure. Color goes a shorter way:
 * once the main fill is the tint, a new colour replaces only the tint and the art stays as it is.
 */
using SkiaSharp;

namespace Marbolette.UI;

/// <summary>A rounded rectangle, ellipse, arc or path, with a fill, a line and a shadow.</summary>
public class Shape : Widget
{
    private readonly ArtPainter _painter = new();
    private readonly ArtPainter _shadowPainter = new();
    private ShapeArt _art = new(default(Figure));
    private ShadowArt? _shadow;
    private SKColor _tint;
    private SKPath? _outline;

    /// <summary>The form, fill and line. Change it with a <c>with</c> expression.</summary>
    public ShapeArt Art
    {
        get => _art;
        set
        {
            if (value == _art)
                return;
            _art = value;
            // The shadow keeps the figure it was made from, so it is made anew, and only after
            // _art is set, because the setter reads it. This also invalidates the widget, with or
            // without a shadow.
            Shadow = Shadow;
            ForgetOutline();
        }
    }

    public Shadow? Shadow
    {
        get => _shadow?.Shadow;
        set
        {
            _shadow = value == null ? null : new ShadowArt(_art.Figure, value);
            Invalidate();
        }
    }

    /// <summary>A plain colour for the fill, or for the line of a shape that has only a line. Cheap to animate.</summary>
    public SKColor Color
    {
        get => MainFill == Fill.Tint ? _tint : MainFill?.Color ?? SKColors.Transparent;
        set
        {
            // Only a shape not yet tinted has its art changed. One with a line and no fill gets a
            // tinted line; one with both, or with neither, gets a tinted fill.
            if (MainFill != Fill.Tint)
                Art = IsLine ? _art with { Stroke = Fill.Tint } : _art with { Fill = Fill.Tint };
            SetLook(ref _tint, value);
        }
    }

    /// <summary>How far an arc runs clockwise, in degrees.</summary>
    public float Sweep
    {
        get => Figure.Sweep;
        set => Figure = Figure with { Sweep = value };
    }

    public Figure Figure
    {
        get => _art.Figure;
        set => Art = value == _art.Figure ? _art : _art with { Figure = value };
    }

    /// <summary>As a mask, it shows what lies outside it.</summary>
    public bool IsInverse
    {
        get;
        set
        {
            field = value;
            ForgetOutline();
            // A mask is not drawn itself; its effect shows in the parent, which has to be drawn
            // again.
            Parent?.Invalidate();
        }
    }

    protected override SKRect DrawBounds =>
        _shadow == null ? _art.Bounds(LocalBounds) : SKRect.Union(_art.Bounds(LocalBounds), _shadow.Bounds(LocalBounds));

    protected override SKPath? Outline
    {
        get
        {
            // Made on first use and kept until the art, the size or IsInverse changes. Dropping it
            // when IsInverse is turned off is what gets rid of the inverse fill type, which is not
            // set back here.
            _outline ??= Figure.ToPath(LocalBounds);
            if (IsInverse)
                _outline.FillType = SKPathFillType.InverseWinding;
            return _outline;
        }
    }

    private bool IsLine => _art is { Fill: null, Stroke: not null };

    private Fill? MainFill => _art.Fill ?? _art.Stroke;

    public override void Dispose()
    {
        ForgetOutline();
        base.Dispose();
    }

    protected override bool SetProperty(string name, LayoutValue value)
    {
        switch (name)
        {
            case "fill": Art = _art with { Fill = Theme.Fill(value.Text) }; break;
            case "stroke": Art = _art with { Stroke = Theme.Fill(value.Text) }; break;
            case "strokeWidth": Art = _art with { StrokeWidth = value.Number }; break;
            case "dash": Art = _art with { Dash = value.Number }; break;
            case "grain": Art = _art with { Grain = value.Number }; break;
            // Order counts: on a shape without fill or line, color before stroke tints the fill,
            // but after stroke it tints the line.
            case "color": Color = Theme.Color(value.Text); break;
            case "shadow": Shadow = Theme.Shadow(value.Text); break;
            case "kind": Figure = Figure with { Kind = value.As<FigureKind>() }; break;
            case "radius": Figure = Figure with { Corners = Theme.Radius(value.Text) }; break;
            case "inverse": IsInverse = value.Flag; break;
            case "start": Figure = Figure with { Start = value.Number }; break;
            // Naming a sweep also makes the figure an arc, which the Sweep property does not.
            case "sweep": Figure = Figure with { Kind = FigureKind.Arc, Sweep = value.Number }; break;
            case "path": Figure = Figure with { Kind = FigureKind.Path, Path = Figure.ParsePath(value.Text) }; break;
            case "grid": Figure = Figure with { Grid = new SKSize(value.Pair.X, value.Pair.Y) }; break;
            default: return base.SetProperty(name, value);
        }

        return true;
    }

    protected override void OnSizeChanged()
    {
        ForgetOutline();
        base.OnSizeChanged();
    }

    protected override void Draw(DrawContext context)
    {
        if (_shadow != null)
            _shadowPainter.Draw(context, _shadow, LocalBounds, default);
        if (MainFill != null || _art.Grain > 0)
            _painter.Draw(context, _art, LocalBounds, _tint);
    }

    private void ForgetOutline()
    {
        _outline?.Dispose();
        _outline = null;
    }
}
