namespace Marbolette.Bake.Pictures;

/// <summary>The base of everything that draws: it keeps the studio's tools within reach.</summary>
internal abstract class Motif(Studio studio)
{
    protected const int Width = Canvas.Width;
    protected const int Height = Canvas.Height;

    /// <summary>The warm white and the near black that stand in for pure ones.</summary>
    protected static readonly Colour White = 0xfffaf0, Ink = 0x1a1524;

    protected Studio Studio => studio;

    protected Canvas Canvas => studio.Canvas;

    protected Palette Palette => studio.Palette;

    protected Chance Chance => studio.Chance;

    protected Noise Noise => studio.Noise;

    protected Colour Lit(Colour colour, float amount) => colour.Mix(Palette.Light, amount);

    /// <summary>Darkens towards the palette's shade, which keeps shadows coloured.</summary>
    protected Colour Shaded(Colour colour, float amount) => colour.Mix((colour * Palette.Shade).Mix(Palette.Shade, .22f), amount);

    /// <summary>Lights for a positive amount and shades for a negative one.</summary>
    protected Colour Toned(Colour colour, float amount) => amount > 0 ? Lit(colour, amount) : Shaded(colour, -amount);

    /// <summary>A foliage colour, from darkest (0) to lightest (1).</summary>
    protected Colour Green(float lightness) => Palette.Foliage.At(lightness);

    /// <summary>The next accent from a shuffled deck, so that neighbours seldom match.</summary>
    protected Colour NextAccent() => Chance.Deal(Palette.Accents);

    protected void DropShadow(Vector2[] shape, Vector2 offset, float softness, float alpha)
    {
        using (Canvas.Softened(softness))
            Canvas.Fill(shape.Moved(offset), (Palette.Shade * .45f).Alpha(alpha));
    }
}
