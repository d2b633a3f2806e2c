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

    /// <summary>Rows of the stamp in each strip that is drawn on its own.</summary>
    private const int StripRows = 8;

    private static readonly SKPaint _brush = new();

    private SKImage? _image;
    private SKRectI[] _strips = [];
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
            _strips = _image is null ? [] : StripsOf(_image);
        }
        if (_image is null)
            return false;

        // A turned band leaves most of its square bare, so each strip of rows is drawn only where it shows. Each is
        // scaled as a part of the whole, so that the strips meet without a seam.
        canvas.Save();
        canvas.Scale(Coarseness / matrix.ScaleX);
        var (left, top) = (-_image.Width / 2f, -_image.Height / 2f);
        var drawn = true;
        for (var i = 0; i < _strips.Length && drawn; i++)
        {
            canvas.Save();
            canvas.ClipRect(SKRect.Create(left + _strips[i].Left, top + _strips[i].Top, _strips[i].Width, _strips[i].Height));
            drawn = SmoothDraw.TryDraw(canvas, _image, left, top, alpha);
            canvas.Restore();
        }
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

    /// <summary>
    /// Strips of rows that together cover the stamp, each as wide as what its rows can show: a pixel of the canvas blends the
    /// stamp's pixels a row and a column about it, so a strip reaches a pixel beyond what is not clear.
    /// </summary>
    private static unsafe SKRectI[] StripsOf(SKImage image)
    {
        using var pixels = image.PeekPixels();
        if (pixels is null)
            return [SKRectI.Create(image.Width, image.Height)];

        var (width, height) = (image.Width, image.Height);
        var shown = new (int Left, int Right)[height];
        for (var row = 0; row < height; row++)
        {
            var line = (uint*)((byte*)pixels.GetPixels() + (long)row * pixels.RowBytes);
            var (left, right) = (width, 0);
            for (var column = 0; column < width; column++)
            {
                // Premultiplied: a pixel with no alpha is all zero.
                if (line[column] != 0)
                    (left, right) = (Math.Min(left, column), column + 1);
            }
            shown[row] = (left, right);
        }

        var strips = new List<SKRectI>();
        for (var top = 0; top < height; top += StripRows)
        {
            var bottom = Math.Min(height, top + StripRows);
            var (left, right) = (width, 0);
            for (var row = Math.Max(0, top - 1); row < Math.Min(height, bottom + 1); row++)
                (left, right) = (Math.Min(left, shown[row].Left), Math.Max(right, shown[row].Right));
            if (left < right)
                strips.Add(new SKRectI(Math.Max(0, left - 1), top, Math.Min(width, right + 1), bottom));
        }
        return [.. strips];
    }
}
