/*
 * Finds baked files in the assets folder beside the test binaries and reads plain values out of
 * their JSON. The null-forgiving marks check nothing: on a missing key Int and Items throw, but
 * Text returns null.
 */
using System.Text.Json.Nodes;

namespace Marbolette.Bake.Tests;

/// <summary>The baked files, as the build lays them beside the game.</summary>
internal static class Baked
{
    public static string PathOf(string asset) => Path.Combine(AppContext.BaseDirectory, "assets", asset);

    public static JsonNode Json(string asset) => JsonNode.Parse(File.ReadAllBytes(PathOf(asset)))!;

    public static JsonNode[] Items(this JsonNode node, string key) => [.. node[key]!.AsArray().Select(item => item!)];

    public static int[] Ids(this JsonNode node, string key) => [.. node.Items(key).Select(item => (int)item)];

    public static int Int(this JsonNode node, string key) => (int)node[key]!;

    public static string Text(this JsonNode node, string key) => (string)node[key]!;
}
