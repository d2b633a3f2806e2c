using System.Globalization;
using System.Numerics;
using SkiaSharp;

namespace Marbolette.UI;

/// <summary>The value of a property: text from a layout or from code, or numbers from a transition.</summary>
public readonly record struct LayoutValue
{
    private readonly string? _text;
    private readonly Vector2 _numbers;
    private readonly Package? _origin;

    /// <param name="origin">The package whose layout holds the text. Text from code has none.</param>
    public LayoutValue(string text, Package? origin = null) => (_text, _origin) = (text, origin);

    public LayoutValue(Vector2 numbers) => _numbers = numbers;

    public string Text => _text ?? (_numbers.X == _numbers.Y ? $"{_numbers.X}" : $"{_numbers.X},{_numbers.Y}");

    /// <summary>The text in the player's language. Text from code is left as it is.</summary>
    public string Translated => _origin is null ? Text : Translations.Translate(Text);

    /// <summary>It is one number or a pair.</summary>
    public bool IsNumeric => ReadNumbers(stackalloc float[2]) > 0;

    public float Number => Pair.X;

    public int Integer => (int)MathF.Round(Number);

    /// <summary>Two numbers, or one that stands for both.</summary>
    public Vector2 Pair
    {
        get
        {
            Span<float> n = stackalloc float[2];
            var count = ReadNumbers(n);
            return count > 0 ? new Vector2(n[0], n[count - 1]) : throw Not("one or two numbers");
        }
    }

    /// <summary>Left, top, right and bottom, from four numbers, from two (x, y) or from one.</summary>
    public SKRect Insets
    {
        get
        {
            Span<float> n = stackalloc float[4];
            return ReadNumbers(n) switch
            {
                1 => new SKRect(n[0], n[0], n[0], n[0]),
                2 => new SKRect(n[0], n[1], n[0], n[1]),
                4 => new SKRect(n[0], n[1], n[2], n[3]),
                _ => throw Not("one, two or four numbers"),
            };
        }
    }

    public bool Flag => _text switch
    {
        "true" => true,
        "false" => false,
        _ => throw Not("true or false"),
    };

    /// <summary>The item that it names, as seen from the package of its layout.</summary>
    public LayoutItem Item => Package.Resolve(Text, _origin) ?? throw Not("an item");

    public static implicit operator LayoutValue(string text) => new(text);

    public static implicit operator LayoutValue(bool flag) => new(flag ? "true" : "false");

    public static implicit operator LayoutValue(float number) => new(new Vector2(number));

    public static implicit operator LayoutValue(Vector2 pair) => new(pair);

    /// <summary>A member of an enumeration, whatever its case and dashes.</summary>
    public T As<T>() where T : struct, Enum =>
        Enum.TryParse<T>(Text.Replace("-", ""), ignoreCase: true, out var member) && Enum.IsDefined(member)
            ? member
            : throw Not($"one of {string.Join(", ", Enum.GetNames<T>())}");

    public override string ToString() => Text;

    /// <summary>Its parts, which belong to the same layout.</summary>
    internal LayoutValue[] Split(char separator)
    {
        var origin = _origin;
        return Array.ConvertAll(Text.Split(separator, StringSplitOptions.TrimEntries), part => new LayoutValue(part, origin));
    }

    /// <summary>How many it read: none when it is not a list of numbers that fits.</summary>
    private int ReadNumbers(Span<float> numbers)
    {
        if (_text is null)
        {
            _numbers.CopyTo(numbers);
            return 2;
        }

        var count = 0;
        foreach (var range in _text.AsSpan().Split(','))
        {
            var part = _text.AsSpan(range);
            if (count == numbers.Length || !float.TryParse(part, CultureInfo.InvariantCulture, out numbers[count++]))
                return 0;
        }
        return count;
    }

    private FormatException Not(string expected) => new($"\"{Text}\" is not {expected}");
}
