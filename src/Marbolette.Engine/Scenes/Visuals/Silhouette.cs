using SkiaSharp;

namespace Marbolette.Engine;

/// <summary>The shape of a sprite in one colour.</summary>
public sealed class Silhouette : MaskedVisual
{
    public Sprite? Sprite { get; set => Restyle(ref field, value); }

    public SKColor Color { get; set => Restyle(ref field, value); } = SKColors.White;

    /// <summary>From 0 to 1. Unlike the colour, it is cheap to change.</summary>
    public float Alpha { get; set => Change(ref field, value); } = 1;

    private protected override Sprite? Mask => Sprite;

    private protected override byte Opacity => (byte)(Alpha * byte.MaxValue);

    private protected override bool IsPassing => true;

    private protected override SKImage Render(Sprite mask, in StampFrame frame) => frame.Fill(mask, Color);
}
