/*
 * Keeps a text laid out for its box and draws it, in one colour or filled with a texture. A change
 * to the value, format or automatic sides goes through SetAndRefit to Refit, which marks the
 * layout stale and, where a side follows the text, measures it and resizes the widget at once.
 * Otherwise the work waits until Layout is next read, as by drawing or by DrawBounds. A new colour
 * or texture leaves the layout alone.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Marbolette.Engine;
using SkiaSharp;

namespace Marbolette.UI;

/// <summary>The sides of a text's box that follow the text.</summary>
[Flags]
public enum AutoSize
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}

/// <summary>Rich text (see <see cref="Markup"/>) that wraps, and shrinks until it fits its box.</summary>
public class Text : Widget
{
    /// <summary>
    /// One object for the widget's life, set anew in place, so a caller who keeps it sees later
    /// texts in it.
    /// </summary>
    private readonly TextLayout _layout = new();
    private SKColor? _color;
    private bool _isStale = true;
    /// <summary>
    /// True while Refit sets the size, so that OnSizeChanged does not start another Refit.
    /// </summary>
    private bool _isFitting;

    [AllowNull]
    public string Value
    {
        get;
        set => SetAndRefit(ref field, value ?? "");
    } = "";

    public TextFormat Format
    {
        get;
        set => SetAndRefit(ref field, value);
    } = new(Theme.Type("body"));

    public TypeStyle Style
    {
        get => Format.Type;
        set => Format = Format with { Type = value };
    }

    public AutoSize AutoSize
    {
        get;
        set => SetAndRefit(ref field, value);
    }

    public SKColor Color
    {
        get => _color ?? Style.Color;
        set => SetLook(ref _color, value);
    }

    /// <summary>The text as it is set: its size, its lines, and whether it had to shrink.</summary>
    public TextLayout Layout
    {
        get
        {
            if (_isStale)
            {
                // A side that follows the text sets no limit; a fixed one holds the layout to the
                // box.
                var width = (AutoSize & AutoSize.Width) != 0 ? float.PositiveInfinity : Width;
                var height = (AutoSize & AutoSize.Height) != 0 ? float.PositiveInfinity : Height;
                _layout.Set(Value, Format, new SKSize(width, height));
                _isStale = false;
            }

            return _layout;
        }
    }

    /// <summary>A texture, stretched over the box, that fills the letters in place of their colour.</summary>
    public Texture? Blend
    {
        get;
        set => SetLook(ref field, value);
    }

    protected override SKRect DrawBounds => Layout.Bounds;

    public override void Dispose()
    {
        _layout.Dispose();
        base.Dispose();
    }

    protected override bool SetProperty(string name, LayoutValue value)
    {
        switch (name)
        {
            case "text": Value = value.Translated; break;
            // Replaces the whole type style, so it must come before fontSize, weight, tracking and
            // leading, or it undoes them.
            case "style": Style = Theme.Type(value.Text); break;
            case "color": Color = Theme.Color(value.Text); break;
            case "fontSize": Style = Style with { Size = value.Number }; break;
            case "weight": Style = Style with { Weight = value.Integer }; break;
            case "tracking": Style = Style with { Tracking = value.Number }; break;
            case "leading": Style = Style with { Leading = value.Number }; break;
            case "align": Format = Format with { Horizontal = Alignments.Parse(value.Text) }; break;
            case "valign": Format = Format with { Vertical = Alignments.Parse(value.Text) }; break;
            case "wrap": Format = Format with { NoWrap = !value.Flag }; break;
            case "plain": Format = Format with { Plain = value.Flag }; break;
            case "minScale": Format = Format with { MinScale = value.Number }; break;
            case "autoSize": AutoSize = value.As<AutoSize>(); break;
            default: return base.SetProperty(name, value);
        }

        return true;
    }

    protected override void OnSizeChanged()
    {
        base.OnSizeChanged();
        if (!_isFitting)
            Refit();
    }

    protected override void Draw(DrawContext context)
    {
        if (Blend is null)
        {
            Layout.Draw(context, Color);
            return;
        }

        // SrcIn keeps the texture only where the layer has letters, scaled by their alpha: letters
        // at half alpha show it at half strength. Without a layer of its own, it would blend with
        // what the canvas already holds.
        using var inLetters = new SKPaint { BlendMode = SKBlendMode.SrcIn };
        context.Canvas.SaveLayer(LocalBounds, null);
        Layout.Draw(context, Color);
        ImageCache.Draw(context.Canvas, Blend, LocalBounds, inLetters);
        context.Canvas.Restore();
    }

    private void SetAndRefit<T>(ref T field, T value)
    {
        if (SetLook(ref field, value))
            Refit();
    }

    private void Refit()
    {
        _isStale = true;
        Invalidate();
        if (AutoSize == AutoSize.None)
            return;

        var wanted = Layout.Size;
        _isFitting = true;
        // Rounded up so that the box is not smaller than the text: with Width alone, a text of
        // 41.2 by 18.5 in a box 30 high gives 42 by 30. The layout just measured stays valid,
        // since the followed sides had no limit and the others keep their size.
        Size = new Vector2(
            (AutoSize & AutoSize.Width) != 0 ? MathF.Ceiling(wanted.Width) : Width,
            (AutoSize & AutoSize.Height) != 0 ? MathF.Ceiling(wanted.Height) : Height);
        _isFitting = false;
    }
}
