using SkiaSharp;

namespace Marbolette.Engine;

/// <summary>
/// A picture in memory. Its pixels run from the top left and are not premultiplied, but for <see cref="Drawn"/>. Main
/// thread only.
/// </summary>
public sealed class Texture : IDisposable
{
    private static int _lastId;

    private PixelBuffer? _pixels;
    private SKImage? _image;
    private object? _gate;
    private PixelBuffer? _coverage;

    /// <summary>A transparent texture.</summary>
    public Texture(int width, int height)
        : this(PixelBuffer.Color(Math.Max(1, width), Math.Max(1, height), SKAlphaType.Unpremul)) => Pixels.Clear();

    /// <summary>A transparent texture for what the canvas draws. Its pixels are premultiplied, as the canvas draws fastest.</summary>
    public static Texture Drawn(int width, int height)
    {
        var texture = new Texture(PixelBuffer.Color(Math.Max(1, width), Math.Max(1, height), SKAlphaType.Premul));
        texture.Pixels.Clear();
        return texture;
    }

    internal Texture(PixelBuffer pixels)
    {
        _pixels = pixels;
        (Width, Height) = (pixels.Info.Width, pixels.Info.Height);
    }

    private Texture(EncodedImage encoded)
    {
        Encoded = encoded;
        (Width, Height) = (encoded.Width, encoded.Height);
    }

    /// <summary>Raised when what the texture shows has changed: by <see cref="Apply"/>, or as a lazy decode arrives.</summary>
    public event Action? Changed;

    public int Width { get; }

    public int Height { get; }

    public SKRect Bounds => SKRect.Create(Width, Height);

    public string Name { get; set; } = "";

    /// <summary>Counts the calls of <see cref="Apply"/>.</summary>
    public int Version { get; private set; }

    public bool IsDisposed { get; private set; }

    /// <summary>Every pixel, row by row. Call <see cref="Apply"/> after writing. A photograph stays opaque.</summary>
    public Span<SKColor> Pixels => Decoded().Colors;

    /// <summary>The whole picture at full size, owned by the texture.</summary>
    public SKImage Image => _image ??= Decoded().ToImage();

    internal int Id { get; } = ++_lastId;

    /// <summary>The file of a lazy texture, until something asks for its pixels.</summary>
    internal EncodedImage? Encoded { get; private set; }

    /// <summary>The alpha channel alone: all that a mask needs, in a quarter of the memory. For any thread.</summary>
    internal PixelBuffer Coverage => LazyInitializer.EnsureInitialized(ref _coverage, ref _gate, ReadCoverage);

    /// <summary>The most pixels that a picture file may have and still be decoded.</summary>
    public const long LargestPicture = EncodedImage.MaxPixels;

    /// <summary>The upright size that a picture file's header claims, even beyond <see cref="LargestPicture"/>; null for no picture.</summary>
    public static SKSizeI? Measure(byte[]? bytes) => EncodedImage.Measure(bytes);

    /// <summary>Decodes a picture file now, upright. Null for bad bytes, and above 100 megapixels.</summary>
    public static Texture? Decode(byte[]? bytes) =>
        EncodedImage.Open(bytes)?.DecodePixels() is { } pixels ? new Texture(pixels) : null;

    /// <summary>Like <see cref="Decode"/>, but the pixels are decoded off the main thread, at the size they are drawn.</summary>
    public static Texture? DecodeLazily(byte[]? bytes) => EncodedImage.Open(bytes) is { } encoded ? new Texture(encoded) : null;

    /// <summary>Whether the bytes decode to their end. Unlike the rest of this class, it may be called on any thread.</summary>
    public static bool IsPicture(byte[]? bytes)
    {
        using var thumbnail = EncodedImage.Open(bytes)?.Decode(8);
        return thumbnail is not null;
    }

    /// <summary>A copy of the image.</summary>
    public static Texture FromImage(SKImage image) =>
        new(PixelBuffer.Read(image, image.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Unpremul));

    public Span<SKColor> Row(int y) => Pixels.Slice(y * Width, Width);

    /// <summary>Makes the writes to <see cref="Pixels"/> show.</summary>
    public void Apply()
    {
        Version++;
        DropImages();
        Changed?.Invoke();
    }

    /// <summary>Writes the pixels of a bitmap as large, and makes them show.</summary>
    public void CopyFrom(SKPixmap source)
    {
        var pixels = Decoded();
        if (source.Width != Width || source.Height != Height || !source.ReadPixels(pixels.Info, pixels.Address, pixels.Info.RowBytes))
            throw new ArgumentException("The pixels do not fit the texture.", nameof(source));
        Apply();
    }

    /// <summary>A new texture of a rectangle, which must lie inside this one.</summary>
    public Texture Crop(SKRectI area)
    {
        var part = new Texture(PixelBuffer.Color(area.Width, area.Height, Decoded().Info.AlphaType));
        for (var y = 0; y < area.Height; y++)
            Row(area.Top + y).Slice(area.Left, area.Width).CopyTo(part.Row(y));
        return part;
    }

    /// <summary>A new texture of another size: averaged when smooth, else from the nearest pixels.</summary>
    public Texture Resize(int width, int height, bool smooth = true)
    {
        using var scaled = smooth
            ? Resampler.Scale(Image, Bounds, width, height)
            : Resampler.Copy(Image, Bounds, width, height, Resampler.Exact);
        return FromImage(scaled);
    }

    public byte[] EncodeJpeg(int quality = 75) => Encode(SKEncodedImageFormat.Jpeg, quality);

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    public void Dispose()
    {
        IsDisposed = true;
        DropImages();
        _pixels?.Dispose();
        _pixels = null;
        Encoded = null;
        Changed = null;
    }

    internal void RaiseChanged() => Changed?.Invoke();

    /// <summary>Whether anything listens to <see cref="Changed"/>.</summary>
    internal bool IsWatched => Changed is not null;

    /// <summary>What stands in for a lazy picture whose data turns out to be damaged, or that the decoder fails on.</summary>
    internal PixelBuffer BlankForDamage(int width, int height, string? reason = null)
    {
        Log.Warn(reason is null ? $"The picture '{Name}' is damaged and stays blank" : $"The picture '{Name}' stays blank: {reason}");
        var blank = PixelBuffer.Color(width, height, SKAlphaType.Unpremul);
        blank.Bytes.Clear();
        return blank;
    }

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var data = Image.Encode(format, quality);
        return data.ToArray();
    }

    private PixelBuffer Decoded()
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        if (_pixels is not null)
            return _pixels;

        _pixels = Encoded?.DecodePixels() ?? BlankForDamage(Width, Height);
        Encoded = null;
        return _pixels;
    }

    private PixelBuffer ReadCoverage()
    {
        if (Encoded?.DecodeCoverage() is { } straight)
            return straight;

        using var decoded = Encoded?.Decode(1);
        var buffer = PixelBuffer.Coverage(Width, Height);
        (decoded ?? Image).ReadPixels(buffer.Info, buffer.Address, buffer.Info.RowBytes);
        return buffer;
    }

    private void DropImages()
    {
        _image?.Dispose();
        _coverage?.Dispose();
        (_image, _coverage) = (null, null);
        ImageCache.Forget(this);
    }
}
