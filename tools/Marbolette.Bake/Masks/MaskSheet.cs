using Marbolette.Bake.Baking;
using SkiaSharp;

namespace Marbolette.Bake.Masks;

/// <summary>A sheet of piece masks laid out in rows, with the list of its sprites beside it.</summary>
internal static class MaskSheet
{
    private const int Width = 2048;

    /// <summary>Clear pixels round each sprite, so that scaling never picks up a neighbour.</summary>
    private const int Gap = 4;

    /// <summary>Writes the image and the sprite list of a run of pieces that begins with <paramref name="firstPiece"/>.</summary>
    public static void Write(BakeOutput output, string path, PieceMask[] masks, int firstPiece)
    {
        var sprites = Arrange(masks, firstPiece);
        var height = sprites.Max(sprite => sprite.Y + sprite.Height) + Gap;
        // One channel of coverage: the game reads it straight into the alpha that it keeps, and a picture of it is white.
        using var sheet = new SKBitmap(Width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        var coverage = sheet.GetPixelSpan();
        coverage.Clear();
        foreach (var (mask, sprite) in masks.Zip(sprites))
        {
            for (var y = 0; y < sprite.Height; y++)
            {
                for (var x = 0; x < sprite.Width; x++)
                    coverage[(sprite.Y + y) * Width + sprite.X + x] = mask.Alpha(x, y);
            }
        }

        output.WritePng($"{path}.png", sheet);
        output.WriteJson($"{path}.json", new { sprites });
    }

    private static List<Sprite> Arrange(PieceMask[] masks, int firstPiece)
    {
        List<Sprite> sprites = [];
        var (x, y, rowHeight) = (Gap, Gap, 0);
        foreach (var size in masks.Select(mask => mask.Bounds.Size))
        {
            if (x + size.Width + Gap > Width)
                (x, y, rowHeight) = (Gap, y + rowHeight + Gap, 0);

            // The game orders the pieces by name, so the numbers are of equal width.
            sprites.Add(new Sprite($"mask{firstPiece + sprites.Count:000}", x, y, size.Width, size.Height));
            x += size.Width + Gap;
            rowHeight = Math.Max(rowHeight, size.Height);
        }

        return sprites;
    }

    private sealed record Sprite(string Name, int X, int Y, int Width, int Height);
}
