/*
 * Draws images into fresh pixel buffers and returns each buffer as a new image. Scale calls itself
 * through Copy until the size is reached; Copy tries the vector code of SmoothDraw before the
 * canvas, while Turn uses only the canvas.
 */
using SkiaSharp;

namespace Marbolette.Engine;

/// <summary>Makes scaled and turned copies of images. Safe on any thread.</summary>
internal static class Resampler
{
    public static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    public static readonly SKSamplingOptions Linear = new(SKFilterMode.Linear);
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    public static SKRect BoundsOf(SKImage image) => SKRect.Create(image.Width, image.Height);

    /// <summary>A smooth copy of part of an image. A large reduction goes by halves, so that every source pixel counts.</summary>
    public static SKImage Scale(SKImage image, SKRect source, int width, int height)
    {
        // Linear blends two neighbours per axis, so beyond 2:1 it would skip pixels.
        if (source.Width <= width * 2 && source.Height <= height * 2)
            return Copy(image, source, width, height, Linear);

        // Rounding up keeps each step within 2:1, and Max stops an axis at its target: 1000x300 to
        // 100x100 goes by 500x150, 250x100 and 125x100.
        var halfWidth = Math.Max(width, (int)MathF.Ceiling(source.Width / 2));
        var halfHeight = Math.Max(height, (int)MathF.Ceiling(source.Height / 2));
        using var half = Copy(image, source, halfWidth, halfHeight, Linear);
        return Scale(half, BoundsOf(half), width, height);
    }

    public static SKImage Copy(SKImage image, SKRect source, int width, int height, SKSamplingOptions sampling)
    {
        using var buffer = BufferLike(image, width, height);
        // TryScale refuses before it writes anything, so the canvas can still fill the buffer.
        if (IsLinear(sampling) && SmoothDraw.TryScale(image, source, buffer.Info, buffer.Address))
            return buffer.ToImage();
        using (var surface = buffer.OpenSurface())
            surface.Canvas.DrawImage(image, source, SKRect.Create(width, height), sampling);
        return buffer.ToImage();
    }

    /// <summary>A copy that is mirrored left to right when asked, and then turned clockwise.</summary>
    public static SKImage Turn(SKImage image, int quarterTurns, bool mirror = false)
    {
        var (width, height) = quarterTurns % 2 == 0 ? (image.Width, image.Height) : (image.Height, image.Width);
        using var buffer = BufferLike(image, width, height);
        using (var surface = buffer.OpenSurface())
        {
            var canvas = surface.Canvas;
            // Transforms reach the image in reverse order: centred on the origin, mirrored,
            // turned, then moved to the middle of the result.
            canvas.Translate(width / 2f, height / 2f);
            canvas.RotateDegrees(90 * quarterTurns);
            canvas.Scale(mirror ? -1 : 1, 1);
            canvas.DrawImage(image, -image.Width / 2f, -image.Height / 2f, Exact);
        }
        return buffer.ToImage();
    }

    /// <summary>
    /// BilinearRows blends just two rows and two columns, so mipmapped, cubic or nearest sampling
    /// must go to the canvas.
    /// </summary>
    private static bool IsLinear(SKSamplingOptions sampling) =>
        sampling is { Filter: SKFilterMode.Linear, Mipmap: SKMipmapMode.None, UseCubic: false };

    private static PixelBuffer BufferLike(SKImage image, int width, int height) =>
        PixelBuffer.Color(width, height, image.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
}
