using SkiaSharp;

namespace Marbolette.UI;

/// <summary>How text is set. Sizes are in design units; weights run from 400 (regular) to 800.</summary>
public sealed record TypeStyle(float Size, int Weight)
{
    public const float DefaultLeading = 1.3f;

    public SKColor Color { get; init; } = SKColors.White;

    /// <summary>Extra room after each letter.</summary>
    public float Tracking { get; init; }

    /// <summary>The height of a line, as a multiple of the size.</summary>
    public float Leading { get; init; } = DefaultLeading;

    /// <summary>Shows every letter as a capital.</summary>
    public bool Caps { get; init; }
}
