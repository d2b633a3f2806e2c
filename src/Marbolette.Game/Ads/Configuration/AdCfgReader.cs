/*
 * Reads JSON into an AdCfg, falling back to the built-in text and then to an empty configuration,
 * and filters its three lists so that each code is non-empty and unique within its list.
 */
namespace Marbolette.Game.Ads;

/// <summary>Reads an ad configuration, which may come from outside. What cannot be used is reported and left out.</summary>
internal static class AdCfgReader
{
    public static AdCfg Read(string json, string builtIn)
    {
        var cfg = RecordJson.TryRead<AdCfg>(json);
        if (cfg is null)
        {
            Log.Warn("The ad configuration does not parse; the built-in one is used");
            cfg = RecordJson.TryRead<AdCfg>(builtIn) ?? new AdCfg();
        }

        // Only empty names fail here; an unknown format passes and later becomes AD_TYPE.NONE.
        cfg.units = KeepSound("unit", cfg.units, unit => unit.code, unit => unit.platform != "" && unit.format != "");
        cfg.groups = KeepSound("group", cfg.groups, group => group.code);
        cfg.scenes = KeepSound("scene", cfg.scenes, scene => scene.code);
        return cfg;
    }

    private static T[] KeepSound<T>(string kind, T[] records, Func<T, string> codeOf, Predicate<T>? isComplete = null)
    {
        var codes = new HashSet<string>();
        var kept = new List<T>();
        foreach (var record in records)
        {
            var code = codeOf(record);
            // Tested before the code is added, so an incomplete record does not claim its code: a
            // later complete one with the same code is kept.
            if (code == "" || isComplete?.Invoke(record) == false)
                Log.Warn($"The ad {kind} \"{code}\" is incomplete and is skipped");
            else if (!codes.Add(code))
                Log.Warn($"The ad {kind} \"{code}\" is repeated and is skipped");
            else
                kept.Add(record);
        }

        return [.. kept];
    }
}
