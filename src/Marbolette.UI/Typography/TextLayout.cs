using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marbolette.UI;

/// <summary>A text fitted into a box: wrapped, then shrunk, and as a last resort cut short with an ellipsis.</summary>
public sealed class TextLayout : IDisposable
{
    private const float ShrinkStep = 0.025f;
    private const float Tolerance = 0.01f;

    private readonly Paragraph _paragraph = new();
    private readonly List<TextRun> _runs = [];

    /// <summary>The size of the text as it is set.</summary>
    public SKSize Size { get; private set; }

    /// <summary>All that the text may touch.</summary>
    public SKRect Bounds { get; private set; }

    /// <summary>1, or less if the text had to shrink.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>Whether the text did not fit even when shrunk.</summary>
    public bool IsTruncated { get; private set; }

    public int LineCount => _paragraph.Lines.Count;

    /// <summary>Lays the text out. A side of <paramref name="box"/> that is infinite takes the text's own size.</summary>
    public void Set(string text, TextFormat format, SKSize box)
    {
        var isPlain = format.Plain || !text.AsSpan().ContainsAny('[', '<');
        _paragraph.Set(isPlain ? [new TextSpan(text, default)] : Markup.Current.Parse(text), format.Type);

        Scale = 1;
        bool fits;
        while (!(fits = TryFit(format, box)) && Scale > format.MinScale)
            Scale = MathF.Max(format.MinScale, Scale - ShrinkStep);
        var shown = LinesWithin(box.Height / Scale, format.Type.Leading);
        IsTruncated = !fits && (shown < LineCount || WidestLine() * Scale > box.Width + Tolerance);
        if (IsTruncated)
            _paragraph.Truncate(shown, box.Width / Scale, format.Type);
        Place(format, box);
    }

    /// <summary>The characters of one line.</summary>
    public string LineText(int index)
    {
        var line = _paragraph.Lines[index];
        return string.Concat(_paragraph.Letters[line.Start..line.End].Select(letter => char.ConvertFromUtf32(letter.CodePoint)));
    }

    /// <summary>The width of the first <paramref name="count"/> characters of a one-line text.</summary>
    public float WidthOf(int count)
    {
        var width = 0f;
        for (var i = 0; i < count && i < _paragraph.Letters.Count; i++)
            width += _paragraph.Letters[i].Advance;
        return width * Scale;
    }

    public void Draw(DrawContext context, SKColor color)
    {
        foreach (var run in _runs)
            run.Draw(context, color);
    }

    public void Dispose() => ClearRuns();

    private bool TryFit(TextFormat format, SKSize box)
    {
        _paragraph.Break(format.NoWrap ? float.PositiveInfinity : box.Width / Scale);
        return !_paragraph.SplitsWord
            && WidestLine() * Scale <= box.Width + Tolerance
            && LinesWithin(box.Height / Scale, format.Type.Leading) == LineCount;
    }

    private float WidestLine() => LineCount == 0 ? 0 : _paragraph.Lines.Max(line => line.Width);

    // The first line always counts: a label in a low box is better seen than lost.
    private int LinesWithin(float height, float leading)
    {
        var count = 0;
        foreach (var line in _paragraph.Lines)
        {
            height -= line.Size * leading;
            if (count > 0 && height < -Tolerance)
                break;
            count++;
        }

        return count;
    }

    private void Place(TextFormat format, SKSize box)
    {
        ClearRuns();
        var leading = format.Type.Leading * Scale;
        Size = new SKSize(WidestLine() * Scale, _paragraph.Lines.Sum(line => line.Size) * leading);
        var width = float.IsFinite(box.Width) ? box.Width : Size.Width;
        var top = float.IsFinite(box.Height) ? format.Vertical.Share(box.Height - Size.Height) : 0;
        var overhang = LineCount == 0 ? 0 : _paragraph.Lines.Max(line => line.Size) / 4;
        var corner = new SKPoint(format.Horizontal.Share(width - Size.Width), top);
        Bounds = SKRect.Inflate(SKRect.Create(corner, Size), overhang, overhang);
        foreach (var line in _paragraph.Lines)
        {
            var baseline = top + line.Size * (leading / 2 + TextRun.HalfCapHeight * Scale);
            PlaceLine(line, new SKPoint(format.Horizontal.Share(width - line.Width * Scale), baseline));
            top += line.Size * leading;
        }
    }

    private void PlaceLine(TextLine line, SKPoint origin)
    {
        var letters = CollectionsMarshal.AsSpan(_paragraph.Letters)[line.Start..line.End];
        while (!letters.IsEmpty)
        {
            var first = letters[0];
            var count = 1;
            while (count < letters.Length && first.Icon == null
                && letters[count].Glyph.Font == first.Glyph.Font && letters[count].Style == first.Style)
            {
                count++;
            }

            var run = new TextRun(letters[..count], origin, Scale);
            _runs.Add(run);
            origin.X = run.Box.Right;
            letters = letters[count..];
        }
    }

    private void ClearRuns()
    {
        foreach (var run in _runs)
            run.Dispose();
        _runs.Clear();
    }
}
