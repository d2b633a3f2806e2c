using System.Numerics;
using SkiaSharp;

namespace Marbolette.Engine;

/// <summary>
/// Maps colours through a look-up table of 256 by 128 pixels: 32 tiles in rows of 8, one for each level of blue.
/// Within a tile red grows to the right and green downward.
/// </summary>
public static class ColorTable
{
    private const int Levels = 32;
    private const int TilesPerRow = 8;
    private const int Stride = Levels * TilesPerRow;

    /// <summary>One colour (red, green, blue and alpha, from 0 to 1), moved toward its entry by the intensity.</summary>
    public static Vector4 Map(Vector4 color, Texture table, float intensity) =>
        IsTable(table) ? Vector4.Lerp(color, Look(table.Pixels, color) / 255, intensity) : color;

    internal static void Apply(Span<SKColor> pixels, Texture table, float intensity)
    {
        if (intensity == 0 || !IsTable(table))
            return;

        var entries = table.Pixels;
        foreach (ref var pixel in pixels)
        {
            // The pixels are premultiplied, so no channel may pass the alpha.
            var color = Unpack(pixel);
            var opacity = Math.Max(1, color.W);
            var mapped = Vector4.Lerp(color, Look(entries, color / opacity) * (opacity / 255), intensity);
            mapped = Vector4.Clamp(mapped + new Vector4(0.5f), Vector4.Zero, new Vector4(color.W));
            pixel = new SKColor((byte)mapped.X, (byte)mapped.Y, (byte)mapped.Z, pixel.Alpha);
        }
    }

    private static bool IsTable(Texture table) => table is { Width: Stride, Height: Levels * Levels / TilesPerRow };

    private static Vector4 Look(ReadOnlySpan<SKColor> entries, Vector4 color)
    {
        var at = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * (Levels - 1);
        var red = Math.Min((int)at.X, Levels - 2);
        var green = Math.Min((int)at.Y, Levels - 2);
        var blue = Math.Min((int)at.Z, Levels - 2);
        var within = green * Stride + red;
        var low = Blend(entries, TileStart(blue) + within, at.X - red, at.Y - green);
        var high = Blend(entries, TileStart(blue + 1) + within, at.X - red, at.Y - green);
        return Vector4.Lerp(low, high, at.Z - blue);
    }

    private static int TileStart(int tile) => tile / TilesPerRow * Levels * Stride + tile % TilesPerRow * Levels;

    private static Vector4 Blend(ReadOnlySpan<SKColor> entries, int index, float across, float down) => Vector4.Lerp(
        Vector4.Lerp(Unpack(entries[index]), Unpack(entries[index + 1]), across),
        Vector4.Lerp(Unpack(entries[index + Stride]), Unpack(entries[index + Stride + 1]), across),
        down);

    private static Vector4 Unpack(SKColor color) => new(color.Red, color.Green, color.Blue, color.Alpha);
}
