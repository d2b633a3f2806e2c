using System.Numerics;
using SkiaSharp;

namespace Marbolette.Engine;

/// <summary>Where a masked square lies in its stamp, and the means to render into that.</summary>
/// <param name="Shape">The scale and turn that the stamp is made for.</param>
/// <param name="Pixels">The stamp's place on the pixel grid of its picture.</param>
/// <param name="Scale">Pixels of the stamp for each pixel of the mask.</param>
internal readonly record struct StampFrame(Matrix3x2 Shape, SKRectI Pixels, SKMatrix SquareToStamp, float Scale)
{
    /// <summary>How much of each pixel the mask covers, blurred by <paramref name="sigma"/> pixels.</summary>
    public PixelBuffer Cover(Sprite mask, float sigma = 0)
    {
        // A copy of the sprite alone, so that its neighbours on the sheet cannot bleed in.
        using var shape = mask.Sheet.Coverage.Subset(mask.Area);
        var coverage = PixelBuffer.Coverage(Pixels.Width, Pixels.Height);
        Fill(coverage, shape, Resampler.BoundsOf(shape), SKShaderTileMode.Decal);
        if (sigma > 0)
            BoxBlur.Apply(coverage.Bytes, Pixels.Width, Pixels.Height, sigma);
        return coverage;
    }

    /// <summary>The picture under the whole stamp, where <paramref name="area"/> (from 0 to 1) lies under the square.</summary>
    public PixelBuffer Paint(Texture? picture, SKRect area)
    {
        var colors = PixelBuffer.Color(Pixels.Width, Pixels.Height, SKAlphaType.Premul);
        if (picture is null)
            colors.Colors.Fill(SKColors.White);
        else
            Fill(colors, picture.Image, SKMatrix.CreateScale(picture.Width, picture.Height).MapRect(area), SKShaderTileMode.Clamp);
        return colors;
    }

    private void Fill(PixelBuffer buffer, SKImage image, SKRect source, SKShaderTileMode beyond)
    {
        var toStamp = SKMatrix.CreateTranslation(-source.MidX, -source.MidY)
            .PostConcat(SKMatrix.CreateScale(1 / source.Width, -1 / source.Height))
            .PostConcat(SquareToStamp);
        using var shader = image.ToShader(beyond, beyond, Resampler.Smooth, toStamp);
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
        using var surface = buffer.OpenSurface();
        surface.Canvas.DrawPaint(paint);
    }
}
