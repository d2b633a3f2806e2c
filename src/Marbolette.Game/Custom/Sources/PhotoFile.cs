using SkiaSharp;

namespace Marbolette.Game.Custom;

/// <summary>Reads a picture file of the player's.</summary>
public static class PhotoFile
{
    /// <summary>More than the largest picture that decodes can take up, so that a film is not read into memory first.</summary>
    private const long MaxBytes = 512 << 20;

    /// <summary>
    /// The shortest side that a picture may have. Cut into the most pieces, 14 across and 10 down, such a picture still
    /// gives pieces of at least 10 pixels, whichever way it is turned in the crop frame.
    /// </summary>
    public const int SmallestSide = 140;

    /// <summary>The picture, upright and opaque. When there is none to be had, the player is told, the log says why, and the result is null.</summary>
    public static Texture? Load(string path)
    {
        var length = File.Exists(path) ? new FileInfo(path).Length : -1;
        var isToRead = length is > 0 and <= MaxBytes;
        var bytes = isToRead ? Disk.Read(path) : null;
        var size = Texture.Measure(bytes);
        var refusal = size is { } claimed ? SizeRefusal(claimed) : bytes is null && isToRead ? ReadRefusal(path) : null;
        var photo = size is not null && refusal is null ? Texture.Decode(bytes) : null;
        if (photo is null)
        {
            Log.Warn($"@PhotoFile refused {path}: {refusal?.Reason ?? Refusal(length)}");
            WinTool.FlashRefusal(refusal?.Notice ?? GameText.BadPhoto);
        }
        else
        {
            LayOnWhite(photo);
        }
        return photo;
    }

    private static (string Reason, string Notice)? SizeRefusal(SKSizeI size)
    {
        var (width, height) = (size.Width, size.Height);
        if ((long)width * height > Texture.LargestPicture)
        {
            return ($"it is too large: {width} x {height} pixels, more than {Texture.LargestPicture / 1_000_000} megapixels",
                string.Format(GameText.PhotoTooLarge, width, height));
        }
        if (Math.Min(width, height) < SmallestSide)
        {
            return ($"it is too small: {width} x {height} pixels, less than {SmallestSide} on a side",
                string.Format(GameText.PhotoTooSmall, width, height, SmallestSide));
        }
        return null;
    }

    /// <summary>For a file that is there but that the system will not give, which says nothing of what it holds.</summary>
    private static (string Reason, string Notice) ReadRefusal(string path) =>
        (Disk.WhyUnreadable(path) is { } why ? $"it cannot be read ({why})" : "it cannot be read", GameText.PhotoUnreadable);

    private static string Refusal(long length) => length switch
    {
        < 0 => "there is no such file",
        0 => "it is empty",
        > MaxBytes => $"it is larger than {MaxBytes >> 20} MB",
        _ => "what it holds is not a whole picture that can be read",
    };

    private static void LayOnWhite(Texture photo)
    {
        foreach (ref var pixel in photo.Pixels)
        {
            if (pixel.Alpha is var alpha and < byte.MaxValue)
                pixel = new SKColor(OnWhite(pixel.Red, alpha), OnWhite(pixel.Green, alpha), OnWhite(pixel.Blue, alpha));
        }
        photo.Apply();
    }

    private static byte OnWhite(byte level, byte alpha) => (byte)(byte.MaxValue - (byte.MaxValue - level) * alpha / byte.MaxValue);
}
