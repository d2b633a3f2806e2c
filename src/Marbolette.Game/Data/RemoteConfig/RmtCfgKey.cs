namespace Marbolette.Game.Data;

/// <summary>The keys of the remote configuration.</summary>
public static class RmtCfgKey
{
    /// <summary>The ad configuration, as JSON text.</summary>
    public const string AD_CFG = "Ad_Cfg_V1";

    /// <summary>"1" shows the billboards on the home screen.</summary>
    public const string USE_BILLBOARD = "Use_Billboard";
}
