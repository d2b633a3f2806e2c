namespace Marbolette.Game.Framework;

/// <summary>The sort orders of what lies above the windows on the stage, from the lowest up.</summary>
public static class StageLayers
{
    /// <summary>The strip of the native banner, above every window.</summary>
    public const int NativeBanner = 10000;

    /// <summary>An ad that fills the window and takes all input.</summary>
    public const int FullScreenAd = 20000;

    /// <summary>
    /// The short tips, which take no clicks: in front of everything, a full-screen ad too, so that a tip about that ad, or
    /// one that came just before it, is read to its end.
    /// </summary>
    public const int Tips = 30000;
}
