/*
 * Checks the picture editor's colour filters, both the colours they give and the reuse of their
 * materials. LUtColorMix computes a filtered colour on the CPU and serves as the yardstick for
 * what the materials render. A second test checks that formula itself on a table with known
 * entries, so the two belong together. The last test opens the editor twice and compares the sets
 * of materials in use.
 */
namespace Marbolette.Tests.Custom;

public sealed class ColorFilterTests
{
    [Fact]
    public void TheEditorsFiltersAgreeWithTheirTablesFormula() => Sandbox.Run(_ =>
    {
        var ready = false;
        // The callback has to run before the call returns, as the flag is checked on the next
        // line.
        LUtFilter.AsyncInitResource(ok => ready = ok);
        Assert.True(ready);

        // Every level of red and green, at blue levels that fall on a tile and between two.
        using var photo = new Texture(256, 256);
        // Red is the column, green counts down by row and blue jumps by 37 per pixel. Pixel 300,
        // in column 44 of row 1, gets red 44, green 254 and blue 11100 % 256 = 92.
        for (var i = 0; i < photo.Pixels.Length; i++)
            photo.Pixels[i] = new SKColor((byte)(i % 256), (byte)(255 - i / 256), (byte)(i * 37 % 256));
        photo.Apply();

        for (var type = LUT_TYPE.CONTRAIL; type < LUT_TYPE.MAX; type++)
        {
            var material = LUtFilter.PopMat(type);
            foreach (var intensity in (float[])[1, 0.4f])
            {
                material.Set(LUtFilter.IntensityProperty, intensity);
                using var filtered = material.Render(photo, photo.Width, photo.Height);
                var table = material.Picture(LUtFilter.TableProperty)!;
                var worst = Enumerable.Range(0, photo.Pixels.Length).Max(i =>
                {
                    var expected = LUtFilter.LUtColorMix(Unpack(photo.Pixels[i]), table, intensity) * 255;
                    // The pattern "is var gap" matches any value and only names the difference, so
                    // the 0 is never used. The largest gap of red, green and blue counts; alpha is
                    // not compared.
                    return Vector4.Abs(expected - Unpack(filtered.Pixels[i]) * 255) is var gap ? MathF.Max(gap.X, MathF.Max(gap.Y, gap.Z)) : 0;
                });
                Assert.True(worst <= 2, $"{type} at {intensity}: {worst} of 255 apart");
            }
            LUtFilter.PushMat(material);
        }
    });

    [Fact]
    public void TheFormulaReadsTheTilesOfTheBlueLevelsAroundAColour() => Sandbox.Run(_ =>
    {
        // Each entry says which tile it is in, and where in the tile.
        var table = new Texture(256, 128);
        // The table has 8 by 4 tiles of 32 by 32 entries. Red holds the tile's number, green the
        // column in it and blue the row. Column 40 of row 33 is in tile 1 + 8 = 9, at column 8 and
        // row 1.
        for (var i = 0; i < table.Pixels.Length; i++)
            table.Pixels[i] = new SKColor((byte)(i % 256 / 32 + i / 256 / 32 * 8), (byte)(i % 32), (byte)(i / 256 % 32), 255);
        table.Apply();

        Assert.Equal(new Vector4(31, 31, 31, 255), LUtFilter.LUtColorMix(Vector4.One, table, 1) * 255, Close);
        // Half blue falls at 0.5 * 31 = 15.5, midway between tiles 15 and 16, so the expected red
        // is their mean. The next line does the same within a tile: 15.5 across and 0.25 * 31 =
        // 7.75 down.
        Assert.Equal(new Vector4(15.5f, 0, 0, 255), LUtFilter.LUtColorMix(new Vector4(0, 0, 0.5f, 1), table, 1) * 255, Close);
        Assert.Equal(new Vector4(0, 15.5f, 7.75f, 255), LUtFilter.LUtColorMix(new Vector4(0.5f, 0.25f, 0, 1), table, 1) * 255, Close);
        // At intensity 0 the colour comes back unchanged, alpha included.
        Assert.Equal(new Vector4(0.2f, 0.4f, 0.5f, 0), LUtFilter.LUtColorMix(new Vector4(0.2f, 0.4f, 0.5f, 0), table, 0));
    });

    [Fact]
    public void AClosedEditorGivesItsMaterialsBackAndTheNextOneReusesThem() => Sandbox.Boot(game =>
    {
        using var files = new TempFolder();
        using var photo = EditorSteps.Quarters(300, 200);
        var path = files.Write("photo.png", photo.EncodePng());
        game.OpenHome();

        game.DropPhoto(path);
        var first = MaterialsInUse(game);
        game.Click("btnDelete");
        game.DropPhoto(path);

        Assert.Equal(8, first.Count);
        // Two sets are equal whatever their order, so the second editor must hold the same eight
        // materials, though not in the same places.
        Assert.Equal(first, MaterialsInUse(game));
    });

    private static HashSet<Material> MaterialsInUse(GameDriver game) =>
    [
        .. game.Shown<UICustomFilterItem>().Select(item => item.imgDefault.Material!),
        game.Find<UIPictureShears>().comPicture.imgPicture.Material!,
    ];

    /// <summary>
    /// Colours that are merely close cannot be given matching hashes, so all share the hash 0 and
    /// the distance alone decides.
    /// </summary>
    private static readonly IEqualityComparer<Vector4> Close = EqualityComparer<Vector4>.Create(
        (a, b) => Vector4.Distance(a, b) < 0.01f, _ => 0);

    private static Vector4 Unpack(SKColor color) => new Vector4(color.Red, color.Green, color.Blue, color.Alpha) / 255;
}
