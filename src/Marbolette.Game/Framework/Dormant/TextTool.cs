/*
 * Builds markup strings by plain interpolation; both gradient forms end in FormatUbbColorText,
 * with the colours joined by commas into one tag value.
 */
namespace Marbolette.Game.Framework.Dormant;

/// <summary>Wraps a text in colour markup. Nothing calls it.</summary>
public static class TextTool
{
    public static string FormatUbbColorText(string text, string color) => $"[color={color}]{text}[/color]";

    /// <summary>
    /// Repeats the pair, so a and b give a,b,a,b.
    /// </summary>
    public static string FormatUbbGradientText(string text, string color1, string color2) =>
        FormatUbbGradientText(text, color1, color2, color1, color2);

    public static string FormatUbbGradientText(string text, string color1, string color2, string color3, string color4) =>
        FormatUbbColorText(text, $"{color1},{color2},{color3},{color4}");
}
