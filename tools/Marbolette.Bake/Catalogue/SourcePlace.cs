using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Marbolette.Bake.Catalogue;

/// <summary>Where in the hand-written catalogue a fault of reading lies: its line, and the entry that holds it.</summary>
internal static partial class SourcePlace
{
    /// <summary>Such as "line 45, in the picture coast-storm (1012)"; only the line when the entry cannot be told.</summary>
    public static string Of(string json, JsonException fault)
    {
        var line = fault.LineNumber is { } number ? $"line {number + 1}" : "an unknown line";
        return Entry(json, fault.Path) is { } entry ? $"{line}, in {entry}" : line;
    }

    /// <summary>The reader's own words, without the place, which it gives in a form of its own.</summary>
    public static string Reason(JsonException fault) => fault.Message.Split(" Path: ")[0].TrimEnd('.', ' ') + ".";

    /// <summary>The innermost picture, pack, theme, category or story on the way to the fault.</summary>
    private static string? Entry(string json, string? path)
    {
        if (path is null)
            return null;
        JsonNode? node;
        try
        {
            node = JsonNode.Parse(json);
        }
        catch (JsonException)
        {
            return null;
        }

        var way = new List<JsonNode>();
        foreach (var step in Step().Matches(path).Select(step => step.Groups))
        {
            node = (node, step[2].Success) switch
            {
                (JsonArray items, true) when int.Parse(step[2].Value, CultureInfo.InvariantCulture) < items.Count =>
                    items[int.Parse(step[2].Value, CultureInfo.InvariantCulture)],
                (JsonObject entries, false) => entries[step[1].Success ? step[1].Value : step[3].Value],
                _ => null,
            };
            if (node is null)
                break;
            way.Add(node);
        }
        return Enumerable.Reverse(way).Select(Describe).FirstOrDefault(entry => entry is not null);
    }

    private static string? Describe(JsonNode node)
    {
        if (node.Parent is JsonObject list && list.Parent is JsonObject { Parent: null })
        {
            if (list.GetPropertyName() == "stories")
                return $"the story of {node.GetPropertyName()}";
            if (list.GetPropertyName() == "categories")
                return $"the category {node.GetPropertyName()}";
        }
        if (node is not JsonObject entry || entry["id"] is not { } id)
            return null;
        if (entry["key"] is { } key)
            return $"the picture {key} ({id})";
        var kind = entry.ContainsKey("packs") ? "theme" : entry.ContainsKey("pictures") ? "pack" : null;
        return kind is null ? null : $"the {kind} {entry["name"]?["en"]} ({id})";
    }

    /// <summary>One step of a path such as "$.themes[0].packs[1]['a key']".</summary>
    [GeneratedRegex(@"\.(\w+)|\[(\d+)\]|\['((?:[^']|'')*)'\]")]
    private static partial Regex Step();
}
