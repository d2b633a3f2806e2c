/*
 * Checks the fast bilinear scaler by drawing the same picture twice, once through SKCanvas with
 * linear filtering and once through SmoothDraw, and comparing the two surfaces pixel by pixel.
 * Checkers makes the picture, Canvas the opaque backdrop, and Difference boils two results down to
 * a largest and a mean error. The comparisons allow a tolerance, while drawings that must leave no
 * trace are held to exactly zero. TryDraw's answer is asserted as well: true means the request was
 * dealt with, false that the caller still has to draw. Two tests hold particle drawing, by Emitter
 * and ParticleArt, to the same kind of comparison.
 */
using System.Xml.Linq;

namespace Marbolette.Tests.Engine;

public sealed class SmoothDrawTests
{
    /// <summary>
    /// Default size of the test surfaces, and also the right and bottom edge of the clip in the
    /// test of empty areas.
    /// </summary>
    private const int Width = 160;
    private const int Height = 120;

    /// <summary>Scale, corner, alpha, and whether a clip or a layer stands in the way.</summary>
    public static TheoryData<float, float, float, float, byte, bool, bool> Draws => new()
    {
        { 0.62f, 0.62f, 10.3f, 7.8f, 255, false, false },
        { 1.37f, 1.37f, -20.5f, 3.25f, 255, false, false },
        { 2.5f, 1.8f, 30.9f, -15.4f, 128, false, false },
        { 0.9f, 0.9f, 40.1f, 30.6f, 200, true, false },
        { 1.13f, 1.13f, 12.45f, 20.05f, 255, true, true },
    };

    /// <summary>
    /// Both surfaces get the same clip, layer and matrix from the local Draw, so a difference can
    /// come from the scaler alone. The rows cover shrinking, enlarging, unequal scales, fractional
    /// and negative corners and partial alpha.
    /// </summary>
    [Theory]
    [MemberData(nameof(Draws))]
    public void AScaledPictureLooksAsTheCanvasWouldDrawIt(
        float scaleX, float scaleY, float left, float top, byte alpha, bool clipped, bool inLayer)
    {
        Assert.SkipUnless(BilinearRows.IsSupported, "The fast scale needs AVX2.");
        using var picture = Checkers(61, 43);
        using var expected = Canvas();
        using var drawn = Canvas();
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(alpha) };

        Draw(expected, canvas => canvas.DrawImage(picture, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), paint));
        Draw(drawn, canvas => Assert.True(SmoothDraw.TryDraw(canvas, picture, 0, 0, alpha)));

        // The canvas weighs neighbours in sixteenths, this in finer steps, so a square's edge differs by a little.
        var (most, mean) = Difference(expected, drawn);
        // The two limits catch different faults: the largest error finds a single wrong pixel or
        // edge, the mean finds a slight shift in colour or position spread over the whole area.
        Assert.InRange(most, 0, 24);
        Assert.InRange(mean, 0, 1.0);

        void Draw(SKSurface surface, Action<SKCanvas> draw)
        {
            var canvas = surface.Canvas;
            // Clip and layer come before the matrix, so the clip rectangle is in surface pixels
            // and is not moved or scaled with the picture.
            if (clipped)
                canvas.ClipRect(SKRect.Create(25, 18, 90, 70));
            if (inLayer)
                canvas.SaveLayer();
            canvas.Translate(left, top);
            canvas.Scale(scaleX, scaleY);
            draw(canvas);
            // Popping the layer is what composites it onto the surface. Without this a later
            // snapshot would lack the picture in the layered case. With no layer open the count is
            // already 1 and nothing is popped.
            canvas.RestoreToCount(1);
        }
    }

    /// <summary>
    /// Red tells the two channel orders apart: if red and blue were swapped on the way, the pixel
    /// would come out blue.
    /// </summary>
    [Theory]
    [InlineData(SKColorType.Bgra8888)]
    [InlineData(SKColorType.Rgba8888)]
    public void APictureKeepsItsColoursInEitherOrderOfChannels(SKColorType colorType)
    {
        Assert.SkipUnless(BilinearRows.IsSupported, "The fast scale needs AVX2.");
        using var bitmap = new SKBitmap(new SKImageInfo(8, 8, colorType, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Red);
        using var red = SKImage.FromBitmap(bitmap);
        using var surface = Canvas();

        surface.Canvas.Scale(2.5f);
        Assert.True(SmoothDraw.TryDraw(surface.Canvas, red, 0, 0, 255));

        using var drawn = surface.Snapshot();
        using var pixels = SKBitmap.FromImage(drawn);
        // Eight pixels scaled by 2.5 cover 20, so (10, 10) lies in the middle of the picture,
        // where neither its edge nor the backdrop is mixed in and an exact match can be asked for.
        Assert.Equal(SKColors.Red, pixels.GetPixel(10, 10));
    }

    /// <summary>
    /// The first row shrinks the whole picture, 61 by 43 into 37 by 29. The second enlarges a part
    /// that begins at half a pixel, by about 2.43 across (97 / 40) and 2.33 down (70 / 30).
    /// </summary>
    [Theory]
    [InlineData(0, 0, 61, 43, 37, 29)]
    [InlineData(5.5f, 3, 40, 30, 97, 70)]
    public void APartScaledIntoPixelsLooksAsTheCanvasWouldScaleIt(
        float left, float top, float width, float height, int targetWidth, int targetHeight)
    {
        Assert.SkipUnless(BilinearRows.IsSupported, "The fast scale needs AVX2.");
        using var picture = Checkers(61, 43);
        var part = SKRect.Create(left, top, width, height);
        var info = new SKImageInfo(targetWidth, targetHeight, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var expected = SKSurface.Create(info);
        expected.Canvas.DrawImage(picture, part, SKRect.Create(targetWidth, targetHeight), new SKSamplingOptions(SKFilterMode.Linear));
        using var scaled = new SKBitmap(info);

        // TryScale writes straight into the bitmap's memory, so the info passed here has to be the
        // one that the bitmap was made with.
        Assert.True(SmoothDraw.TryScale(picture, part, info, scaled.GetPixels()));
        // Seen over a backdrop, as on screen: alone, a faint pixel's colour says little.
        using var canvasMade = expected.Snapshot();
        using var ours = SKImage.FromBitmap(scaled);
        using var first = Canvas();
        using var second = Canvas();
        first.Canvas.DrawImage(canvasMade, 0, 0, SKSamplingOptions.Default);
        second.Canvas.DrawImage(ours, 0, 0, SKSamplingOptions.Default);
        var (most, mean) = Difference(first, second);
        Assert.InRange(most, 0, 24);
        Assert.InRange(mean, 0, 1.0);
    }

    /// <summary>
    /// The picture grows to about 1190 by 1019 pixels (61 * 19.5 by 43 * 23.7) and starts above the
    /// surface, so its top is cut off too. Strips that were misplaced, missing or overlapping would
    /// show as a large error in the joined result.
    /// </summary>
    [Fact]
    public void AnAreaLargerThanTheScratchBitmapIsDrawnInStrips()
    {
        Assert.SkipUnless(BilinearRows.IsSupported, "The fast scale needs AVX2.");
        using var picture = Checkers(61, 43);
        using var expected = Canvas(1200, 1000);
        using var drawn = Canvas(1200, 1000);
        foreach (var (surface, draw) in new (SKSurface, Action<SKCanvas>)[]
        {
            (expected, canvas => canvas.DrawImage(picture, 0, 0, new SKSamplingOptions(SKFilterMode.Linear))),
            (drawn, canvas => Assert.True(SmoothDraw.TryDraw(canvas, picture, 0, 0, 255))),
        })
        {
            surface.Canvas.Translate(3.3f, -7.6f);
            surface.Canvas.Scale(19.5f, 23.7f);
            draw(surface.Canvas);
        }

        Assert.InRange(Difference(expected, drawn).Most, 0, 24);
    }

    /// <summary>
    /// The order of the two draws is the point, since the scratch bitmap outlives a call. One
    /// bitmap grown to hold both areas would need 1920 by 1200, or 2,304,000 pixels, though neither
    /// area alone has more than 576,000.
    /// </summary>
    [Fact]
    public void AnAreaAsWideAsTheFrameAfterATallOneIsStillDrawnHere()
    {
        Assert.SkipUnless(BilinearRows.IsSupported, "The fast scale needs AVX2.");
        using var picture = Checkers(61, 43);
        using var tall = Canvas(400, 1200);
        tall.Canvas.Scale(400f / 61, 1200f / 43);
        Assert.True(SmoothDraw.TryDraw(tall.Canvas, picture, 0, 0, 255));

        // The scratch bitmap that the tall one left must not be grown into one too large for this.
        using var expected = Canvas(1920, 300);
        using var drawn = Canvas(1920, 300);
        foreach (var (surface, draw) in new (SKSurface, Action<SKCanvas>)[]
        {
            (expected, canvas => canvas.DrawImage(picture, 0, 0, new SKSamplingOptions(SKFilterMode.Linear))),
            (drawn, canvas => Assert.True(SmoothDraw.TryDraw(canvas, picture, 0, 0, 255))),
        })
        {
            surface.Canvas.Scale(1920f / 61, 300f / 43);
            draw(surface.Canvas);
        }

        Assert.InRange(Difference(expected, drawn).Most, 0, 24);
    }

    [Fact]
    public void AStillGlowLooksAsTheCanvasWouldDrawIt()
    {
        Assert.SkipUnless(BilinearRows.IsSupported, "The fast scale needs AVX2.");
        // Size 220 with stretch 1,8 gives a band of 220 by 1760, centred on the origin. That is
        // the rectangle from (-110, -880) drawn by hand below, and at a scale of 0.15 it is 33 by
        // 264 pixels.
        var band = new Emitter(XElement.Parse("<Emitter shape='glow' life='2' size='220' stretch='1,8' angle='22' colors='#a0fff6dc' />"));
        using var paint = new SKPaint { Color = SKColor.Parse("#a0fff6dc") };
        using var expected = Canvas(300, 300);
        using var drawn = Canvas(300, 300);
        foreach (var surface in new[] { expected, drawn })
        {
            surface.Canvas.Translate(150, 150);
            surface.Canvas.Scale(0.15f);
        }

        // Halfway through its life it is neither fading in nor out.
        band.Draw(drawn.Canvas, time: 1, seed: 7, alpha: 1);
        expected.Canvas.RotateDegrees(22);
        expected.Canvas.DrawImage(
            ParticleArt.Of(ParticleShape.Glow), SKRect.Create(-110, -880, 220, 1760), new SKSamplingOptions(SKFilterMode.Nearest), paint);

        var (most, mean) = Difference(expected, drawn);
        Assert.InRange(most, 0, 12);
        Assert.InRange(mean, 0, 1.0);
    }

    /// <summary>
    /// One side draws the coverage image in the paint's colour, the other an image that already has
    /// the colour.
    /// </summary>
    [Theory]
    [InlineData("Spark", "#fff1b8", 0.8f)]
    [InlineData("Confetti", "#ff8aa5", 0.35f)]
    [InlineData("Glow", "#a0fff6dc", 1)]
    public void AParticleInItsColourLooksAsItsCoverageInThePaintsColour(string shape, string color, float fade)
    {
        var art = Enum.Parse<ParticleShape>(shape);
        var tint = SKColor.Parse(color);
        // The paint's alpha acts on both images, so the tinted one must not carry the tint's alpha
        // as well. For #a0fff6dc that alpha is 160, and applied twice it would leave about 100.
        using var paint = new SKPaint { Color = tint.WithAlpha((byte)(tint.Alpha * fade)) };
        using var expected = Canvas();
        using var drawn = Canvas();
        foreach (var (surface, image) in new[] { (expected, ParticleArt.Of(art)), (drawn, ParticleArt.Tinted(art, tint)) })
        {
            surface.Canvas.Translate(80, 60);
            surface.Canvas.RotateDegrees(33);
            surface.Canvas.DrawImage(image, SKRect.Create(-40, -25, 80, 50), Resampler.Smooth, paint);
        }

        var (most, mean) = Difference(expected, drawn);
        Assert.InRange(most, 0, 3);
        Assert.InRange(mean, 0, 0.2);
    }

    /// <summary>Scale, corner, and where the clip begins: each leaves the picture an area without width or height.</summary>
    [Theory]
    [InlineData(2f, 2f, 0f, 0f, 122f, 0f)]
    [InlineData(2f, 2f, 0f, 0f, 0f, 86f)]
    [InlineData(0.005f, 1f, 10.1f, 5f, 0f, 0f)]
    [InlineData(1f, 0.005f, 5f, 10.1f, 0f, 0f)]
    public void AnAreaWithoutWidthOrHeightIsDrawnAsNothing(
        float scaleX, float scaleY, float left, float top, float clipLeft, float clipTop)
    {
        Assert.SkipUnless(BilinearRows.IsSupported, "The fast scale needs AVX2.");
        using var picture = Checkers(61, 43);
        using var surface = Canvas();
        using var before = surface.Snapshot();

        var canvas = surface.Canvas;
        canvas.ClipRect(new SKRect(clipLeft, clipTop, Width, Height));
        canvas.Translate(left, top);
        canvas.Scale(scaleX, scaleY);
        // True is right although nothing is drawn: the request is finished, and false would send
        // the caller to draw it again.
        Assert.True(SmoothDraw.TryDraw(canvas, picture, 0, 0, 255));

        using var after = surface.Snapshot();
        Assert.Equal(0, Difference(before, after).Most);
    }

    /// <summary>
    /// A rotated matrix and an unpremultiplied picture are both refused. A refusal must leave the
    /// surface as it was, because the caller then draws the picture itself.
    /// </summary>
    [Fact]
    public void WhatItCannotDrawIsLeftToTheCanvas()
    {
        using var picture = Checkers(20, 20);
        using var unpremultiplied = SKImage.FromPixelCopy(
            new SKImageInfo(20, 20, SKColorType.Bgra8888, SKAlphaType.Unpremul), new byte[20 * 20 * 4]);
        using var surface = Canvas();
        using var before = surface.Snapshot();

        surface.Canvas.RotateDegrees(10);
        Assert.False(SmoothDraw.TryDraw(surface.Canvas, picture, 0, 0, 255));
        // The rotation is cleared first, so that the second refusal is owed to the picture's alpha
        // type and not to the matrix.
        surface.Canvas.ResetMatrix();
        surface.Canvas.Scale(1.5f);
        Assert.False(SmoothDraw.TryDraw(surface.Canvas, unpremultiplied, 0, 0, 255));

        using var after = surface.Snapshot();
        Assert.Equal(0, Difference(before, after).Most);
    }

    /// <summary>Squares of many colours and alphas, with a clear edge as a cached widget has.</summary>
    private static SKImage Checkers(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var paint = new SKPaint();
        for (var y = 1; y < height - 1; y += 5)
        {
            for (var x = 1; x < width - 1; x += 5)
            {
                // The casts wrap, which scatters the colours: x = 11 gives 407, stored as 151.
                // Alpha stays between 120 and 255, so each square is visible and many are
                // translucent.
                paint.Color = new SKColor((byte)(x * 37), (byte)(y * 53), (byte)((x + y) * 19), (byte)(120 + (x * y % 136)));
                // The last squares are cut short to keep a border one pixel wide clear. For a
                // width of 61 the last starts at 56 and is 4 wide, leaving column 60 empty.
                surface.Canvas.DrawRect(SKRect.Create(x, y, Math.Min(5, width - 1 - x), Math.Min(5, height - 1 - y)), paint);
            }
        }
        return surface.Snapshot();
    }

    /// <summary>
    /// The opaque gradient turns errors in alpha into errors in colour, which Difference can see.
    /// The caller disposes of the surface.
    /// </summary>
    private static SKSurface Canvas(int width = Width, int height = Height)
    {
        var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var backdrop = SKShader.CreateLinearGradient(
            new SKPoint(0, 0), new SKPoint(width, height), [SKColors.Navy, SKColors.Orange], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = backdrop };
        surface.Canvas.DrawPaint(paint);
        return surface;
    }

    private static (int Most, double Mean) Difference(SKSurface one, SKSurface other)
    {
        using var first = one.Snapshot();
        using var second = other.Snapshot();
        return Difference(first, second);
    }

    /// <summary>
    /// A pixel's error is its largest difference in red, green or blue: (10, 20, 30) against (12,
    /// 15, 30) counts as 5. Alpha is not compared, and the loops run over the first image's size,
    /// so both must be equally large.
    /// </summary>
    private static (int Most, double Mean) Difference(SKImage one, SKImage other)
    {
        using var first = SKBitmap.FromImage(one);
        using var second = SKBitmap.FromImage(other);
        var (most, sum) = (0, 0L);
        for (var y = 0; y < first.Height; y++)
        {
            for (var x = 0; x < first.Width; x++)
            {
                var (a, b) = (first.GetPixel(x, y), second.GetPixel(x, y));
                var channel = Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
                most = Math.Max(most, channel);
                sum += channel;
            }
        }
        return (most, (double)sum / (first.Width * first.Height));
    }
}
