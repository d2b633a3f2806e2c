namespace Marbolette.Game.Data;

/// <summary>Reads the remote configuration. Nothing is cached, so a fetch that ends later changes later answers.</summary>
public sealed class RmtCfg
{
    private const string PlatformPrefix = "and_";

    private RmtCfg()
    {
    }

    public static RmtCfg inst { get; } = new();

    public bool hasInit { get; private set; }

    public bool UseBillboard => Read(RmtCfgKey.USE_BILLBOARD) == "1";

    /// <summary>The ad configuration; empty while the service has none to give.</summary>
    public string AdCfgJsonStr => Read(RmtCfgKey.AD_CFG);

    public static string FormatKey(string key, bool fixPlatform) => fixPlatform ? PlatformPrefix + key : key;

    public void InitRmtCfg(Dictionary<string, object>? dictDef)
    {
        if (dictDef is not null)
            ThirdSDK.inst.SetRemoteConfig(dictDef);
        ThirdSDK.inst.FetchRemoteConfig();
        hasInit = true;
    }

    /// <summary>The value of the key's variant for this platform, or else of the key itself.</summary>
    public string? FetchRmtValue(string key)
    {
        var hasVariant = ThirdSDK.inst.HasRemoteConfig(FormatKey(key, fixPlatform: true));
        return ThirdSDK.inst.GetRemoteConfigValue<string>(FormatKey(key, hasVariant));
    }

    private string Read(string key)
    {
        try
        {
            return hasInit ? FetchRmtValue(key) ?? "" : "";
        }
        catch (Exception error)
        {
            Log.Warn($"The remote value {key} cannot be read: {error.Message}");
            return "";
        }
    }
}
