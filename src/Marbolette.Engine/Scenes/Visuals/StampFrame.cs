using System.Numerics;
using SkiaSharp;

namespace Marbolette.Engine;

/// <summary>Where a masked square lies in its stamp, and the means to render into that. Any thread may render.</summary>
/// <param name="Shape">The scale and quarter turn that the stamp is made for.</param>
/// <param name="Pixels">The stamp's place on the pixel grid of its picture.</param>
/// <param name="Scale">Pixels of the stamp for each pixel of the mask.</param>
internal readonly record struct StampFrame(Matrix3x2 Shape, SKRectI Pixels, SKMatrix SquareToStamp, float Scale)
{
    /// <summary>How much of each pixel the mask covers.</summary>
    public PixelBuffer Cover(Sprite mask)
    {
        var coverage = PixelBuffer.Coverage(Pixels.Width, Pixels.Height);
        AreaSampler.Cover(mask.Sheet.Coverage, mask.Area, StampTo(mask.Area), coverage);
        return coverage;
    }

    /// <summary>The picture under the covered pixels. Its <paramref name="area"/>, from 0 to 1, fills the square.</summary>
    public PixelBuffer Paint(Texture? picture, SKRect area, PixelBuffer coverage)
    {
        var colors = PixelBuffer.Color(Pixels.Width, Pixels.Height, SKAlphaType.Premul);
        if (picture is null)
            colors.Colors.Fill(SKColors.White);
        else
            AreaSampler.Paint(picture, StampTo(InPixels(area, picture)), coverage, colors);
        return colors;
    }

    /// <summary>The mask in one colour, blurred by <paramref name="sigma"/> pixels.</summary>
    public SKImage Fill(Sprite mask, SKColor color, float sigma = 0)
    {
        using var coverage = Cover(mask);
        if (sigma > 0)
            BoxBlur.Apply(coverage.Bytes, Pixels.Width, Pixels.Height, sigma);

        // In colour, since an image of coverage alone is drawn several times slower.
        Span<SKColor> shades = stackalloc SKColor[256];
        for (var i = 0; i < shades.Length; i++)
        {
            var alpha = color.Alpha * i / 255;
            shades[i] = new SKColor(Part(color.Red, alpha), Part(color.Green, alpha), Part(color.Blue, alpha), (byte)alpha);
        }

        using var filled = PixelBuffer.Color(Pixels.Width, Pixels.Height, SKAlphaType.Premul);
        var from = coverage.Bytes;
        var to = filled.Colors;
        for (var i = 0; i < to.Length; i++)
            to[i] = shades[from[i]];
        return filled.ToImage();
    }

    private static SKRect InPixels(SKRect area, Texture picture) =>
        SKMatrix.CreateScale(picture.Width, picture.Height).MapRect(area);

    private static byte Part(byte channel, int alpha) => (byte)(channel * alpha / 255);

    /// <summary>From the stamp's pixels to those of an image whose <paramref name="source"/> lies under the square.</summary>
    private SKMatrix StampTo(SKRect source) => SquareToStamp.Invert()
        .PostConcat(SKMatrix.CreateScaleTranslation(source.Width, -source.Height, source.MidX, source.MidY));
}
