/*
 * Fills the defaults from a text resource; both properties stay empty until InitDefault runs.
 */
namespace Marbolette.Game.Data;

/// <summary>The built-in values of the remote configuration.</summary>
public static class RmtCfgDef
{
    public static Dictionary<string, object> defaultCfg { get; private set; } = [];

    public static string AdCfgDefault { get; private set; } = "";

    public static void InitDefault()
    {
        // A missing resource gives empty text, so the key never maps to null.
        AdCfgDefault = Resources.ReadText("cfg/AdCfg") ?? "";
        defaultCfg = new() { [RmtCfgKey.AD_CFG] = AdCfgDefault };
    }
}
