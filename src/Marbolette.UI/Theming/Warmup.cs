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
    public static void Begin()
    {
        // The fonts first and on their own: the window's first paint asks the system for a face as well.
        Task.Run(Fonts.Prepare);
        Task.Run(() =>
        {
            Read(typeof(Theme));
            Read(typeof(Icons));
        });
        Task.Run(FirstStrokes);
    }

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

    // As the opening screen's backdrop is drawn: a gradient, painted small and stretched.
    private static void FirstStrokes()
    {
        using var surface = SKSurface.Create(new SKImageInfo(16, 16));
        using var paint = new SKPaint();
        using (var shader = SKShader.CreateRadialGradient(new SKPoint(2, 2), 4, [SKColors.Black, SKColors.White], SKShaderTileMode.Clamp))
        {
            paint.Shader = shader;
            surface.Canvas.DrawRect(0, 0, 4, 4, paint);
            paint.Shader = null;
        }
        using var image = surface.Snapshot(new SKRectI(0, 0, 4, 4));
        surface.Canvas.Save();
        surface.Canvas.Scale(4);
        // Its vector code is compiled at its first use, which is better here than in the first frame.
        if (!SmoothDraw.TryDraw(surface.Canvas, image, 0, 0, byte.MaxValue))
            surface.Canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), paint);
        surface.Canvas.Restore();
    }
}
