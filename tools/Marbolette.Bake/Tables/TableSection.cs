/*
 * Draws a 256 by 128 picture for each of the Looks, by grading every combination of 32 levels of
 * red, green and blue once, and writes it as a PNG named after the look.
 */
using Marbolette.Bake.Baking;
using SkiaSharp;

namespace Marbolette.Bake.Tables;

/// <summary>The colour tables: one tile for each level of blue, in which red grows to the right and green downwards.</summary>
internal sealed class TableSection : ISection
{
    private const int Levels = 32;
    private const int TilesPerRow = 8;

    public string Name => "tables";

    public IReadOnlyList<string> Sources => [$"{Oven.Tool}/Tables"];

    public void Bake(BakeOutput output) => output.ForEach(Looks.All, look => look.Name, look =>
    {
        using var table = Draw(look.Grade);
        output.WritePng($"Bundle/lut/{look.Name}.png", table);
    });

    public static SKBitmap Draw(Func<Vector3, Vector3> grade)
    {
        var table = new SKBitmap(Levels * TilesPerRow, Levels * Levels / TilesPerRow, isOpaque: true);
        var pixels = new SKColor[table.Width * table.Height];
        for (var i = 0; i < pixels.Length; i++)
        {
            var (y, x) = Math.DivRem(i, table.Width);
            // The pixel at x 40, y 33 lies in the second tile of the second row, so its levels are
            // red 8, green 1 and blue 9.
            var levels = new Vector3(x % Levels, y % Levels, y / Levels * TilesPerRow + x / Levels);
            // The grade must stay within 0 to 1, as the casts below do not clamp.
            var graded = Vector3.Round(grade(levels / (Levels - 1)) * 255);
            pixels[i] = new SKColor((byte)graded.X, (byte)graded.Y, (byte)graded.Z);
        }

        table.Pixels = pixels;
        return table;
    }
}
