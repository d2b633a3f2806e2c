using System.Runtime.InteropServices;
using Marbolette.Engine;
using SkiaSharp;

namespace Marbolette.UI;

/// <summary>One filled or stroked path of an icon, in the icon's grid.</summary>
internal sealed record IconLayer(SKPath Path, SKMatrix Placement, Fill? Fill, Fill? Stroke, float StrokeWidth);

/// <summary>A vector icon. It keeps its proportions, in the middle of the box it is drawn in.</summary>
public sealed record IconArt : IArt
{
    /// <summary>The line width of plain icons, on their grid of 24.</summary>
    public const float NormalWeight = 1.8f;

    private static readonly SKPaint _brush = new()
    {
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    internal IconArt(IconLayer[] layers, SKSize grid, SKColor? color)
    {
        Layers = layers;
        Grid = grid;
        Color = color;
    }

    public SKSize Grid { get; }

    public float Aspect => Grid.Width / Grid.Height;

    /// <summary>The colour the icon takes when it is given none.</summary>
    public SKColor? Color { get; }

    /// <summary>The line width, to be raised for very small icons and lowered for very large ones.</summary>
    public float Weight { get; init; } = NormalWeight;

    internal IconLayer[] Layers { get; }

    /// <summary>A new texture of it on a clear ground, with a pixel for each unit of its grid.</summary>
    public Texture ToTexture()
    {
        var texture = new Texture((int)Grid.Width, (int)Grid.Height);
        using var bitmap = new SKBitmap(texture.Width, texture.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Paint(canvas, SKRect.Create(Grid), Color ?? SKColors.White, 1);
        bitmap.GetPixelSpan().CopyTo(MemoryMarshal.AsBytes(texture.Pixels));
        texture.Apply();
        return texture;
    }

    public void Paint(SKCanvas canvas, SKRect box, SKColor tint, float alpha)
    {
        var placement = ArtPainter.Stretch(Grid, box.AspectFit(Grid));
        foreach (var layer in Layers)
        {
            canvas.Save();
            canvas.Concat(placement.PreConcat(layer.Placement));
            _brush.StrokeWidth = layer.StrokeWidth * Weight / NormalWeight;
            Draw(layer.Path, layer.Fill, SKPaintStyle.Fill);
            Draw(layer.Path, layer.Stroke, SKPaintStyle.Stroke);
            canvas.Restore();
        }

        void Draw(SKPath path, Fill? fill, SKPaintStyle style)
        {
            if (fill == null)
                return;
            fill.Apply(_brush, path.TightBounds, tint, alpha);
            _brush.Style = style;
            canvas.DrawPath(path, _brush);
        }
    }
}
