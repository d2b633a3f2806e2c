using SkiaSharp;

namespace Marbolette.UI;

/// <summary>A soft shadow or glow: its shape drawn in by <c>Inset</c>, moved down by <c>Drop</c> and blurred.</summary>
public sealed record Shadow(SKColor Color, float Drop, float Sigma, float Inset = 0)
{
    /// <summary>How many sigmas away a blur can still be seen.</summary>
    private const float Reach = 2.6f;

    internal SKMaskFilter Blur { get; } = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Sigma);

    /// <summary>How far from the edge of its shape the shadow differs from what lies further off: its blur and its shifts.</summary>
    internal float Spread => 3 * Sigma + MathF.Abs(Drop) + MathF.Abs(Inset);

    /// <summary>All that the shadow of <paramref name="box"/> touches.</summary>
    public SKRect Bounds(SKRect box)
    {
        box.Inflate(Sigma * Reach - Inset, Sigma * Reach - Inset);
        box.Offset(0, Drop);
        return box;
    }
}
