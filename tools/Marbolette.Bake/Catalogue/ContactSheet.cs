/*
 * Draws captioned thumbnails into a grid on one bitmap, filling each row from the left in the
 * order given. The size of the sheet follows from the number of pictures, and the caller owns the
 * bitmap and must dispose of it.
 */
using SkiaSharp;

namespace Marbolette.Bake.Catalogue;

/// <summary>Every picture on one sheet, two packs to a row, for judging them side by side.</summary>
internal static class ContactSheet
{
    private const int Columns = 8;
    private const int Gap = 12;
    private const int CaptionHeight = 24;
    private static readonly SKSizeI Thumbnail = new(300, 216);
    /// <summary>
    /// A cell includes the gap on its right and below, 312 by 252 in all; the sheet adds one more
    /// gap at the left and top.
    /// </summary>
    private static readonly SKSizeI Cell = new(Thumbnail.Width + Gap, Thumbnail.Height + CaptionHeight + Gap);

    public static SKBitmap Draw(IReadOnlyList<(string Caption, string File)> pictures)
    {
        // Rounds up: 17 pictures need (17 + 7) / 8 = 3 rows.
        var rows = (pictures.Count + Columns - 1) / Columns;
        var sheet = new SKBitmap(Gap + Columns * Cell.Width, Gap + rows * Cell.Height, isOpaque: true);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.Default, 17);
        using var ink = new SKPaint { Color = new SKColor(0xffbdaae8), IsAntialias = true };
        canvas.Clear(new SKColor(0xff1c153b));
        foreach (var (index, (caption, file)) in pictures.Index())
        {
            var (row, column) = Math.DivRem(index, Columns);
            var place = SKRect.Create(new SKPoint(Gap + column * Cell.Width, Gap + row * Cell.Height), Thumbnail);
            using var image = SKImage.FromEncodedData(file);
            canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            // Text is placed by its baseline, here 19 pixels below the thumbnail, which leaves 5
            // of the caption's 24 for descending letters.
            canvas.DrawText(caption, place.Left, place.Bottom + font.Size + 2, SKTextAlign.Left, font, ink);
        }

        return sheet;
    }
}
