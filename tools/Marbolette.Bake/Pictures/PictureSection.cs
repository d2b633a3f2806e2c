using Marbolette.Bake.Baking;
using SkiaSharp;

namespace Marbolette.Bake.Pictures;

/// <summary>Every painting of the gallery at full, half and quarter size.</summary>
internal sealed class PictureSection : ISection
{
    public const string SourceFolder = $"{Oven.Tool}/Pictures";

    /// <summary>Colour is kept at full resolution, or thin red and blue lines would smear.</summary>
    private static readonly SKJpegEncoderOptions Jpeg =
        new(88, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore);

    public string Name => "pictures";

    public IReadOnlyList<string> Sources => [SourceFolder];

    public void Bake(BakeOutput output) => output.ForEach([.. Gallery.Keys], key => key, key =>
    {
        using var full = Gallery.Paint(key);
        using var large = Halve(full);
        using var small = Halve(large);
        Write(output, PictureFiles.Full(key), full);
        Write(output, PictureFiles.LargeIcon(key), large);
        Write(output, PictureFiles.SmallIcon(key), small);
    });

    /// <summary>At exactly half the size, linear sampling averages each block of four pixels.</summary>
    private static SKBitmap Halve(SKBitmap picture) =>
        picture.Resize(picture.Info.WithSize(picture.Width / 2, picture.Height / 2), new SKSamplingOptions(SKFilterMode.Linear));

    private static void Write(BakeOutput output, string file, SKBitmap picture)
    {
        using var pixels = picture.PeekPixels();
        using var data = pixels.Encode(Jpeg)!;
        output.Write(PictureFiles.Folder + file, data.Span);
    }
}
