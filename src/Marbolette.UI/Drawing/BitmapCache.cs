using System.Numerics;
using Marbolette.Engine;
using SkiaSharp;

namespace Marbolette.UI;

/// <summary>A widget and its children as a bitmap in the widget's own units, blurred if need be, painted when next drawn.</summary>
internal sealed class BitmapCache(Widget widget)
{
    // A wider blur is done on a smaller bitmap, which looks the same and costs far less. A bell a pixel and a half wide
    // still has nothing finer in it than the bitmap's pixels can hold; it puts the carousel's mirror, blurred by 3 units,
    // on the half a pixel a unit of the copy that it shows, which it then takes one to one.
    private const float WidestBlurInPixels = 1.5f;
    private const float BlurReach = 3;

    private static readonly SKPaint _paint = new();
    private static readonly SKSamplingOptions _smooth = new(SKFilterMode.Linear);

    private SKSurface? _surface;
    private SKImage? _image;
    private SKRectI _pixels;
    private float _scale;
    private float _blurInPixels;

    /// <summary>Goes up whenever the content changes.</summary>
    public int Revision { get; private set; }

    public Matrix3x2 ToPixels => Matrix3x2.CreateScale(_scale);

    /// <summary>What the bitmap covers, in the widget's units.</summary>
    public SKRect LocalArea => Matrix3x2.CreateScale(1 / _scale).Map(_pixels);

    /// <summary>Follows the stage's scale and the blur. True when the content must be laid out afresh.</summary>
    public bool Configure(float blur)
    {
        var scale = blur > 0 ? Math.Min(Stage.Scale, WidestBlurInPixels / blur) : Stage.Scale;
        var changed = scale != _scale;
        (_scale, _blurInPixels) = (scale, blur * scale);
        return changed;
    }

    /// <summary>Sizes the bitmap for content that covers <paramref name="content"/>, in its pixels.</summary>
    public void Cover(SKRect content)
    {
        var reach = 1 + _blurInPixels * BlurReach;
        var pixels = content.HasArea() ? SKRectI.Ceiling(SKRect.Inflate(content, reach, reach), outwards: true) : default;
        if (pixels == _pixels)
            return;
        if (pixels.Size != _pixels.Size)
            Release();
        _pixels = pixels;
        Expire();
    }

    public void Expire()
    {
        Revision++;
        _image?.Dispose();
        _image = null;
    }

    /// <summary>Gives the memory back; the next drawing paints the bitmap again.</summary>
    public void Release()
    {
        Expire();
        _surface?.Dispose();
        _surface = null;
    }

    public void Draw(DrawContext context)
    {
        if ((_image ??= Paint()) is not { } image)
            return;

        var canvas = context.Canvas;
        var paint = context.Prepare(_paint, SKColors.White);
        if (context.IsPixelAligned && _scale == Stage.Scale)
        {
            canvas.SetMatrix(SKMatrix.CreateTranslation(canvas.TotalMatrix.TransX, canvas.TotalMatrix.TransY));
            canvas.DrawImage(image, _pixels.Left, _pixels.Top, SKSamplingOptions.Default, paint);
            return;
        }

        canvas.Scale(1 / _scale);
        if (context.ColorFilter is not null || !SmoothDraw.TryDraw(canvas, image, _pixels.Left, _pixels.Top, paint.Color.Alpha))
            canvas.DrawImage(image, _pixels.Left, _pixels.Top, _smooth, paint);
    }

    private SKImage? Paint()
    {
        if (_pixels.Width <= 0 || (_surface ??= SKSurface.Create(new SKImageInfo(_pixels.Width, _pixels.Height))) is null)
            return null;

        var canvas = _surface.Canvas;
        canvas.Clear();
        var saved = _blurInPixels > 0 ? BeginBlur(canvas) : canvas.Save();
        var toCanvas = Matrix3x2.CreateTranslation(-_pixels.Left, -_pixels.Top);
        widget.RenderContent(new DrawPass(canvas, _pixels, null, toCanvas) { IsKept = true }, ToPixels);
        canvas.RestoreToCount(saved);
        return _surface.Snapshot();
    }

    private int BeginBlur(SKCanvas canvas)
    {
        using var blur = SKImageFilter.CreateBlur(_blurInPixels, _blurInPixels);
        using var paint = new SKPaint { ImageFilter = blur };
        return canvas.SaveLayer(paint);
    }
}
