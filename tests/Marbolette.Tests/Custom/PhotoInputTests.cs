/*
 * Checks what becomes of a file handed to the game: it is refused with a notice, or opens in the
 * editor and is saved in the board's shape. The tests build their bytes with the helpers at the
 * end of the class, write them to a temporary folder and drop them on a booted game. The
 * unreadable file goes straight to PhotoFile.Load instead, as that call has to run under another
 * user's rights.
 */
using System.Runtime.Versioning;
using System.Text;

namespace Marbolette.Tests.Custom;

public sealed class PhotoInputTests
{
    /// <summary>
    /// The name picks both the bytes and the notice. "film.gif" falls to the last arm and holds a
    /// whole JPEG, so its name alone gets it refused. "thin.png" has a side of 139, one less than
    /// the 140 that is accepted further down.
    /// </summary>
    [Theory]
    [InlineData("empty.jpg")]
    [InlineData("cut short.jpg")]
    [InlineData("words.png")]
    [InlineData("huge.jpg")]
    [InlineData("dot.png")]
    [InlineData("thin.png")]
    [InlineData("film.gif")]
    public void AFileThatIsNoUsablePictureGetsANoticeAndChangesNothing(string name) => Sandbox.Boot(game =>
    {
        using var files = new TempFolder();
        var jpeg = Jpeg(EditorSteps.Quarters(64, 48));
        game.OpenHome();
        // The texts are looked up once the game has read its language tables.
        var (content, notice) = name switch
        {
            "empty.jpg" => ([], GameText.BadPhoto),
            "cut short.jpg" => (jpeg[..(jpeg.Length / 2)], GameText.BadPhoto),
            "words.png" => (Encoding.UTF8.GetBytes("not a picture"), GameText.BadPhoto),
            "huge.jpg" => (Claiming(jpeg, 12000, 9000), string.Format(GameText.PhotoTooLarge, 12000, 9000)),
            "dot.png" => (Png(1, 1), string.Format(GameText.PhotoTooSmall, 1, 1, PhotoFile.SmallestSide)),
            "thin.png" => (Png(2000, 139), string.Format(GameText.PhotoTooSmall, 2000, 139, PhotoFile.SmallestSide)),
            _ => (jpeg, GameText.NotJpegOrPng),
        };

        game.Drop(files.Write(name, content));
        game.Frames(30);

        Assert.Contains(game.Shown<Text>(), text => text.Value == notice);
        Assert.Null(WindowManager.GetWindow(WindowId.TAILOR_PICTURE));
        Assert.Empty(GameModel.inst.FetchMyCustomPictureList());
    });

    [Fact]
    [SupportedOSPlatform("linux")]
    public void AFileThatCannotBeReadIsSaidToBeSo()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Taking another user's rights for one thread needs Linux.");
        Sandbox.Boot(game =>
        {
            using var files = new TempFolder();
            var path = files.Write("photo.jpg", Jpeg(EditorSteps.Quarters(210, 140)));
            AnotherUser.OpenToAll(files.Root);
            // Root would read the file in spite of its mode, so the load also runs under another
            // user's rights. The notice comes up in the frames after the call has returned null.
            File.SetUnixFileMode(path, UnixFileMode.None);
            game.OpenHome();

            Assert.Null(AnotherUser.Run(() => PhotoFile.Load(path)));
            game.Frames(30);

            Assert.Contains(game.Shown<Text>(), text => text.Value == GameText.PhotoUnreadable);
            Assert.Contains($"@PhotoFile refused {path}: it cannot be read (permission denied)", game.Log.Warnings);
        });
    }

    /// <summary>
    /// The shape is 2000:1440, and fractions are cut off: a width of 140 gives 140 / 1.3889 =
    /// 100.8, saved as 100, and a height of 140 gives 194.4, saved as 194.
    /// </summary>
    [Theory]
    [InlineData(140, 140, 140, 100)]
    [InlineData(10000, 140, 194, 140)]
    [InlineData(4000, 3000, 1920, 1382)]
    [InlineData(3000, 4000, 2000, 1440)]
    public void APhotoOfAnySizeBecomesAPictureOfTheBoardsShapeAtMostTheStandardSize(int width, int height, int savedWidth, int savedHeight) =>
        Sandbox.Boot(game =>
        {
            using var files = new TempFolder();
            using var photo = EditorSteps.Quarters(width, height);
            game.OpenHome();

            game.DropPhoto(files.Write("photo.png", photo.EncodePng()));
            var saved = SKBitmap.DecodeBounds(DataFolder.ReadBytes(game.Generate()));

            Assert.Equal(new SKSizeI(savedWidth, savedHeight), saved.Size);
        });

    [Fact]
    public void APhotoOpensUprightAndOpaqueFromAnyPath() => Sandbox.Boot(game =>
    {
        using var files = new TempFolder();
        game.OpenHome();

        // The camera held sideways: the file is stored wide, and says that it is to be turned clockwise.
        game.DropPhoto(files.Write("我的 照片/海边 日落.JPG", TurnedClockwise(Jpeg(EditorSteps.Quarters(210, 140)))));
        var photo = PictureEditorWindow.texRaw!;
        Assert.Equal((140, 210), (photo.Width, photo.Height));
        // Turning clockwise brings the stored top left, red, to the top right, where (122, 17)
        // lies. A turn the other way would put yellow there.
        Assert.True(EditorSteps.IsNear(SKColors.Red, photo.Row(17)[122]));

        using var glass = new Texture(PhotoFile.SmallestSide, PhotoFile.SmallestSide);
        (glass.Pixels[0], glass.Pixels[1]) = (SKColors.Transparent, new SKColor(0, 0, 0, 128));
        glass.Apply();
        game.DropPhoto(files.Write("glass.png", glass.EncodePng()));
        // Transparency is laid over white: the clear pixel turns white, and black at alpha 128
        // leaves 255 - 128 = 127.
        Assert.Equal([SKColors.White, new SKColor(127, 127, 127)], PictureEditorWindow.texRaw!.Pixels[..2].ToArray());
    });

    internal static byte[] Png(int width, int height)
    {
        using var picture = EditorSteps.Quarters(width, height);
        return picture.EncodePng();
    }

    /// <summary>
    /// Takes ownership of the picture and disposes it, so callers pass one that they no longer
    /// need.
    /// </summary>
    internal static byte[] Jpeg(Texture picture)
    {
        using (picture)
            return picture.EncodeJpeg();
    }

    /// <summary>A JPEG whose frame header claims another size.</summary>
    internal static byte[] Claiming(byte[] jpeg, int width, int height)
    {
        var copy = jpeg.ToArray();
        // Finds the baseline frame marker, so the JPEG must not be progressive. Marker, length and
        // precision take five bytes; then come height and width, high byte first: 12000 is written
        // as 0x2e, 0xe0. The image data stays as it was.
        var frame = copy.AsSpan().IndexOf((byte[])[0xff, 0xc0]);
        (copy[frame + 5], copy[frame + 6]) = ((byte)(height >> 8), (byte)height);
        (copy[frame + 7], copy[frame + 8]) = ((byte)(width >> 8), (byte)width);
        return copy;
    }

    /// <summary>The JPEG with an EXIF block that gives its orientation as turned a quarter clockwise.</summary>
    private static byte[] TurnedClockwise(byte[] jpeg)
    {
        // The length of 34 counts its own two bytes and all that follows, 2 + 6 + 8 + 18, and must
        // change with the block.
        byte[] exif =
        [
            0xff, 0xe1, 0, 34, .. "Exif\0\0"u8,
            .. "MM"u8, 0, 42, 0, 0, 0, 8,
            0, 1, 0x01, 0x12, 0, 3, 0, 0, 0, 1, 0, 6, 0, 0,
            0, 0, 0, 0,
        ];
        return [.. jpeg[..2], .. exif, .. jpeg[2..]];
    }
}
