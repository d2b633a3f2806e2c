/*
 * Turns the text of a gradient into a Fill whose shader covers the unit square, which the Fill
 * later stretches over the box it paints. Parse picks the form, Stops or Curve works out colours
 * with their places from 0 to 1, and Linear or Radial builds the shader. Colours go back through
 * Theme, so a stop can use a theme colour's name.
 */
using SkiaSharp;

namespace Marbolette.UI;

/// <summary>
/// Reads <c>linear(WAY, stops)</c>, <c>radial(cx cy rx ry, stops)</c>, <c>fade(WAY, colour)</c> and <c>glow(colour)</c>.
/// WAY is down, up, left, right, diagonal or "x1 y1 x2 y2" in parts of the box; a stop is a colour and maybe "40%".
/// </summary>
internal static class GradientSyntax
{
    private const int CurveStops = 9;

    public static Fill Parse(string source)
    {
        // Drops the closing bracket, which Theme.Fill has checked for, then cuts flat:
        // "linear(down, #000000, #ffffff 40%)" gives "linear", "down", "#000000", "#ffffff 40%".
        var parts = source[..^1].Split(['(', ','], StringSplitOptions.TrimEntries);
        // The two discards demand at least two stops, so Stops never divides by zero.
        return parts switch
        {
            ["linear", var way, _, _, ..] => Linear(way, Stops(parts[2..])),
            ["radial", var ellipse, _, _, ..] => Radial(ellipse, Stops(parts[2..])),
            ["fade", var way, var color] => Linear(way, Curve(color, t => t * t * (3 - 2 * t))),
            ["glow", var color] => Radial("0.5 0.5 0.5 0.5", Curve(color, t => (1 - t * t) * (1 - t * t))),
            _ => throw new FormatException($"\"{source}\" is not a gradient."),
        };
    }

    private static Fill Linear(string way, (SKColor[] Colors, float[] Places) stops)
    {
        float[] ends = way switch
        {
            "down" => [0, 0, 0, 1],
            "up" => [0, 1, 0, 0],
            "right" => [0, 0, 1, 0],
            "left" => [1, 0, 0, 0],
            "diagonal" => [0, 0, 1, 1],
            _ => FourNumbers(way),
        };
        SKPoint from = new(ends[0], ends[1]), to = new(ends[2], ends[3]);
        var shader = SKShader.CreateLinearGradient(from, to, stops.Colors, stops.Places, SKShaderTileMode.Clamp);
        // Equal x at both ends means the line runs straight up or down, which leaves each row in
        // one colour; equal y does the same for columns.
        return new Fill(shader, stops.Colors, isEvenAcross: from.X == to.X, isEvenDown: from.Y == to.Y);
    }

    private static Fill Radial(string ellipse, (SKColor[] Colors, float[] Places) stops)
    {
        var numbers = FourNumbers(ellipse);
        // Scales a unit circle at the origin by the radii, then moves it to the centre.
        var placement = SKMatrix.CreateScaleTranslation(numbers[2], numbers[3], numbers[0], numbers[1]);
        var shader = SKShader.CreateRadialGradient(default, 1, stops.Colors, stops.Places, SKShaderTileMode.Clamp, placement);
        return new Fill(shader, stops.Colors);
    }

    private static float[] FourNumbers(string value) =>
        ArtFile.Numbers(value) is { Length: 4 } four ? four : throw new FormatException($"\"{value}\" is not four numbers.");

    private static (SKColor[], float[]) Stops(string[] stops)
    {
        var colors = new SKColor[stops.Length];
        var places = new float[stops.Length];
        for (var i = 0; i < stops.Length; i++)
        {
            var words = stops[i].Split(' ');
            colors[i] = Theme.Color(words[0]);
            // A stop without a place gets an even share by its index: the second of three lands at
            // 0.5.
            places[i] = words.Length > 1 ? ArtFile.Number(words[1].TrimEnd('%')) / 100 : i / (stops.Length - 1f);
        }

        return (colors, places);
    }

    /// <summary>
    /// Samples the opacity at nine even places, 0.125 apart, and multiplies the colour's own alpha
    /// by it. Halfway along, a fade has 0.5 and a glow 0.5625.
    /// </summary>
    private static (SKColor[], float[]) Curve(string color, Func<float, float> opacity)
    {
        var places = new float[CurveStops];
        for (var i = 0; i < CurveStops; i++)
            places[i] = i / (CurveStops - 1f);
        return (Array.ConvertAll(places, place => Theme.Color(color).Faded(opacity(place))), places);
    }
}
