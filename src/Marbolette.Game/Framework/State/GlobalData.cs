namespace Marbolette.Game.Framework;

/// <summary>Constants of the whole game.</summary>
public static class GlobalData
{
    /// <summary>The size that the layouts are designed at.</summary>
    public const int GUI_WIDTH = 1136, GUI_HEIGHT = 640;

    public const int DEFAULT_AD_TO_TIPS_CNT = 5;
}
