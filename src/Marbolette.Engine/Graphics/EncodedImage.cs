using SkiaSharp;

namespace Marbolette.Engine;

/// <summary>The bytes of a picture file whose header has been checked. It can be decoded on any thread, at any size.</summary>
internal sealed class EncodedImage
{
    private const long MaxPixels = 100_000_000;

    private readonly byte[] _bytes;

    private EncodedImage(byte[] bytes, SKCodec codec)
    {
        _bytes = bytes;
        var sideways = TurnOf(codec.EncodedOrigin).Quarters % 2 != 0;
        Width = sideways ? codec.Info.Height : codec.Info.Width;
        Height = sideways ? codec.Info.Width : codec.Info.Height;
    }

    /// <summary>The width of the picture once it is upright.</summary>
    public int Width { get; }

    public int Height { get; }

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

    /// <summary>The upright picture with each side divided by a power of two; null when its data is damaged.</summary>
    public SKImage? Decode(int reduction, SKAlphaType alpha = SKAlphaType.Premul)
    {
        using var data = SKData.CreateCopy(_bytes);
        using var codec = SKCodec.Create(data);
        var size = codec.GetScaledDimensions(1f / reduction);
        var opaque = codec.Info.AlphaType == SKAlphaType.Opaque;
        using var buffer = PixelBuffer.Color(size.Width, size.Height, opaque ? SKAlphaType.Opaque : alpha);
        if (codec.GetPixels(buffer.Info, buffer.Address) != SKCodecResult.Success)
            return null;

        var image = buffer.ToImage();
        var width = Math.Max(1, (codec.Info.Width + reduction - 1) / reduction);
        var height = Math.Max(1, (codec.Info.Height + reduction - 1) / reduction);
        if (image.Width > width + 1)
        {
            // Only some formats can be decoded small.
            using var large = image;
            image = Resampler.Scale(large, Resampler.BoundsOf(large), width, height);
        }

        if (codec.EncodedOrigin == SKEncodedOrigin.TopLeft)
            return image;
        using var stored = image;
        var (quarters, mirror) = TurnOf(codec.EncodedOrigin);
        return Resampler.Turn(stored, quarters, mirror);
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
}
