using System.Globalization;
using System.Text.Json.Nodes;

namespace Marbolette.Game.Economy.Dormant;

/// <summary>The table of achievement templates. Nothing loads it.</summary>
public static class AchieveTemplateData
{
    public static Dictionary<uint, AchieveTemplate> Data { get; } = [];

    public static void Init(string json)
    {
        Data.Clear();
        foreach (var row in JsonNode.Parse(json)?["data"]?.AsArray() ?? [])
        {
            var template = new AchieveTemplate(
                Number<uint>(row, "nId"),
                Number<uint>(row, "nNextId"),
                Number<int>(row, "iType"),
                Number<int>(row, "iCheckType"),
                Number<int>(row, "iCheckCnt"),
                $"{row?["szCheckParam"]}",
                Number<int>(row, "iPoint"),
                Number<int>(row, "iMaxPoint"),
                $"{row?["szTitle"]}",
                $"{row?["szDesc"]}");
            Data[template.nId] = template;
        }
    }

    /// <summary>The template, or null. If the asker names itself in <paramref name="caller"/>, a missing one is logged.</summary>
    public static AchieveTemplate? GetData(uint nId, object? caller = null)
    {
        if (!Data.TryGetValue(nId, out var template) && caller is not null)
            Log.Error($"AchieveTemplate is null, @key = {nId}, @class = {caller.GetType().Name}");
        return template;
    }

    // A number may come as a number or as a text; anything else reads as 0.
    private static T Number<T>(JsonNode? row, string key)
        where T : struct, INumber<T> =>
        T.TryParse($"{row?[key]}", NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : T.Zero;
}
