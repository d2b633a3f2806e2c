using SkiaSharp;

namespace Marbolette.Engine;

/// <summary>A sprite about its entity's origin, at <see cref="Sprite.PixelsPerUnit"/>.</summary>
public sealed class SpriteVisual : Visual
{
    public Sprite? Sprite { get; set => Change(ref field, value); }

    private SKRect Area => Sprite is { Area: var area }
        ? SKRect.Create(-area.Width / 2f, -area.Height / 2f, area.Width, area.Height)
        : SKRect.Empty;

    internal override void Draw(SKCanvas canvas)
    {
        if (Sprite is null)
            return;
        canvas.Save();
        canvas.Concat(PixelsToScreen);
        ImageCache.Draw(canvas, Sprite.Sheet, Sprite.Area, Area);
        canvas.Restore();
    }

    private protected override SKRect Prepare(PixelGrid grid) => PixelsToScreen.MapRect(Area);
}
