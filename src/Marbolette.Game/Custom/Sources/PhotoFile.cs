using SkiaSharp;

namespace Marbolette.Game.Custom;

/// <summary>Reads a picture file of the player's.</summary>
public static class PhotoFile
{
    /// <summary>More than the largest picture that decodes can take up, so that a film is not read into memory first.</summary>
    private const long MaxBytes = 512 << 20;

    /// <summary>The picture, upright and opaque. When there is none to be had, the player is told, the log says why, and the result is null.</summary>
    public static Texture? Load(string path)
    {
        var length = File.Exists(path) ? new FileInfo(path).Length : -1;
        var photo = length is > 0 and <= MaxBytes ? JigsawAssetUtil.GenTex(path) : null;
        if (photo is null)
        {
            Log.Warn($"@PhotoFile refused {path}: {Refusal(length)}");
            WinTool.FlashTip(GameText.BadPhoto);
        }
        else
        {
            LayOnWhite(photo);
        }
        return photo;
    }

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
