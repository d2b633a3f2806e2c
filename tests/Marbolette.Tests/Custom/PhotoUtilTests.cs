/*
 * Checks the pixel work of PhotoUtil on small textures whose results can be counted by hand:
 * border, added colour, watermark, filtered blit and the sheet of jigsaw pieces. Row 0 of a
 * texture is its top row, while the rectangles passed to AddColor and Blit2Tex count from the
 * bottom, and several expectations rest on that difference.
 */
using Marbolette.Tests.Play;

namespace Marbolette.Tests.Custom;

public sealed class PhotoUtilTests
{
    [Fact]
    public void TheBorderLightensEachEdgePixelOnceAndSaturates() => Sandbox.Run(_ =>
    {
        var texture = Filled(4, 4, new SKColor(10, 100, 250));
        PhotoUtil.DrawBorder(texture, 1);

        // Of 16 pixels 4 lie inside, which leaves 12. Drawing four full sides would lighten the
        // corners twice. Each channel gains 51, and 250 stops at 255.
        Assert.Equal(12, texture.Pixels.Count(new SKColor(61, 151, 255)));
        Assert.Equal(new SKColor(10, 100, 250), texture.Row(1)[2]);
        // The border is a hundredth of the size, 1440 giving 14, and 99 still gets 1.
        Assert.Equal([1, 14, 20], ((int[])[99, 1440, 2000]).Select(PhotoUtil.CalBorderSize));
    });

    [Fact]
    public void AddedColourRoundsToWholeStepsAndHoldsEachChannelInRange() => Sandbox.Run(_ =>
    {
        // Wide enough for whole vectors and a remainder; the pixels differ so that a mixed-up channel would show.
        var texture = new Texture(21, 2);
        for (var x = 0; x < 21; x++)
            texture.Row(1)[x] = new SKColor((byte)(x * 12), (byte)(250 - x), 128, (byte)(x * 10));

        PhotoUtil.AddColor(texture, SKRectI.Create(0, 0, 21, 1), new SKColorF(0.1f, -0.5f, 0, 1));

        for (var x = 0; x < 21; x++)
        {
            // 0.1 * 255 = 25.5 becomes 26 and -127.5 becomes -127, so halves round up. Red reaches
            // the limit at x = 20, where 240 + 26 is held at 255.
            var expected = new SKColor((byte)Math.Min(255, x * 12 + 26), (byte)Math.Max(0, 250 - x - 127), 128, 255);
            Assert.Equal(expected, texture.Row(1)[x]);
            Assert.Equal(SKColors.Empty, texture.Row(0)[x]);
        }
    });

    [Fact]
    public void TheWatermarkGoesIntoTheBottomLeftCornerIfItFits() => Sandbox.Run(_ =>
    {
        var mark = new Texture(2, 1);
        mark.Pixels[0] = SKColors.White;

        // The mark is two pixels wide, so a picture of one pixel comes back unmarked.
        Assert.Equal([SKColors.Blue], PhotoUtil.GenWatermarkPicture(Filled(1, 1, SKColors.Blue), mark).Pixels.ToArray());
        Assert.Equal(
            [SKColors.Blue, SKColors.Blue, SKColors.White, SKColors.Blue],
            PhotoUtil.GenWatermarkPicture(Filled(2, 2, SKColors.Blue), mark).Pixels.ToArray());
    });

    [Fact]
    public void ABlitTurnsFiltersAndCropsFromTheBottomLeft() => Sandbox.Run(_ =>
    {
        var photo = Filled(4, 2, SKColors.Black);
        photo.Row(1)[3] = new SKColor(200, 100, 50);

        // A table that exchanges red and blue.
        var table = new Texture(256, 128);
        // The table is 8 by 4 tiles of 32 by 32. The tile's number gives red and the column within
        // a tile gives blue, the reverse of a neutral table.
        for (var i = 0; i < table.Pixels.Length; i++)
            table.Pixels[i] = new SKColor(Level(i / 256 / 32 * 8 + i % 256 / 32), Level(i / 256 % 32), Level(i % 32));
        var material = Material.Load("Material/LUtFilterMatTmp")!;
        material.Set("_LUtTex", table);
        material.Set("_Intensity", 1);
        material.Set("_FlipIdx", 1);

        var corner = PhotoUtil.Blit2Tex(photo, material, new Vector2(2, 4), SKRect.Create(0, 0, 1, 2));

        // The clockwise turn moves the coloured pixel from the bottom right to the bottom left.
        // Cropping from the top left would yield two black pixels.
        Assert.Equal([SKColors.Black, new SKColor(50, 100, 200)], corner.Pixels.ToArray());

        static byte Level(int level) => (byte)Math.Round(level * 255 / 31.0);
    });

    [Fact]
    public void APremixedSheetCarriesEachPiecesPartOfThePhoto() => Sandbox.Run(_ =>
    {
        var photo = Filled(2000, 1440, SKColors.Blue);
        // 288 rows are a fifth of 1440, so the lime band covers the top row of pieces: piece 2
        // lies in it, piece 9 below it.
        photo.Pixels[..(2000 * 288)].Fill(SKColors.Lime);
        JigsawUtil.InitJigsawInfo("Bundle/mask_5_7", 2);
        var sprites = TexPool.inst.arrJigsawTex[..10];

        var sheet = PhotoUtil.MixPhoto2Jigsaw(sprites, photo);

        Assert.Equal(SKColors.Lime, sheet.Row(sprites[2].Area.MidY)[sprites[2].Area.MidX]);
        Assert.Equal(SKColors.Blue, sheet.Row(sprites[9].Area.MidY)[sprites[9].Area.MidX]);
        Assert.Equal(0, sheet.Pixels[0].Alpha);
    });

    private static Texture Filled(int width, int height, SKColor color) =>
        Board.Plain(color).Resize(width, height, smooth: false);
}
