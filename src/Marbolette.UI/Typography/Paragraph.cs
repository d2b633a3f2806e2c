using System.Text;

namespace Marbolette.UI;

/// <summary>One character or inline icon, measured before any shrinking.</summary>
internal readonly record struct Letter(int CodePoint, Glyph Glyph, IconArt? Icon, SpanStyle Style, float Size, float Advance)
{
    public bool IsBlank => CodePoint is ' ' or '\n';
}

/// <summary>The letters from <c>Start</c> up to <c>End</c>, and the size of the largest.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Size);

/// <summary>Measured letters, and the rules for breaking them into lines in English and Chinese.</summary>
internal sealed class Paragraph
{
    /// <summary>The height of an inline icon, as a multiple of the text's size.</summary>
    public const float IconHeight = 1.3f;

    private const int IconCodePoint = 0xfffc;
    private const int FirstIdeograph = 0x2e80;
    private const int BoldWeight = 700;
    private const float Tolerance = 0.01f;
    private const string NeverFirst = "，。、！？：；）》」』】”’…,.!?:;)%";
    private const string NeverLast = "（《「『【“‘(";

    public List<Letter> Letters { get; } = [];

    public List<TextLine> Lines { get; } = [];

    /// <summary>Whether the last <see cref="Break"/> had to cut a word in two.</summary>
    public bool SplitsWord { get; private set; }

    public void Set(List<TextSpan> spans, TypeStyle type)
    {
        Letters.Clear();
        foreach (var (text, style, icon) in spans)
        {
            var size = style.Size ?? type.Size;
            if (icon != null)
                Letters.Add(new Letter(IconCodePoint, default, icon, style, size, size * IconHeight * icon.Aspect));
            foreach (var rune in text.EnumerateRunes())
            {
                if (rune.Value != '\r')
                    Append(Measure((type.Caps ? Rune.ToUpperInvariant(rune) : rune).Value, style, type));
            }
        }
    }

    /// <summary>Fills <see cref="Lines"/> with lines no wider than <paramref name="width"/>.</summary>
    public void Break(float width)
    {
        Lines.Clear();
        SplitsWord = false;
        for (var start = 0; start < Letters.Count;)
        {
            var end = EndOfLine(start, width);
            Lines.Add(Line(start, end));
            start = end;
        }
    }

    /// <summary>Keeps the first <paramref name="count"/> lines, and ends each that loses something with an ellipsis.</summary>
    public void Truncate(int count, float width, TypeStyle type)
    {
        var dropsLines = Lines.Count > count;
        if (dropsLines)
            Lines.RemoveRange(count, Lines.Count - count);
        for (var i = 0; i < Lines.Count; i++)
        {
            var line = Lines[i];
            if (line.Width <= width + Tolerance && !(dropsLines && i == count - 1))
                continue;
            var ellipsis = Measure('…', Letters[line.Start].Style, type);
            var end = line.Start;
            for (var used = ellipsis.Advance; end < line.End && used + Letters[end].Advance <= width; end++)
                used += Letters[end].Advance;

            // The shortened line is a copy at the end, so that the other lines keep their letters.
            var start = Letters.Count;
            Letters.AddRange(Letters[line.Start..Line(line.Start, end).End]);
            Letters.Add(ellipsis);
            Lines[i] = Line(start, Letters.Count);
        }
    }

    private static Letter Measure(int codePoint, SpanStyle style, TypeStyle type)
    {
        var size = style.Size ?? type.Size;
        var glyph = Fonts.Find(codePoint < ' ' ? ' ' : codePoint, style.Bold ? Math.Max(BoldWeight, type.Weight) : type.Weight);

        // Ideographs already fill their squares, and would touch if drawn closer.
        var tracking = codePoint >= FirstIdeograph ? MathF.Max(0, type.Tracking) : type.Tracking;
        return new Letter(codePoint, glyph, null, style, size, glyph.Advance * size + tracking);
    }

    private void Append(Letter letter)
    {
        if (Letters is [.., { Icon: null } last] && letter.CodePoint < FirstIdeograph)
            Letters[^1] = last with { Advance = last.Advance + Fonts.Kern(last.Glyph, letter.Glyph) * last.Size };
        Letters.Add(letter);
    }

    private int EndOfLine(int start, float width)
    {
        var lastBreak = start;
        var used = 0f;
        for (var i = start; i < Letters.Count; i++)
        {
            var letter = Letters[i];
            if (letter.CodePoint == '\n')
                return i + 1;
            if (i > start && MayBreak(Letters[i - 1].CodePoint, letter.CodePoint))
                lastBreak = i;
            used += letter.Advance;
            if (used > width + Tolerance && !letter.IsBlank && i > start)
            {
                SplitsWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }
        }

        return Letters.Count;
    }

    private TextLine Line(int start, int end)
    {
        var size = Letters[start].Size;
        while (end > start && Letters[end - 1].IsBlank)
            end--;
        var width = 0f;
        for (var i = start; i < end; i++)
        {
            width += Letters[i].Advance;
            size = MathF.Max(size, Letters[i].Size);
        }

        return new TextLine(start, end, width, size);
    }

    private static bool MayBreak(int before, int after) =>
        after != ' ' && !IsIn(NeverFirst, after) && !IsIn(NeverLast, before)
        && (before is ' ' or '-' || before >= FirstIdeograph || after >= FirstIdeograph);

    private static bool IsIn(string characters, int codePoint) =>
        codePoint <= char.MaxValue && characters.Contains((char)codePoint);
}
