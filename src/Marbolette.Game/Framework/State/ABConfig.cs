namespace Marbolette.Game.Framework;

/// <summary>Feature switches, fixed at build time. They are not constants, so that the side switched off still compiles.</summary>
public static class ABConfig
{
    /// <summary>The coins that a new player starts with.</summary>
    public const int INIT_COIN_CNT = 125;

    public static readonly bool FREE_INIT_PICTURE = true;
    public static readonly bool USE_CIRRUS = true;
    public static readonly bool NEED_VIDEO_4_DAILY = true;
    public static readonly bool USE_LOCAL_PICTURE = true;
    public static readonly bool USE_EXCLUSIVE_SETTLE = true;
    public static readonly bool PLAY_VIDEO_ON_140_CONTINUE = false;
    public static readonly bool PRELOAD_AUTO_JOIN = false;
    public static readonly bool CLT_ENTER_IN_MINE = false;
    public static readonly bool USE_SHARE = false;
}
