/*
 * Checks the colour tables: the layout of the neutral one, drawn with a function that changes no
 * colour, and that the baked filters differ from it and from each other.
 */
using System.Numerics;
using Marbolette.Bake.Tables;
using SkiaSharp;

namespace Marbolette.Bake.Tests;

public sealed class TableTests
{
    [Fact]
    public void TilesCountBlueAndInATileRedGrowsRightAndGreenDown()
    {
        using var table = TableSection.Draw(colour => colour);

        Assert.Equal(new SKSizeI(256, 128), table.Info.Size);
        Assert.Equal(SKColors.Red, table.GetPixel(31, 0));
        Assert.Equal(SKColors.Lime, table.GetPixel(0, 31));
        // There are 8 tiles of 32 pixels in a row, so this is the first pixel of tile 8, and its
        // blue is 8 × 255 / 31, rounded to 66.
        Assert.Equal(new SKColor(0, 0, 66), table.GetPixel(0, 32));
        Assert.Equal(SKColors.Blue, table.GetPixel(224, 96));
    }

    [Fact]
    public void EachFilterDiffersVisiblyFromNoneAndFromEveryOther()
    {
        using var plain = TableSection.Draw(colour => colour);
        string[] names = ["Contrail 35", "Cubicle 99", "Paladin 1875", "Teigen 28", "Vireo 37", "Zeke 39"];
        SKColor[][] tables = [plain.Pixels, .. names.Select(Load)];

        // Each table is compared only with those before it, so each pair is measured once.
        foreach (var (index, table) in tables.Index())
            Assert.All(tables[..index], other => Assert.InRange(table.Zip(other, Distance).Average(), 20, 255));
    }

    private static SKColor[] Load(string name)
    {
        using var table = SKBitmap.Decode(Baked.PathOf($"Bundle/lut/{name}.png"));
        return table.Pixels;
    }

    private static float Distance(SKColor a, SKColor b) =>
        new Vector3(a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue).Length();
}
