/*
 * Turns a stretch of measured letters into glyphs at fixed places, once, so that drawing it again
 * costs no layout. TextLayout cuts each line into such runs from left to right, starting each
 * where the last one's box ends, and disposes of them before it places the text anew. The
 * constructor settles all geometry; drawing only chooses colours.
 */
using SkiaSharp;

namespace Marbolette.UI;

/// <summary>Neighbouring letters of one line, font and style, or one inline icon, ready to draw.</summary>
internal sealed class TextRun : IDisposable
{
    /// <summary>Half the height of a capital, as a part of the size. Text is centred on this.</summary>
    public const float HalfCapHeight = 0.364f;

    private const float UnderlineDrop = 0.14f;
    private const float UnderlineThickness = 0.07f;

    private static readonly SKPaint _brush = new() { IsAntialias = true };

    private readonly SKTextBlob? _glyphs;
    private readonly SKShader? _gradient;
    private readonly IconArt? _icon;
    private readonly ArtPainter? _iconPainter;
    private readonly SKRect _underline;

    /// <summary>Sets <paramref name="letters"/>, shrunk by <paramref name="scale"/>, from a point on their baseline.</summary>
    public TextRun(ReadOnlySpan<Letter> letters, SKPoint origin, float scale)
    {
        var first = letters[0];
        var size = first.Size * scale;
        var ids = new ushort[letters.Length];
        var places = new float[letters.Length];
        var x = origin.X;
        for (var i = 0; i < letters.Length; i++)
        {
            ids[i] = letters[i].Glyph.Id;
            places[i] = x;
            // The advance already holds size, kerning and tracking, so only the shrinking is left
            // to apply.
            x += letters[i].Advance * scale;
        }

        var height = size * Paragraph.IconHeight;
        Style = first.Style;
        // Centred on the capitals: at size 20 with the baseline at 100, the middle is 92.72 and
        // the box runs from 79.72 to 105.72.
        Box = SKRect.Create(origin.X, origin.Y - size * HalfCapHeight - height / 2, x - origin.X, height);
        if (first.Icon != null)
        {
            _icon = first.Icon;
            _iconPainter = new ArtPainter();
            return;
        }

        using var builder = new SKTextBlobBuilder();
        // Fonts shares this font and sets its size when measuring, so the size must be set just
        // before the glyphs are built.
        first.Glyph.Font.Size = size;
        builder.AddHorizontalRun(ids, first.Glyph.Font, places, origin.Y);
        _glyphs = builder.Build();
        _underline = SKRect.Create(origin.X, origin.Y + size * UnderlineDrop, Box.Width, size * UnderlineThickness);
        if (Style is { Color: { } top, Bottom: { } bottom })
        {
            SKPoint from = new(0, Box.MidY - size / 2), to = new(0, Box.MidY + size / 2);
            _gradient = SKShader.CreateLinearGradient(from, to, [top, bottom], SKShaderTileMode.Clamp);
        }
    }

    public SpanStyle Style { get; }

    public SKRect Box { get; }

    public void Draw(DrawContext context, SKColor color)
    {
        if (_icon != null)
        {
            _iconPainter!.Draw(context, _icon, Box, Style.Color ?? _icon.Color ?? color);
            return;
        }

        // The brush is shared by all runs, so a null shader must be assigned too, to clear the
        // last run's gradient.
        context.Prepare(_brush, Style.Color ?? color).Shader = _gradient;
        context.Canvas.DrawText(_glyphs, 0, 0, _brush);
        if (Style.Underline)
            context.Canvas.DrawRect(_underline, _brush);
    }

    public void Dispose()
    {
        _glyphs?.Dispose();
        _gradient?.Dispose();
    }
}
