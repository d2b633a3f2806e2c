using System.Runtime.CompilerServices;
using Marbolette.Engine;
using SkiaSharp;

namespace Marbolette.UI;

/// <summary>
/// Reads the theme and the icons, finds the fonts and has Skia draw its first gradient on a worker while the window
/// opens, so that the opening screen does not wait for them. The first use of each takes what the worker has done, or
/// waits for it.
/// </summary>
public static class Warmup
{
    /// <summary>The fill behind the opening screen, which fills the window.</summary>
    private const string OpeningBackdrop = "spotlight";

    private static Task _theme = Task.CompletedTask;

    public static void Begin()
    {
        // The fonts first and on their own: the window's first paint asks the system for a face as well.
        Task.Run(Fonts.Prepare);
        _theme = Task.Run(() =>
        {
            Read(typeof(Theme));
            Read(typeof(Icons));
        });
        Task.Run(FirstStrokes);
    }

    /// <summary>
    /// Paints the opening screen's backdrop for a frame of <paramref name="pixels"/> on a worker, once the theme is read:
    /// its gradient took a fifth of the first frame.
    /// </summary>
    public static void PaintBackdrop(SKSizeI pixels) => _theme.ContinueWith(_ =>
    {
        try
        {
            if (Theme.Fill(OpeningBackdrop) is { } fill)
                CoarseGradient.PaintAhead(fill, pixels);
        }
        catch (Exception error) when (error is FormatException or TypeInitializationException)
        {
            // The screen reports it where it asks for the fill.
        }
    }, TaskScheduler.Default);

    // A broken file fails again, and is reported, where the screen first asks for it.
    private static void Read(Type file)
    {
        try
        {
            RuntimeHelpers.RunClassConstructor(file.TypeHandle);
        }
        catch (TypeInitializationException)
        {
        }
    }

    // As the opening screen's backdrop is drawn: a gradient, painted small and stretched, in bands that the stretch's own
    // threads share, which start here.
    private static void FirstStrokes()
    {
        using var surface = SKSurface.Create(new SKImageInfo(16, 256));
        using var paint = new SKPaint();
        using (var shader = SKShader.CreateRadialGradient(new SKPoint(2, 2), 4, [SKColors.Black, SKColors.White], SKShaderTileMode.Clamp))
        {
            paint.Shader = shader;
            surface.Canvas.DrawRect(0, 0, 4, 4, paint);
            paint.Shader = null;
        }
        using var image = surface.Snapshot(new SKRectI(0, 0, 4, 64));
        surface.Canvas.Save();
        surface.Canvas.Scale(4);
        // Its vector code is compiled at its first use, which is better here than in the first frame.
        if (!SmoothDraw.TryDraw(surface.Canvas, image, 0, 0, byte.MaxValue))
            surface.Canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), paint);
        surface.Canvas.Restore();
    }
}
