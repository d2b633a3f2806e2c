/*
 * Holds Skia filters built once and shared; DrawPass recognises Gray by reference and lets it
 * replace an inherited filter, which the two washes cannot do.
 */
using SkiaSharp;

namespace Marbolette.UI;

/// <summary>The looks that a widget can lay over itself and its children.</summary>
internal static class ColorFilters
{
    public static SKColorFilter Gray { get; } = SKColorFilter.CreateColorMatrix(
    [
        0.299f, 0.587f, 0.114f, 0, 0,
        0.299f, 0.587f, 0.114f, 0, 0,
        0.299f, 0.587f, 0.114f, 0, 0,
        0, 0, 0, 1, 0,
    ]);

    public static SKColorFilter Lighter { get; } = Wash(SKColors.White.WithAlpha(20));

    public static SKColorFilter Darker { get; } = Wash(SKColors.Black.WithAlpha(40));

    /// <summary>
    /// SrcATop keeps the alpha of what is painted, so transparent parts stay transparent.
    /// </summary>
    private static SKColorFilter Wash(SKColor color) => SKColorFilter.CreateBlendMode(color, SKBlendMode.SrcATop);
}
