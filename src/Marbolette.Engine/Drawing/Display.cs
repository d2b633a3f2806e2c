using System.Numerics;
using SkiaSharp;

namespace Marbolette.Engine;

/// <summary>The frame on the screen. Only its damaged areas are drawn, so a still screen costs nothing.</summary>
public static class Display
{
    private static readonly List<(IDrawLayer Layer, DrawOrder Order)> _layers = [];
    private static Damage _damage = new();
    private static Damage _drawing = new();

    public static event Action? Resized;

    public static int Width { get; private set; }

    public static int Height { get; private set; }

    public static Vector2 Size => new(Width, Height);

    /// <summary>Pixels of the frame for each pixel of the window: below 1 while <see cref="MaxWidth"/> bites.</summary>
    public static float WindowToFrame { get; private set; } = 1;

    /// <summary>A wider window shows a frame of this width, scaled up. Null means the window's own pixels.</summary>
    public static int? MaxWidth { get; set; }

    /// <summary>What shows where no layer draws.</summary>
    public static SKColor Background { get; set; } = new(0x12, 0x0d, 0x26);

    /// <summary>Adds a layer above those of the same order.</summary>
    public static void AddLayer(IDrawLayer layer, DrawOrder order)
    {
        _layers.Insert(_layers.FindLastIndex(entry => entry.Order <= order) + 1, (layer, order));
        Invalidate();
    }

    public static void Invalidate() => Invalidate(SKRect.Create(Width, Height));

    /// <summary>Has <paramref name="area"/> drawn again. Called while drawing, it counts for the next frame.</summary>
    public static void Invalidate(SKRect area)
    {
        if (!(area.Width > 0 && area.Height > 0))
            return;

        // Smoothed edges reach a pixel further.
        area.Inflate(1, 1);
        var visible = SKRect.Intersect(area, SKRect.Create(Width, Height));
        if (visible.Width > 0 && visible.Height > 0)
            _damage.Add(SKRectI.Ceiling(visible, outwards: true));
    }

    /// <summary>Draws and shows what has changed since the last time, if anything has.</summary>
    public static void Draw()
    {
        for (var i = 0; i < _layers.Count; i++)
            Guard.Run(static layer => layer.ReportDamage(), _layers[i].Layer);
        if (_damage.Areas.IsEmpty)
            return;

        var canvas = GameLoop.Host.BeginFrame(new SKSizeI(Width, Height), out var keptLastFrame);
        if (!keptLastFrame)
            Invalidate();
        (_drawing, _damage) = (_damage, _drawing);
        _damage.Clear();
        foreach (var area in _drawing.Areas)
            DrawArea(canvas, area);
        GameLoop.Host.EndFrame(_drawing.Areas);
    }

    internal static void FollowWindow()
    {
        var window = GameLoop.Host.WindowSize;
        if (window.Width <= 0 || window.Height <= 0)
            return;

        var width = Math.Min(window.Width, MaxWidth ?? window.Width);
        var height = Math.Max(1, window.Height * width / window.Width);
        WindowToFrame = (float)width / window.Width;
        if (width == Width && height == Height)
            return;

        (Width, Height) = (width, height);
        _damage.Clear();
        Invalidate();
        Guard.Run(Resized);
    }

    private static void DrawArea(SKCanvas canvas, SKRect area)
    {
        var outside = canvas.Save();
        canvas.ClipRect(area);
        canvas.Clear(Background);
        for (var i = 0; i < _layers.Count; i++)
        {
            var clean = canvas.Save();
            Guard.Run(static job => job.Layer.Draw(job.canvas, job.area), (_layers[i].Layer, canvas, area));
            canvas.RestoreToCount(clean);
        }
        canvas.RestoreToCount(outside);
    }
}
