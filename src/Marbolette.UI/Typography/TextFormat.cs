namespace Marbolette.UI;

/// <summary>Where something lies along one axis of its box.</summary>
public enum Alignment
{
    Start,
    Center,
    End,
}

/// <summary>How a text is read and placed in its box.</summary>
public readonly record struct TextFormat(TypeStyle Type)
{
    public Alignment Horizontal { get; init; }

    public Alignment Vertical { get; init; } = Alignment.Center;

    /// <summary>Breaks lines only where the text says so.</summary>
    public bool NoWrap { get; init; }

    /// <summary>Shows tags as they stand.</summary>
    public bool Plain { get; init; }

    /// <summary>How far the text may shrink to fit before it is cut short; 1 for not at all.</summary>
    public float MinScale { get; init; } = 0.6f;
}

internal static class Alignments
{
    public static Alignment Parse(string value) => value switch
    {
        "left" or "top" => Alignment.Start,
        "center" or "middle" => Alignment.Center,
        "right" or "bottom" => Alignment.End,
        _ => throw new FormatException($"\"{value}\" is not an alignment."),
    };

    /// <summary>How much of the spare <paramref name="room"/> lies before the aligned thing.</summary>
    public static float Share(this Alignment alignment, float room) => room * (int)alignment / 2;
}
