namespace Marbolette.Game.Data;

/// <summary>
/// Keeps records and id lists in the preferences. A record that does not parse is set aside and reads as absent.
/// </summary>
public static class CacheUtil
{
    /// <summary>Stores a record as JSON, or the empty text for none.</summary>
    public static void Save2PrefsCache(string keyPrefs, object? obj) =>
        Prefs.SetString(keyPrefs, obj is null ? "" : RecordJson.Write(obj));

    /// <summary>The stored record, or a new one.</summary>
    public static T FetchInPrefsCache<T>(string keyPrefs)
        where T : class, new() =>
        FetchInPrefsCache<T>(keyPrefs, forceInst: true)!;

    /// <summary>The stored record; when there is none, a new one if <paramref name="forceInst"/> is set, else null.</summary>
    public static T? FetchInPrefsCache<T>(string keyPrefs, bool forceInst)
        where T : class, new()
    {
        var text = Prefs.GetString(keyPrefs);
        var record = RecordJson.TryRead<T>(text);
        if (record is null && text != "")
            Prefs.SetAside(keyPrefs);
        return record ?? (forceInst ? new T() : null);
    }

    public static void SaveIdList(string keyPrefs, IEnumerable<int> ids) => Prefs.SetString(keyPrefs, string.Join(',', ids));

    /// <summary>A stored comma-separated list. What is not an id is skipped.</summary>
    public static List<int> FetchIdList(string keyPrefs)
    {
        var ids = new List<int>();
        foreach (var part in Prefs.GetString(keyPrefs).Split(','))
        {
            if (int.TryParse(part, out var id))
                ids.Add(id);
        }
        return ids;
    }
}
