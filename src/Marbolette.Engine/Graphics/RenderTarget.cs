using SkiaSharp;

namespace Marbolette.Engine;

/// <summary>An opaque texture that is drawn into.</summary>
public sealed class RenderTarget : IDisposable
{
    private readonly SKSurface _surface;

    public RenderTarget(int width, int height)
    {
        var pixels = PixelBuffer.Color(width, height, SKAlphaType.Opaque);
        _surface = pixels.OpenSurface();
        Texture = new Texture(pixels);
    }

    public Texture Texture { get; }

    /// <summary>Replaces the picture with what <paramref name="draw"/> draws on black.</summary>
    public void Paint(Action<SKCanvas> draw)
    {
        _surface.Canvas.Clear(SKColors.Black);
        draw(_surface.Canvas);
        Texture.Apply();
    }

    public void Dispose()
    {
        _surface.Dispose();
        Texture.Dispose();
    }
}
