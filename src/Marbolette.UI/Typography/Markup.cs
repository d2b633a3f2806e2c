using System.Text.RegularExpressions;
using SkiaSharp;

namespace Marbolette.UI;

/// <summary>Gives the markup that stands in for an added tag. <paramref name="value"/> is what follows its "=".</summary>
public delegate string TagHandler(string tag, bool isClosing, string value);

/// <summary>How a stretch of rich text differs from its widget's style. Two colours make a gradient from top to bottom.</summary>
internal readonly record struct SpanStyle(SKColor? Color, SKColor? Bottom, float? Size, bool Bold, bool Underline);

/// <summary>A stretch of text in one style, or one inline icon.</summary>
internal readonly record struct TextSpan(string Text, SpanStyle Style, IconArt? Icon = null);

/// <summary>
/// Reads rich text: [color=c], [color=top,bottom], [size=n], [b], [u] and [url=target] (underlined) with their closing
/// tags, &lt;br/&gt; and &lt;img src='icon'/&gt;. Anything else is shown as it stands. Derive from it to add tags.
/// </summary>
public partial class Markup
{
    private const int MaxSize = 255;

    private readonly Dictionary<string, TagHandler> _added = [];

    /// <summary>The reader that all texts use.</summary>
    public static Markup Current { get; set; } = new();

    /// <summary>Makes <paramref name="text"/> show as it stands when it is put into rich text.</summary>
    public static string Escape(string text) => text.Replace("[", "\\[").Replace("<", "\\<");

    public void AddTag(string tag, TagHandler handler) => _added[tag] = handler;

    /// <summary>The text as it is read, without its tags.</summary>
    public string Strip(string source) => string.Concat(Parse(source).Select(span => span.Text));

    internal List<TextSpan> Parse(string source)
    {
        if (_added.Count > 0)
            source = Tokens().Replace(source, ExpandAdded);

        var spans = new List<TextSpan>();
        var outer = new Stack<SpanStyle>();
        var style = default(SpanStyle);
        var position = 0;
        foreach (Match token in Tokens().Matches(source))
        {
            spans.Add(new TextSpan(source[position..token.Index], style));
            position = token.Index + token.Length;
            var tag = token.Groups["tag"].Value;
            var isClosing = token.Groups["closing"].Success;
            if (isClosing && tag is "color" or "size" or "b" or "u" or "url" && outer.Count > 0)
            {
                style = outer.Pop();
            }
            else if (!isClosing && Apply(style, tag, token.Groups["value"].Value) is { } inner)
            {
                outer.Push(style);
                style = inner;
            }
            else
            {
                spans.Add(Content(token, style));
            }
        }

        spans.Add(new TextSpan(source[position..], style));
        return spans;
    }

    private string ExpandAdded(Match token) => _added.TryGetValue(token.Groups["tag"].Value, out var handler)
        ? handler(token.Groups["tag"].Value, token.Groups["closing"].Success, token.Groups["value"].Value)
        : token.Value;

    private static TextSpan Content(Match token, SpanStyle style)
    {
        if (token.Groups["icon"].Success)
            return new TextSpan("", style, Icons.Find(token.Groups["icon"].Value));
        return new TextSpan(token.Groups["break"].Success ? "\n" : token.Value.TrimStart('\\'), style);
    }

    private static SpanStyle? Apply(SpanStyle style, string tag, string value) => tag switch
    {
        "b" => style with { Bold = true },
        "u" or "url" => style with { Underline = true },
        "size" when int.TryParse(value, out var size) && size is > 0 and <= MaxSize => style with { Size = size },
        "color" => Colored(style, value.Split(',', StringSplitOptions.TrimEntries)),
        _ => null,
    };

    // Of four corner colours, the left pair is used.
    private static SpanStyle? Colored(SpanStyle style, string[] colors) =>
        Theme.TryColor(colors[0], out var top) && Theme.TryColor(colors[Math.Min(1, colors.Length - 1)], out var bottom)
            ? style with { Color = top, Bottom = bottom == top ? null : bottom }
            : null;

    [GeneratedRegex("""
        \\[\[<]
        | \[ (?<closing>/)? (?<tag>\w+) (=(?<value>[^\[\]]*))? \]
        | (?<break><br\s*/?>)
        | <img\s+src=['"] (?<icon>[^'"]*) ['"][^<>]*>
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Tokens();
}
