/*
 * Draws a sprite centred on its entity: a changed property makes the next placement call Prepare
 * for new bounds, and Draw then paints through the same matrix.
 */
using SkiaSharp;

namespace Marbolette.Engine;

/// <summary>A sprite about its entity's origin, at <see cref="Sprite.PixelsPerUnit"/>.</summary>
public sealed class SpriteVisual : Visual
{
    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>From 0, unseen, to 1, solid.</summary>
    public float Alpha { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>
    /// In pixels of the art, so a 40 by 20 sprite spans -20 to 20 and -10 to 10.
    /// </summary>
    private SKRect Area => Sprite is { Area: var area }
        ? SKRect.Create(-area.Width / 2f, -area.Height / 2f, area.Width, area.Height)
        : SKRect.Empty;

    internal override void Draw(SKCanvas canvas)
    {
        if (Sprite is null || Alpha <= 0)
            return;
        canvas.Save();
        canvas.Concat(PixelsToScreen);
        if (Alpha < 1)
        {
            // An Alpha of 0.5 gives 127.5, which rounds to 128.
            using var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)MathF.Round(Alpha * 255)) };
            ImageCache.Draw(canvas, Sprite.Sheet, Sprite.Area, Area, paint);
        }
        else
        {
            ImageCache.Draw(canvas, Sprite.Sheet, Sprite.Area, Area);
        }
        canvas.Restore();
    }

    /// <summary>
    /// For a turned sprite this is the upright box around its corners.
    /// </summary>
    private protected override SKRect Prepare(PixelGrid grid) => PixelsToScreen.MapRect(Area);
}
