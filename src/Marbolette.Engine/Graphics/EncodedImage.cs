using SkiaSharp;

namespace Marbolette.Engine;

/// <summary>The bytes of a picture file whose header has been checked. It can be decoded on any thread, at any size.</summary>
internal sealed class EncodedImage
{
    public const long MaxPixels = 100_000_000;

    private readonly byte[] _bytes;
    private readonly (int Quarters, bool Mirror) _turn;

    private EncodedImage(byte[] bytes, SKCodec codec)
    {
        _bytes = bytes;
        _turn = TurnOf(codec.EncodedOrigin);
        var sideways = _turn.Quarters % 2 != 0;
        Width = sideways ? codec.Info.Height : codec.Info.Width;
        Height = sideways ? codec.Info.Width : codec.Info.Height;
    }

    /// <summary>The width of the picture once it is upright.</summary>
    public int Width { get; }

    public int Height { get; }

    /// <summary>The upright size that the header claims, large or not; null when the bytes are no picture.</summary>
    public static SKSizeI? Measure(byte[]? bytes)
    {
        if (bytes is not { Length: > 0 })
            return null;

        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;
        var sideways = TurnOf(codec.EncodedOrigin).Quarters % 2 != 0;
        return sideways ? new SKSizeI(codec.Info.Height, codec.Info.Width) : codec.Info.Size;
    }

    /// <summary>Null when the bytes are no picture, are cut short, or claim more than 100 megapixels.</summary>
    public static EncodedImage? Open(byte[]? bytes)
    {
        if (bytes is not { Length: > 0 })
            return null;

        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height is <= 0 or > MaxPixels)
            return null;
        return HasItsEnd(bytes, codec.EncodedFormat) ? new EncodedImage(bytes, codec) : null;
    }

    /// <summary>The upright picture at full size, not premultiplied; null when its data is damaged.</summary>
    public PixelBuffer? DecodePixels()
    {
        var stored = ReadStored(1, SKAlphaType.Unpremul);
        if (stored is null || _turn == default)
            return stored;

        using var upright = Upright(TakeImage(stored));
        return PixelBuffer.Read(upright, stored.Info.AlphaType);
    }

    /// <summary>The upright picture with each side divided by a power of two; null when its data is damaged.</summary>
    public SKImage? Decode(int reduction)
    {
        if (ReadStored(reduction, SKAlphaType.Premul) is not { } stored)
            return null;

        var image = Upright(TakeImage(stored));
        var (width, height) = ((Width + reduction - 1) / reduction, (Height + reduction - 1) / reduction);
        if (image.Width <= width + 1)
            return image;

        // Only some formats can be decoded small.
        using (image)
            return Resampler.Scale(image, Resampler.BoundsOf(image), width, height);
    }

    /// <summary>
    /// The alpha channel of a file that holds nothing else, decoded straight into one byte a pixel, so that the picture's four
    /// channels are never in memory. Null for any other file, and when the data is damaged.
    /// </summary>
    public PixelBuffer? DecodeCoverage()
    {
        using var data = SKData.CreateCopy(_bytes);
        using var codec = SKCodec.Create(data);
        if (codec.Info.ColorType != SKColorType.Alpha8 || _turn != default)
            return null;

        var coverage = PixelBuffer.Coverage(codec.Info.Width, codec.Info.Height);
        if (codec.GetPixels(coverage.Info, coverage.Address) == SKCodecResult.Success)
            return coverage;

        coverage.Dispose();
        return null;
    }

    private static SKImage TakeImage(PixelBuffer buffer)
    {
        using (buffer)
            return buffer.ToImage();
    }

    // A download that was cut short still has a good header.
    private static bool HasItsEnd(ReadOnlySpan<byte> bytes, SKEncodedImageFormat format)
    {
        ReadOnlySpan<byte> scanStart = [0xFF, 0xDA];
        ReadOnlySpan<byte> imageEnd = [0xFF, 0xD9];
        return format switch
        {
            SKEncodedImageFormat.Jpeg => bytes.LastIndexOf(imageEnd) > bytes.IndexOf(scanStart),
            SKEncodedImageFormat.Png => bytes.LastIndexOf("IEND"u8) > 0,
            _ => true,
        };
    }

    private static (int Quarters, bool Mirror) TurnOf(SKEncodedOrigin origin) => origin switch
    {
        SKEncodedOrigin.TopRight => (0, true),
        SKEncodedOrigin.BottomRight => (2, false),
        SKEncodedOrigin.BottomLeft => (2, true),
        SKEncodedOrigin.LeftTop => (3, true),
        SKEncodedOrigin.RightTop => (1, false),
        SKEncodedOrigin.RightBottom => (1, true),
        SKEncodedOrigin.LeftBottom => (3, false),
        _ => (0, false),
    };

    private PixelBuffer? ReadStored(int reduction, SKAlphaType alpha)
    {
        using var data = SKData.CreateCopy(_bytes);
        using var codec = SKCodec.Create(data);
        var size = codec.GetScaledDimensions(1f / reduction);
        var opaque = codec.Info.AlphaType == SKAlphaType.Opaque;
        var buffer = PixelBuffer.Color(size.Width, size.Height, opaque ? SKAlphaType.Opaque : alpha);
        if (codec.GetPixels(buffer.Info, buffer.Address) == SKCodecResult.Success)
        {
            if (codec.Info.ColorType == SKColorType.Alpha8)
                Whiten(buffer);
            return buffer;
        }

        buffer.Dispose();
        return null;
    }

    /// <summary>A file of coverage alone decodes as black; it stands for white, as a mask drawn as a picture shows.</summary>
    private static void Whiten(PixelBuffer buffer)
    {
        var premultiplied = buffer.Info.AlphaType == SKAlphaType.Premul;
        foreach (ref var pixel in buffer.Colors)
        {
            var alpha = pixel.Alpha;
            pixel = premultiplied ? new SKColor(alpha, alpha, alpha, alpha) : SKColors.White.WithAlpha(alpha);
        }
    }

    /// <summary>Takes over the image.</summary>
    private SKImage Upright(SKImage stored)
    {
        if (_turn == default)
            return stored;
        using (stored)
            return Resampler.Turn(stored, _turn.Quarters, _turn.Mirror);
    }
}
