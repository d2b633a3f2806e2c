using SkiaSharp;

namespace Marbolette.Engine;

internal enum ParticleShape
{
    Glow,
    Spark,
    Ring,
    Petal,
    Confetti,
}

/// <summary>The coverage of each particle shape, painted once, and its copies in the colours that particles have.</summary>
internal static class ParticleArt
{
    private const int Side = 96;

    private static readonly SKImage?[] _images = new SKImage?[Enum.GetValues<ParticleShape>().Length];
    private static readonly SKPaint _tint = new();
    private static readonly Dictionary<(ParticleShape Shape, SKColor Color), SKImage> _tinted = [];

    public static SKImage Of(ParticleShape shape) => _images[(int)shape] ??= Paint(shape);

    /// <summary>
    /// The shape in a colour, whose alpha is left to the paint. The canvas scales and turns a colour image three times as
    /// fast as it does a coverage mask that the paint colours, and an effect draws a few dozen of them in every frame.
    /// </summary>
    public static SKImage Tinted(ParticleShape shape, SKColor color)
    {
        (ParticleShape Shape, SKColor Color) key = (shape, color.WithAlpha(byte.MaxValue));
        if (_tinted.TryGetValue(key, out var image))
            return image;

        using var surface = SKSurface.Create(new SKImageInfo(Side, Side, SKColorType.Bgra8888, SKAlphaType.Premul));
        _tint.Color = key.Color;
        surface.Canvas.DrawImage(Of(shape), 0, 0, Resampler.Exact, _tint);
        return _tinted[key] = surface.Snapshot();
    }

    private static SKImage Paint(ParticleShape shape)
    {
        using var buffer = PixelBuffer.Coverage(Side, Side);
        for (var i = 0; i < Side * Side; i++)
        {
            var (x, y) = ((i % Side + 0.5f) * 2 / Side - 1, (i / Side + 0.5f) * 2 / Side - 1);
            buffer.Bytes[i] = (byte)(255 * Math.Clamp(Coverage(shape, Math.Abs(x), y), 0, 1));
        }
        return buffer.ToImage();
    }

    /// <summary>At a point of the square from -1 to 1; every shape is the same on its left as on its right.</summary>
    private static float Coverage(ParticleShape shape, float x, float y)
    {
        var radius = float.Hypot(x, y);
        var glow = Smooth(1 - radius);
        return shape switch
        {
            ParticleShape.Spark => Math.Max(Smooth((1.02f - MathF.Sqrt(x) - MathF.Sqrt(Math.Abs(y))) * 7), 0.45f * glow * glow),
            ParticleShape.Ring => Smooth((radius - 0.6f) / 0.32f) * Smooth((1 - radius) / 0.08f),
            ParticleShape.Petal => (0.5f * (1 - y * y) * (1 - 0.35f * y) - x) * 16,
            ParticleShape.Confetti => Math.Min(0.45f - x, 0.9f - Math.Abs(y)) * 16,
            _ => glow * glow,
        };
    }

    private static float Smooth(float t)
    {
        t = Math.Clamp(t, 0, 1);
        return t * t * (3 - 2 * t);
    }
}
