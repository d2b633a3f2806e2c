using SkiaSharp;

namespace Marbolette.Engine;

/// <summary>The shape of a sprite in one colour.</summary>
public sealed class Silhouette : MaskedVisual
{
    public Sprite? Sprite { get; set => Restyle(ref field, value); }

    public SKColor Color { get; set => Change(ref field, value); } = SKColors.White;

    private protected override Sprite? Mask => Sprite;

    private protected override SKColor Tint => Color;

    private protected override SKImage Render(Sprite mask, in StampFrame frame)
    {
        using var coverage = frame.Cover(mask);
        return coverage.ToImage();
    }
}
