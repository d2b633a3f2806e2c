using SkiaSharp;

namespace Marbolette.UI;

/// <summary>A repeating tile of faint light and dark specks, which makes a flat fill look like felt.</summary>
internal static class GrainTexture
{
    private const int Side = 256;
    private const float SpeckSize = 0.7f;
    private const int MaxOpacity = 16;

    public static SKShader Shader { get; } = Create();

    private static SKShader Create()
    {
        var light = Theme.Color("text.secondary");
        var dark = Theme.Color("shadow");
        var specks = new SKColor[Side * Side];

        // A fixed xorshift sequence: the grain must not draw on the game's random numbers.
        var state = 0x9e3779b9;
        for (var i = 0; i < specks.Length; i++)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            var opacity = (byte)((state >> 8) % MaxOpacity);
            specks[i] = (state & 1) == 0 ? light.WithAlpha(opacity) : dark.WithAlpha((byte)(opacity * 2));
        }

        using var tile = new SKBitmap(Side, Side) { Pixels = specks };
        return tile.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, SKMatrix.CreateScale(SpeckSize, SpeckSize));
    }
}
