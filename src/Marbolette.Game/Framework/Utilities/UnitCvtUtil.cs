using SkiaSharp;

namespace Marbolette.Game.Framework;

/// <summary>Converts between stage units, pixels of the frame and density-independent pixels.</summary>
public static class UnitCvtUtil
{
    public const int STANDARD_DPI = 160;

    // The window stands in for a phone's screen, on which one stage unit is one density-independent pixel.
    public static float Dpi => STANDARD_DPI * Stage.Scale;

    public static int Pix2DP(float pix) => (int)(pix * STANDARD_DPI / Dpi);

    public static SKSizeI Size2DP(Vector2 sizeInPix)
    {
        var size = sizeInPix * STANDARD_DPI / Dpi + new Vector2(0.5f);
        return new SKSizeI((int)size.X, (int)size.Y);
    }

    public static Vector2 UISize2ActualPix(Vector2 sizeUI) => sizeUI * Stage.Scale;

    /// <summary>The pixel of the frame, counted from its top left, at which the main camera shows a point of the world.</summary>
    public static Vector2 WorldPos2UIGlobal(Vector3 pos) => Camera.Main!.WorldToScreen(pos);

    /// <summary>Turns a position counted from the bottom of the frame into one counted from its top.</summary>
    public static Vector2 ScreenPos2Native(Vector2 pos) => new(pos.X, Display.Height - pos.Y);
}
