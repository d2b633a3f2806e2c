using System.Text.Json;

namespace Marbolette.Game.Data;

/// <summary>
/// Turns a dictionary with integer or text keys into a JSON object and back. A failure is logged, never thrown.
/// </summary>
public static class JsonUtlis
{
    /// <summary>The JSON text; empty when it cannot be written.</summary>
    public static string DicToJson<K, V>(Dictionary<K, V> dic)
        where K : notnull
    {
        try
        {
            return RecordJson.Write(dic.ToDictionary(entry => $"{entry.Key}", entry => entry.Value));
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or ArgumentException)
        {
            Log.Error($"@JsonUtlis DicToJson error !@{e.Message}");
            return "";
        }
    }

    /// <summary>The entries up to the first that cannot be read.</summary>
    public static Dictionary<K, V> JsonToDic<K, V>(string json)
        where K : notnull
    {
        var dic = new Dictionary<K, V>();
        try
        {
            foreach (var (key, value) in RecordJson.Read<Dictionary<string, V>>(json))
            {
                if (typeof(K) == typeof(int) || typeof(K) == typeof(uint) || typeof(K) == typeof(string))
                    dic[(K)Convert.ChangeType(key, typeof(K))] = value;
                else
                    Log.Warn($"@JsonUtlis JsonToDic un handle type = {typeof(K).Name}!");
            }
        }
        catch (Exception e) when (e is JsonException or FormatException or OverflowException)
        {
            Log.Error($"@JsonUtlis parse json error !@{e.Message}");
        }
        return dic;
    }
}
