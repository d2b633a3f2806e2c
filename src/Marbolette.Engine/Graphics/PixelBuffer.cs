using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marbolette.Engine;

/// <summary>A block of native pixels that images share without a copy. An image made from it keeps the memory alive.</summary>
internal sealed class PixelBuffer(SKImageInfo info) : IDisposable
{
    private readonly SKData _data = SKData.Create(info.BytesSize);

    public SKImageInfo Info { get; } = info;

    public nint Address => _data.Data;

    public Span<byte> Bytes => _data.Span;

    public Span<SKColor> Colors => MemoryMarshal.Cast<byte, SKColor>(_data.Span);

    /// <summary>Four channels laid out as <see cref="SKColor"/> is.</summary>
    public static PixelBuffer Color(int width, int height, SKAlphaType alpha) =>
        new(new SKImageInfo(width, height, SKColorType.Bgra8888, alpha));

    /// <summary>One byte of coverage a pixel.</summary>
    public static PixelBuffer Coverage(int width, int height) =>
        new(new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul));

    /// <summary>The pixels of an image, converted to the given kind of alpha.</summary>
    public static PixelBuffer Read(SKImage image, SKAlphaType alpha)
    {
        var buffer = Color(image.Width, image.Height, alpha);
        image.ReadPixels(buffer.Info, buffer.Address, buffer.Info.RowBytes);
        return buffer;
    }

    /// <summary>A cleared surface that draws into this buffer.</summary>
    public SKSurface OpenSurface()
    {
        Bytes.Clear();
        return SKSurface.Create(Info, Address, Info.RowBytes);
    }

    public SKImage ToImage() => SKImage.FromPixels(Info, _data, Info.RowBytes);

    public void Dispose() => _data.Dispose();
}
