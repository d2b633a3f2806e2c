/*
 * Draws shapes given as point arrays onto a bitmap through Skia. Shapes become short-lived paths,
 * and one shared paint carries colour, blend mode, blur and shader from call to call, so a method
 * that changes it must put it back. Colours are fogged on their way into the paint or a gradient.
 * Clipping, placement, softness and blending return a scope that undoes them, and scopes must end
 * in the reverse of the order they began, because Skia's restore pops the latest save.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marbolette.Bake.Pictures;

/// <summary>Draws shapes on a picture. Clips, placements and softness last until their scope is disposed.</summary>
internal sealed class Canvas : IDisposable
{
    public const int Width = 2000;
    public const int Height = 1440;

    private readonly SKCanvas _canvas;
    private readonly SKPathBuilder _builder = new();
    private readonly SKPaint _paint =
        new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    public Canvas(SKBitmap bitmap)
    {
        Bitmap = bitmap;
        _canvas = new SKCanvas(bitmap);
        _canvas.Clear(SKColors.Black);
    }

    public SKBitmap Bitmap { get; }

    /// <summary>The colour of distance.</summary>
    public Colour Haze { get; set; }

    /// <summary>How far (0 to 1) every colour drawn is pulled towards <see cref="Haze"/>.</summary>
    public float Fog { get; set; }

    public void Fill(Vector2[] shape, Colour colour)
    {
        using var path = ToPath(shape, closed: true);
        _canvas.DrawPath(path, PaintOf(colour));
    }

    /// <summary>
    /// Skia takes the shader's colours in place of the paint's, keeping only the paint's alpha. The
    /// stops are therefore fogged first, and the white passed on merely supplies full opacity.
    /// </summary>
    public void Fill(Vector2[] shape, Gradient gradient)
    {
        var colours = Array.ConvertAll(gradient.Colours, Fogged);
        using var shader = gradient.Radius > 0
            ? SKShader.CreateRadialGradient(gradient.From, gradient.Radius, colours, SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(gradient.From, gradient.To, colours, SKShaderTileMode.Clamp);
        _paint.Shader = shader;
        Fill(shape, 0xffffff);
        // The shader is disposed on return, and a later plain fill would still use it if it stayed
        // on the shared paint.
        _paint.Shader = null;
    }

    public void Line(Vector2[] line, Colour colour, float width) => Stroke(line, colour, width, closed: false);

    public void Line(Vector2 from, Vector2 to, Colour colour, float width) => Line([from, to], colour, width);

    public void Outline(Vector2[] shape, Colour colour, float width) => Stroke(shape, colour, width, closed: true);

    public void Dot(Vector2 centre, float radius, Colour colour) => _canvas.DrawCircle(centre, radius, PaintOf(colour));

    /// <summary>A sphere, shaded through the colours from a highlight at its upper left.</summary>
    public void Ball(Vector2 centre, float radius, params Colour[] shading) =>
        Fill(Rounds.Circle(centre, radius), Gradient.Radial(centre - Xy(.35f, .35f) * radius, radius * 1.5f, shading));

    public void Rect(float left, float top, float width, float height, Colour colour) =>
        _canvas.DrawRect(left, top, width, height, PaintOf(colour));

    /// <summary>Adds light that fades to nothing at the radius.</summary>
    public void Glow(Vector2 centre, float radius, Colour colour, float strength)
    {
        // The four stops lie at 0, 1/3, 2/3 and all of the radius. A strength of .8 gives alphas
        // of .8, .36, .12 and 0, and clamping keeps the box's corners at 0.
        var falloff = Array.ConvertAll([1, .45f, .15f, 0], share => colour.Alpha(strength * share));
        using (Blended(SKBlendMode.Screen))
            Fill(Box(centre.X - radius, centre.Y - radius, 2 * radius, 2 * radius), Gradient.Radial(centre, radius, falloff));
    }

    public Scope Clipped(Vector2[] shape)
    {
        using var path = ToPath(shape, closed: true);
        _canvas.Save();
        _canvas.ClipPath(path, SKClipOperation.Intersect, antialias: true);
        return new Scope(_canvas.Restore);
    }

    /// <summary>Lets a motif be drawn about (0, 0) at its own size. A facing of -1 mirrors it.</summary>
    public Scope Placed(Vector2 origin, float scale = 1, float angle = 0, int facing = 1) =>
        Placed(origin, Xy(scale * facing, scale), angle);

    /// <summary>
    /// Points are transformed in the reverse of the calls: scaled, turned, then moved. With origin
    /// (100, 50), scale 2 and a quarter turn, (10, 0) becomes (20, 0), (0, 20) and finally (100,
    /// 70).
    /// </summary>
    public Scope Placed(Vector2 origin, Vector2 scale, float angle = 0)
    {
        _canvas.Save();
        _canvas.Translate(origin);
        _canvas.RotateRadians(angle);
        _canvas.Scale(scale);
        return new Scope(_canvas.Restore);
    }

    /// <summary>Blurs the edge of each shape drawn.</summary>
    public Scope Softened(float sigma)
    {
        var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        _paint.MaskFilter = blur;
        // The filter has to live as long as shapes use it, so the scope disposes it, after
        // detaching it from the paint.
        return new Scope(() =>
        {
            _paint.MaskFilter = null;
            blur.Dispose();
        });
    }

    public Scope Blended(SKBlendMode mode)
    {
        // Remembering the earlier mode lets blends nest.
        var before = _paint.BlendMode;
        _paint.BlendMode = mode;
        return new Scope(() => _paint.BlendMode = before);
    }

    /// <summary>Puts all that has been painted so far out of focus.</summary>
    public void Blur(float sigma)
    {
        using var image = SKImage.FromBitmap(Bitmap);
        // Clamp repeats the border pixels outwards, so the picture's edges don't fade into
        // transparency.
        using var filter = SKImageFilter.CreateBlur(sigma, sigma, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { ImageFilter = filter };
        _canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
    }

    /// <summary>
    /// The bitmap is left alone, since it belongs to the caller and outlives the canvas.
    /// </summary>
    public void Dispose()
    {
        _paint.Dispose();
        _builder.Dispose();
        _canvas.Dispose();
    }

    private void Stroke(Vector2[] points, Colour colour, float width, bool closed)
    {
        using var path = ToPath(points, closed);
        _paint.IsStroke = true;
        _paint.StrokeWidth = width;
        _canvas.DrawPath(path, PaintOf(colour));
        // Fills share this paint and expect it not to be stroking.
        _paint.IsStroke = false;
    }

    /// <summary>
    /// Alpha is kept. With a fog of .25, a channel of .8 and a haze of .4 give .7.
    /// </summary>
    private SKColor Fogged(Colour colour) => colour.Mix(Haze, Fog).ToSkia();

    private SKPaint PaintOf(Colour colour)
    {
        _paint.Color = Fogged(colour);
        return _paint;
    }

    private SKPath ToPath(Vector2[] points, bool closed)
    {
        // Both point types are two floats, x then y, so the array is reinterpreted without a copy.
        _builder.AddPoly(MemoryMarshal.Cast<Vector2, SKPoint>(points), closed);
        // Detaching empties the builder for the next shape and hands the path to the caller, who
        // disposes it.
        return _builder.Detach();
    }

    /// <summary>
    /// Each disposal runs the action again, so end a scope just once.
    /// </summary>
    public readonly struct Scope(Action end) : IDisposable
    {
        public void Dispose() => end();
    }
}
