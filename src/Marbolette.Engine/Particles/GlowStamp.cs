using System.Numerics;
using SkiaSharp;

namespace Marbolette.Engine;

/// <summary>
/// A lone glow that neither spins, grows nor flickers, as a band of light that crosses a picture. It is painted once, turned,
/// at a quarter of the screen's resolution, which its soft edge does not show, and then only moved and faded.
/// </summary>
internal sealed class GlowStamp
{
    private const float Coarseness = 4;

    /// <summary>A stamp any larger is not worth its memory.</summary>
    private const int LargestSide = 1024;

    private static readonly SKPaint _brush = new();

    private SKImage? _image;
    private (float Scale, Vector2 Size, float Angle, SKColor Color) _key;

    /// <summary>Draws the glow about the canvas's origin. False when it cannot, and the canvas must draw it.</summary>
    /// <param name="alpha">Laid over the colour's own alpha.</param>
    public bool TryDraw(SKCanvas canvas, Vector2 size, float angle, SKColor color, byte alpha)
    {
        var matrix = canvas.TotalMatrix;
        if (!IsEvenScale(matrix))
            return false;

        var key = (matrix.ScaleX, size, angle, color);
        if (_image is null || key != _key)
        {
            _image?.Dispose();
            (_image, _key) = (Paint(matrix.ScaleX / Coarseness, size, angle, color), key);
        }
        if (_image is null)
            return false;

        canvas.Save();
        canvas.Scale(Coarseness / matrix.ScaleX);
        var drawn = SmoothDraw.TryDraw(canvas, _image, -_image.Width / 2f, -_image.Height / 2f, alpha);
        canvas.Restore();
        return drawn;
    }

    private static bool IsEvenScale(SKMatrix matrix) =>
        matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 } && matrix.ScaleX > 0
        && MathF.Abs(matrix.ScaleY - matrix.ScaleX) <= matrix.ScaleX / 1000;

    private static SKImage? Paint(float resolution, Vector2 size, float angle, SKColor color)
    {
        var shape = SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y);
        var bounds = SKMatrix.CreateRotationDegrees(angle).MapRect(shape);
        var (width, height) = ((int)MathF.Ceiling(bounds.Width * resolution) + 2, (int)MathF.Ceiling(bounds.Height * resolution) + 2);
        if (width > LargestSide || height > LargestSide)
            return null;

        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var canvas = surface.Canvas;
        canvas.Translate(width / 2f, height / 2f);
        canvas.Scale(resolution);
        canvas.RotateDegrees(angle);
        _brush.Color = color;
        canvas.DrawImage(ParticleArt.Tinted(ParticleShape.Glow, color), shape, Resampler.Linear, _brush);
        return surface.Snapshot();
    }
}
