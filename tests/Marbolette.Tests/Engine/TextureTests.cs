/*
 * Checks how textures are decoded, turned, cached and drawn, mostly with the red and blue test
 * picture from Quadrants. Decoding tests compare pixels directly. Cache tests add a Layer to
 * Display or call ImageCache.Draw themselves, let frames pass, and read ImageCache.Bytes to tell
 * whether a scaled copy was kept. That count and the display's layers are shared state, so those
 * tests run inside Sandbox.Run.
 */
using System.Buffers.Binary;

namespace Marbolette.Tests.Engine;

public sealed class TextureTests
{
    [Fact]
    public void BadBytesGiveNoTexture() => Sandbox.Run(_ =>
    {
        var (jpeg, png) = (Quadrants().EncodeJpeg(), Quadrants().EncodePng());
        var huge = jpeg.ToArray();
        // Finds the JPEG frame header by its marker. Height is stored at offset 5 and width at 7,
        // and the values written there claim 100,010,000 pixels while the file itself stays small.
        var frameHeader = huge.AsSpan(huge.AsSpan().IndexOf((ReadOnlySpan<byte>)[0xFF, 0xC0]));
        BinaryPrimitives.WriteUInt16BigEndian(frameHeader[5..], 10_001);
        BinaryPrimitives.WriteUInt16BigEndian(frameHeader[7..], 10_000);

        foreach (var bytes in (byte[]?[])[null, [], "<html>"u8.ToArray(), jpeg[..^20], png[..^30], huge])
        {
            Assert.Null(Texture.Decode(bytes));
            Assert.Null(Texture.DecodeLazily(bytes));
        }
        // The undamaged PNG still decodes, so the nulls above are owed to the damage. PNG is
        // lossless, hence the exact comparison.
        Assert.Equal(Quadrants().Pixels.ToArray(), Texture.Decode(png)!.Pixels.ToArray());
    });

    [Fact]
    public void APictureDecodedAheadIsReadOnAWorkerAndTakenOnce() => Sandbox.Run(_ =>
    {
        var png = Quadrants().EncodePng().ToArray();
        using var started = new ManualResetEventSlim();
        using var gate = new ManualResetEventSlim();
        // Starts as the test's own thread, so the check below fails unless the read has really run
        // elsewhere.
        var reader = Environment.CurrentManagedThreadId;
        using var ahead = new TextureAhead(() =>
        {
            reader = Environment.CurrentManagedThreadId;
            started.Set();
            // Holds the read open until the thread has been checked. The time limit keeps the
            // worker from waiting forever if the test fails first.
            gate.Wait(TimeSpan.FromSeconds(5));
            return png;
        });

        // The read begins before anyone asks for the picture, so it runs on a worker.
        Assert.True(started.Wait(TimeSpan.FromSeconds(10)));
        Assert.NotEqual(Environment.CurrentManagedThreadId, reader);
        gate.Set();
        // Taking hands the picture over to the caller, who disposes of it; a second call therefore
        // gets null.
        using var taken = ahead.Take();
        Assert.Equal(Quadrants().Pixels.ToArray(), taken!.Pixels.ToArray());
        Assert.Null(ahead.Take());

        using var damaged = new TextureAhead(() => png[..^30]);
        Assert.Null(damaged.Take());
    });

    [Fact]
    public void APhotoIsTurnedUprightAsItsCameraAsks() => Sandbox.Run(_ =>
    {
        // Where the stored picture's red top-left quarter ends up, for orientations 1 to 8.
        (int X, int Y)[] red = [(0, 0), (1, 0), (1, 1), (0, 1), (0, 0), (1, 0), (1, 1), (0, 1)];
        var jpeg = Quadrants().EncodeJpeg(95);
        for (byte orientation = 1; orientation <= 8; orientation++)
        {
            // The length of 34 counts its own two bytes, the 26 that follow here and the six zeros
            // added in the next line. The segment has to stand directly after the JPEG's two
            // opening bytes.
            byte[] exif = [0xFF, 0xE1, 0, 34, .. "Exif\0\0MM\0*"u8, 0, 0, 0, 8, 0, 1, 1, 0x12, 0, 3, 0, 0, 0, 1, 0, orientation];
            byte[] file = [.. jpeg[..2], .. exif, .. new byte[6], .. jpeg[2..]];
            foreach (var photo in (Texture[])[Texture.Decode(file)!, Texture.DecodeLazily(file)!])
            {
                var (x, y) = red[orientation - 1];
                // Orientations 5 to 8 swap width and height. The 0 or 1 in the table picks the
                // first or last column and row: orientation 6 has (1, 0), which is column 63 of
                // row 0. Red is given a range because JPEG is lossy.
                Assert.Equal(orientation <= 4 ? (128, 64) : (64, 128), (photo.Width, photo.Height));
                Assert.InRange(photo.Row(y * (photo.Height - 1))[x * (photo.Width - 1)].Red, 240, 255);
            }
        }
    });

    [Fact]
    public void AMaskReadsAsWhiteCoverageWhetherItHasFourChannelsOrOne() => Sandbox.Run(_ =>
    {
        var (width, height) = (37, 21);
        // A different value for neighbouring pixels, with wrapping: the last pixel gives 36 * 7 +
        // 20 * 3 = 312, stored as 56. A mixed-up row or column would therefore show.
        byte[] alpha = [.. Enumerable.Range(0, width * height).Select(i => (byte)((i % width * 7) + (i / width * 3)))];
        var white = new Texture(width, height);
        for (var i = 0; i < alpha.Length; i++)
            white.Pixels[i] = SKColors.White.WithAlpha(alpha[i]);
        var info = new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var oneChannel = SKImage.FromPixelCopy(info, alpha, width);
        using var encoded = oneChannel.Encode(SKEncodedImageFormat.Png, 100);

        foreach (var png in (byte[][])[white.EncodePng(), encoded.ToArray()])
        {
            Assert.Equal(alpha, Texture.DecodeLazily(png)!.Coverage.Bytes.ToArray());
            Assert.Equal(white.Pixels.ToArray(), Texture.Decode(png)!.Pixels.ToArray());
        }
    });

    [Fact]
    public void ALazyTextureAppearsWithoutStallingAndComesToRest() => Sandbox.Run(game =>
    {
        var texture = Texture.DecodeLazily(Quadrants().Resize(2000, 1000).EncodePng())!;
        var dest = SKRect.Create(10.3f, 10, 200, 100);
        Display.AddLayer(new Layer(canvas => ImageCache.Draw(canvas, texture, dest)), DrawOrder.World);
        game.DrawsFrames = true;
        game.Frame();
        // The first frame must not wait for the decoder, so nothing is cached yet.
        Assert.Equal(0, ImageCache.Bytes);

        game.Frames(5);
        var drawn = game.Host.FramesDrawn;
        game.Frames(5);

        // Once the picture has appeared, further frames have nothing new to show and must not be
        // drawn.
        Assert.Equal(drawn, game.Host.FramesDrawn);
        Assert.Equal(SKColors.Red, game.PixelAt(10, 10));
        // A copy of 200 by 100 takes 80,000 bytes, while the full picture would take 8,000,000.
        // The limit shows that it was decoded at a reduced size.
        Assert.InRange(ImageCache.Bytes, 1, 250_000);
        texture.Dispose();
        Assert.Equal(0, ImageCache.Bytes);
    });

    [Fact]
    public void ADecodeThatThrowsGivesABlankPictureOnceAndSaysSoOnce() => Sandbox.Run(game =>
    {
        var delivered = new List<SKImage>();
        var decodes = new DecodeQueue((_, _, image) => delivered.Add(image));
        using var texture = Texture.DecodeLazily(Quadrants().EncodePng())!;

        // No picture can be made smaller by nothing, so the decoder throws.
        decodes.Request(texture, EncodedImage.Open(Quadrants().EncodePng().ToArray())!, reduction: 0);
        // The failure happens on a worker, but delivery needs frames, so the job is awaited first
        // and the frames run after it.
        Assert.True(Jobs.WaitForAll(TimeSpan.FromSeconds(10)));
        game.Frames(3);

        Assert.Equal((1, 1), (delivered.Single().Width, delivered.Single().Height));
        Assert.Single(game.Log.Warnings, line => line.Contains("stays blank", StringComparison.Ordinal));
    });

    [Fact]
    public void TheCacheIsBoundedAndFollowsChanges() => Sandbox.Run(game =>
    {
        var texture = Quadrants();
        var width = 1000;
        Display.AddLayer(new Layer(canvas => ImageCache.Draw(canvas, texture, SKRect.Create(width, 1000))), DrawOrder.World);
        game.DrawsFrames = true;
        // Twenty widths at about 4 MB each would come to some 77 MiB. Staying below 48 shows that
        // older copies are dropped, and staying above 30 that the cache is not simply emptied.
        for (; width < 1020; width++)
        {
            Display.Invalidate();
            game.Frames(2);
        }
        Assert.InRange(ImageCache.Bytes, 30 << 20, 48 << 20);

        // The loop ends at 1020, but 1019 was the last width drawn. Stepping back returns to a
        // size that may still have a copy, which must not be shown once Apply has announced new
        // pixels.
        width--;
        texture.Pixels.Fill(SKColors.Lime);
        texture.Apply();
        Display.Invalidate();
        Assert.Equal(SKColors.Lime, game.PixelAt(10, 10));
    });

    [Fact]
    public void ATextureWrittenInEveryFrameIsDrawnWithoutAScaledCopy() => Sandbox.Run(game =>
    {
        var texture = Quadrants();
        Display.AddLayer(new Layer(canvas => ImageCache.Draw(canvas, texture, SKRect.Create(300, 150))), DrawOrder.World);
        game.DrawsFrames = true;
        for (var frame = 0; frame < 6; frame++)
        {
            var colour = frame % 2 == 0 ? SKColors.Lime : SKColors.Red;
            texture.Pixels.Fill(colour);
            texture.Apply();
            game.Frame();

            // The frame number is on both sides only so that a failure tells which frame it was.
            Assert.Equal((frame, 0L), (frame, ImageCache.Bytes));
            Assert.Equal(colour, game.PixelAt(150, 75));
        }
    });

    /// <summary>A picture in motion is drawn straight from its pixels, as a finished one is while it moves to the middle.</summary>
    [Theory]
    [InlineData(1.6f, 200)]
    [InlineData(0.7f, 255)]
    public void APartOfATextureInMotionLooksAsTheCanvasWouldDrawIt(float scale, byte alpha) => Sandbox.Run(_ =>
    {
        // Premultiplied, as a decoded photograph is.
        using var texture = Quadrants(Texture.Drawn(128, 64));
        // The part spans x 40 to 100 and y 20 to 50, so the borders between red and blue at 64 and
        // 32 fall inside it and are scaled too.
        var source = SKRect.Create(40, 20, 60, 30);
        var dest = SKRect.Create(10.5f, 7.25f, 60 * scale, 30 * scale);
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(alpha) };
        using var expected = Painted(
            120, 70, SKColors.Gray, canvas => canvas.DrawImage(texture.Image, source, dest, new SKSamplingOptions(SKFilterMode.Linear), paint));
        using var drawn = Painted(120, 70, SKColors.Gray, canvas => ImageCache.Draw(canvas, texture, source, dest, paint));

        var most = 0;
        for (var y = 0; y < expected.Height; y++)
        {
            for (var x = 0; x < expected.Width; x++)
            {
                var (a, b) = (expected.GetPixel(x, y), drawn.GetPixel(x, y));
                most = Math.Max(most, Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Blue - b.Blue)));
            }
        }
        // The canvas weighs neighbours in sixteenths, the fast scale in finer steps.
        Assert.InRange(most, 0, 24);
        Assert.Equal(0, ImageCache.Bytes);
    });

    /// <summary>A cached tile paints its picture again only when its content changes, as on a hover, never in every frame.</summary>
    [Fact]
    public void APictureInAKeptBitmapIsScaledOnceItIsPaintedAgainAtTheSameSize() => Sandbox.Run(game =>
    {
        using var texture = Quadrants(Texture.Drawn(128, 64));
        using var surface = SKSurface.Create(new SKImageInfo(300, 150));
        void Paint(bool kept) =>
            ImageCache.Draw(surface.Canvas, texture, texture.Bounds, SKRect.Create(5, 5, 200, 100), kept: kept);

        // Painting twice at one size keeps no copy as long as the target is not marked as kept.
        // With the mark, the first painting still keeps none and the repeat does, at 80,000 bytes
        // for 200 by 100.
        Paint(kept: false);
        game.Frame();
        game.Frame();
        Paint(kept: false);
        Assert.Equal(0, ImageCache.Bytes);

        Paint(kept: true);
        Assert.Equal(0, ImageCache.Bytes);
        game.Frame();
        game.Frame();
        Paint(kept: true);
        Assert.InRange(ImageCache.Bytes, 4 * 200 * 100, 4 * 200 * 100 * 2);
    });

    [Fact]
    public void ADrawnTextureShowsWhatTheCanvasDrew()
    {
        var translucent = new SKColor(200, 40, 90, 100);
        using var drawn = new SKBitmap(new SKImageInfo(4, 3, SKColorType.Bgra8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(drawn))
            canvas.Clear(translucent);
        using var texture = Texture.Drawn(4, 3);
        using var pixels = drawn.PeekPixels();
        texture.CopyFrom(pixels);

        using var direct = Painted(4, 3, SKColors.White, canvas => canvas.DrawColor(translucent, SKBlendMode.SrcOver));
        using var viaTexture = Painted(
            4, 3, SKColors.White, canvas => canvas.DrawImage(texture.Image, 0, 0, SKSamplingOptions.Default));
        Assert.Equal(direct.GetPixel(2, 1), viaTexture.GetPixel(2, 1));
        // The source has to match the texture's size: 4 by 3 into 3 by 3 is refused.
        Assert.Throws<ArgumentException>(() => Texture.Drawn(3, 3).CopyFrom(pixels));
    }

    /// <summary>
    /// Draws over an opaque backdrop, so that translucency shows as colour. The caller disposes of
    /// the bitmap.
    /// </summary>
    private static SKBitmap Painted(int width, int height, SKColor backdrop, Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(backdrop);
        draw(canvas);
        return bitmap;
    }

    /// <summary>
    /// Fills the given texture, or a new one of 128 by 64, with blue and its top-left 64 by 32 with
    /// red. A texture passed in must be at least that large, and the same instance is returned.
    /// </summary>
    private static Texture Quadrants(Texture? texture = null)
    {
        texture ??= new Texture(128, 64);
        texture.Pixels.Fill(SKColors.Blue);
        for (var y = 0; y < 32; y++)
            texture.Row(y)[..64].Fill(SKColors.Red);
        return texture;
    }

    /// <summary>
    /// Reports no damage of its own, so a repaint has to be set off from elsewhere, as the cache
    /// test does with Display.Invalidate.
    /// </summary>
    private sealed class Layer(Action<SKCanvas> draw) : IDrawLayer
    {
        public void ReportDamage()
        {
        }

        public void Draw(SKCanvas canvas, SKRect area) => draw(canvas);
    }
}
