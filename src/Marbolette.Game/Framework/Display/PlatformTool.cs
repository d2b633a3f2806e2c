namespace Marbolette.Game.Framework;

/// <summary>Facts about the platform.</summary>
public static class PlatformTool
{
    public const int BANGS_HEIGHT = 60;

    public static bool isIOS => false;

    /// <summary>A notch takes the top of the screen.</summary>
    public static bool hasBangs => false;
}
