namespace Marbolette.Game.Framework;

/// <summary>The resolution that the game draws at: the window's own, or a lower one that is scaled up.</summary>
public static class QualityUtil
{
    public const int LOW_RES_W = 1280;

    /// <summary>Frames a second at every start.</summary>
    public const int StandardFrameRate = 45;

    /// <summary>Frames a second for the rest of a run in which the player chose high resolution.</summary>
    public const int HighFrameRate = 60;

    private const int CutoutMargin = 60;

    public static void InitDefaultQuality()
    {
        if (ScreenAdaptUtil.HasCutoutInScreen)
            GlobalDef.ScreenCutoutSize = ScreenAdaptUtil.CutoutSize;
        UIGameTitleBar.AdaptCutoutSize = GlobalDef.ScreenCutoutSize >= 1 ? CutoutMargin : 0;
        GlobalDef.isPad = false;
        Apply();
    }

    public static bool IsHeighResolution() => Prefs.GetInt(PrefsDef.SYS_HD_MOD, 1) == 1;

    public static void SetResolution(bool isHeight)
    {
        Prefs.SetInt(PrefsDef.SYS_HD_MOD, isHeight ? 1 : 0);
        Apply();
    }

    private static void Apply() => Display.MaxWidth = IsHeighResolution() ? null : LOW_RES_W;
}
