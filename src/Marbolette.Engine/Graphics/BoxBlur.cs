namespace Marbolette.Engine;

/// <summary>Blurs one byte a pixel in place. Two box passes each way are close enough to a bell for a shadow.</summary>
internal static class BoxBlur
{
    private const int Passes = 2;

    /// <summary>The blur reaches this many sigmas.</summary>
    public const float Reach = 2.5f;

    public static void Apply(Span<byte> pixels, int width, int height, float sigma)
    {
        var radius = Math.Max(1, (int)(sigma * Reach / Passes));
        Span<byte> line = new byte[Math.Max(width, height) + 2 * radius + 1];
        for (var pass = 0; pass < Passes; pass++)
        {
            for (var y = 0; y < height; y++)
                BlurLine(pixels[(y * width)..], width, 1, radius, line);
            for (var x = 0; x < width; x++)
                BlurLine(pixels[x..], height, width, radius, line);
        }
    }

    private static void BlurLine(Span<byte> pixels, int count, int step, int radius, Span<byte> line)
    {
        line.Clear();
        for (var i = 0; i < count; i++)
            line[radius + i] = pixels[i * step];

        var span = 2 * radius + 1;
        var share = (1 << 16) / span + 1;
        var sum = 0;
        for (var i = 0; i < span; i++)
            sum += line[i];
        for (var i = 0; i < count; i++)
        {
            pixels[i * step] = (byte)(sum * share >> 16);
            sum += line[i + span] - line[i];
        }
    }
}
