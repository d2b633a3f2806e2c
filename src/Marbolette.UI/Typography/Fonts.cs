using SkiaSharp;

namespace Marbolette.UI;

/// <summary>A character's place in a face, and its width at a size of 1.</summary>
internal readonly record struct Glyph(SKFont Font, ushort Id, float Advance);

/// <summary>Chooses the first installed of a list of families, and a fallback for each character that it lacks.</summary>
internal static class Fonts
{
    private const float MeasuringSize = 256;
    private const int Regular = 400;
    private const int SemiBold = 600;

    private static readonly string[] _families =
        ["Inter", "Segoe UI", ".AppleSystemUIFont", "Helvetica Neue", "Noto Sans", "DejaVu Sans"];

    // Named, because matching by character alone may give a Japanese face.
    private static readonly string[] _chineseFamilies =
        ["Noto Sans CJK SC", "Noto Sans SC", "Source Han Sans SC", "Microsoft YaHei", "PingFang SC", "WenQuanYi Micro Hei"];

    private static readonly Dictionary<int, SKTypeface[]> _faces = [];
    private static readonly Dictionary<(SKTypeface, bool), SKFont> _fontsByFace = [];
    private static readonly Dictionary<(int, int), Glyph> _glyphs = [];
    private static readonly Dictionary<SKFont, Kerning> _kernings = [];

    private static readonly Lazy<SKTypeface> _display =
        new(() => FirstInstalled(["Inter Display", .. _families], SemiBold) ?? SKTypeface.Default);

    /// <summary>The face for very large lettering.</summary>
    public static SKTypeface Display => _display.Value;

    /// <summary>
    /// Has the system find the faces of the opening screen and read their files, which the first look-up waits for.
    /// It touches nothing of this class's but the display face, so it may run on any thread.
    /// </summary>
    public static void Prepare()
    {
        _ = Display;
        // Not disposed: the system keeps one face for a family and weight, and Skia one object for a face, so the
        // screen may be holding these very ones.
        foreach (var weight in (ReadOnlySpan<int>)[Regular, SemiBold])
            _ = FirstInstalled(_families, weight);
    }

    public static Glyph Find(int codePoint, int weight)
    {
        if (!_glyphs.TryGetValue((codePoint, weight), out var glyph))
            _glyphs[(codePoint, weight)] = glyph = Measure(codePoint, weight);
        return glyph;
    }

    /// <summary>What to add to the advance of <paramref name="left"/> before <paramref name="right"/>, at a size of 1.</summary>
    public static float Kern(Glyph left, Glyph right)
    {
        if (left.Font != right.Font)
            return 0;
        if (!_kernings.TryGetValue(left.Font, out var kerning))
            _kernings[left.Font] = kerning = new Kerning(left.Font.Typeface);
        return kerning.Between(left.Id, right.Id);
    }

    private static Glyph Measure(int codePoint, int weight)
    {
        if (!_faces.TryGetValue(weight, out var faces))
        {
            var main = FirstInstalled(_families, weight) ?? SKTypeface.Default;
            _faces[weight] = faces = [main, FirstInstalled(_chineseFamilies, weight) ?? main];
        }

        var face = Array.Find(faces, face => FontOf(face, weight).ContainsGlyph(codePoint))
            ?? SKFontManager.Default.MatchCharacter(null, Style(weight), ["zh-CN"], codePoint)
            ?? faces[0];
        var font = FontOf(face, weight);
        font.Size = MeasuringSize;
        var id = font.GetGlyph(codePoint);
        return new Glyph(font, id, font.MeasureText([id]) / MeasuringSize);
    }

    private static SKFont FontOf(SKTypeface face, int weight)
    {
        // A face with no bold of its own is thickened only for true bold, since that clogs small ideographs.
        var embolden = weight > SemiBold && face.FontWeight < SemiBold;
        if (!_fontsByFace.TryGetValue((face, embolden), out var font))
        {
            // Unhinted, so that a line is as long at every window size as it was measured to be.
            _fontsByFace[(face, embolden)] = font = new SKFont(face)
            {
                Subpixel = true,
                LinearMetrics = true,
                Hinting = SKFontHinting.None,
                Edging = SKFontEdging.Antialias,
                Embolden = embolden,
            };
        }

        return font;
    }

    private static SKTypeface? FirstInstalled(string[] families, int weight) => families
        .Select(family => SKFontManager.Default.MatchFamily(family, Style(weight)))
        .FirstOrDefault(face => face != null);

    private static SKFontStyle Style(int weight) => new(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
}
