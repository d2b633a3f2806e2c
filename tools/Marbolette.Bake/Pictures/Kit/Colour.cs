using SkiaSharp;

namespace Marbolette.Bake.Pictures;

/// <summary>A colour with channels from 0 to 1, written as 0xRRGGBB.</summary>
internal readonly record struct Colour(float R, float G, float B, float A = 1)
{
    private const float PerByte = 1 / 255f;

    public static implicit operator Colour(int rgb) => From(new SKColor((uint)rgb));

    public static Colour operator *(Colour colour, float gain) => colour * new Colour(gain, gain, gain);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A);

    /// <summary>For calling a method on a literal: <c>Colour.Hex(0xffd27a).Alpha(.5f)</c>.</summary>
    public static Colour Hex(int rgb) => rgb;

    /// <summary>The opaque colour of a pixel.</summary>
    public static Colour From(SKColor pixel) => new(pixel.Red * PerByte, pixel.Green * PerByte, pixel.Blue * PerByte);

    public Colour Alpha(float alpha) => this with { A = alpha };

    /// <summary>Moves towards another colour, keeping this one's alpha.</summary>
    public Colour Mix(Colour other, float amount) =>
        new(R + (other.R - R) * amount, G + (other.G - G) * amount, B + (other.B - B) * amount, A);

    /// <summary>Adds the same amount to red, green and blue.</summary>
    public Colour Lifted(float amount) => new(R + amount, G + amount, B + amount, A);

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    private static byte ToByte(float channel) => (byte)Math.Clamp(float.ConvertToIntegerNative<int>(channel * 255 + .5f), 0, 255);
}
