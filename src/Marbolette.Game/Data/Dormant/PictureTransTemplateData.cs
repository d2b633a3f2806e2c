using System.Text.Json.Nodes;

namespace Marbolette.Game.Data.Dormant;

/// <summary>The table of picture transitions. Nothing fills it.</summary>
public static class PictureTransTemplateData
{
    public static Dictionary<uint, PictureTransTemplate> Data { get; } = [];

    public static void Init(string json)
    {
        Data.Clear();
        foreach (var row in JsonNode.Parse(json)?["data"]?.AsArray() ?? [])
        {
            var id = uint.TryParse($"{row?["nId"]}", out var parsed) ? parsed : 0;
            Data.Add(id, new PictureTransTemplate(id, $"{row?["szName"]}", $"{row?["szDesc"]}"));
        }
    }

    /// <summary>The template, or null. If the asker names itself in <paramref name="obj"/>, a missing one is logged.</summary>
    public static PictureTransTemplate? GetData(uint nId, object? obj = null)
    {
        if (!Data.TryGetValue(nId, out var template) && obj is not null)
            Log.Error($"PictureTransTemplate is null, @key = {nId}, @class = {obj.GetType().Name}");
        return template;
    }
}
