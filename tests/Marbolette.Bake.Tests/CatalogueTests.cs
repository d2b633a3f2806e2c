/*
 * Checks the baked catalogues against themselves and the files beside them, and checks the parser
 * that reads their source. The service catalogue and the built-in one share a shape, pictures
 * grouped in sets under "data", so Pictures, IdsOf and AssertFiles serve both. Two ways of
 * comparing ids recur: equal sorted lists mean the same ids equally often, while an empty Except
 * means only that the first list lies within the second. The parser tests each spoil one spot of
 * SmallSource and look for the complaint.
 */
using System.Text.Json.Nodes;
using Marbolette.Bake.Baking;
using Marbolette.Bake.Catalogue;

namespace Marbolette.Bake.Tests;

public sealed class CatalogueTests
{
    private const string SmallSource = """
        {
          "picturePrice": 49, "newPackCount": 1, "opening": ["pond"], "editorPicks": [], "dailyFree": [], "themes": [],
          "categories": { "art": { "en": "Art", "zh": "艺术" } }, "stories": {}, "freeSetId": 100,
          "freeSet": [
            { "id": 1, "key": "pond", "name": { "en": "Pond", "zh": "池塘" }, "categories": ["art"] },
            { "id": 2, "key": "hill", "name": { "en": "Hill", "zh": "山丘" }, "categories": [] }
          ]
        }
        """;

    public static TheoryData<string> Languages => ["en_US", "zh_CN"];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryIdFileAndStoryThatTheServiceNamesExists(string language)
    {
        var service = Baked.Json($"Content/{language}.json");
        var (themes, packs, pictures) = (service.Items("label"), service.Items("album"), Pictures(service));
        // Maps each set's "aid" to its picture ids in their order. Two sets with the same "aid"
        // would throw here.
        var sets = service.Items("pictures").ToDictionary(set => set.Int("aid"), set => IdsOf(set.Items("data")));

        // Nothing is made distinct, so a pack that two themes list appears twice on the right and
        // fails, as does a pack that no theme lists.
        Assert.Equal(IdsOf(packs).Order(), themes.SelectMany(theme => theme.Ids("aids")).Order());
        Assert.All(themes, theme => Assert.Empty(theme.Ids("bfAids").Except(theme.Ids("aids"))));
        // This compares order as well as content, unlike the sorted comparisons around it.
        Assert.All(packs, pack => Assert.Equal(sets[pack.Int("id")], pack.Ids("pids")));
        Assert.Empty(service.Ids("newPackIds").Except(IdsOf(packs)));
        Assert.Empty(service.Ids("dailyFreeId").Concat(service.Ids("editorPickIds")).Except(IdsOf(pictures)));
        // It holds both ways: a picture marked "hasDesc" needs a story, and a story needs a
        // picture so marked. Story keys are picture ids written as text.
        Assert.Equal(
            IdsOf(pictures.Where(picture => (bool)picture["hasDesc"]!)).Order(),
            service["stories"]!.AsObject().Select(story => int.Parse(story.Key)).Order());
        AssertFiles("Content/Files", pictures, "file", "icon", "iconHD");
        AssertFiles("Content/Files", [.. themes, .. packs], "icon");
        AssertFiles("Content/Files", service.Items("openPages"), "file");
        // The catalogue itself is the one record here, since these icons are named at its top
        // level.
        AssertFiles("Content/Files", [service], "newIcon", "rcmdIcon");
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryNameAndStoryIsInTheLanguageAskedFor(string language)
    {
        var service = Baked.Json($"Content/{language}.json");
        JsonNode[] records = [.. service.Items("label"), .. service.Items("album"), .. Pictures(service)];
        var names = records.Select(record => record.Text("name"));
        var stories = service["stories"]!.AsObject().Select(story => (string)story.Value!);

        // Chinese text may hold digits and signs but no Latin letter; English text must be
        // printable ASCII, from space to tilde. Both patterns need at least one character, so an
        // empty name fails too.
        Assert.All(names.Concat(stories), text => Assert.Matches(language == "zh_CN" ? "^[^a-zA-Z]+$" : "^[ -~]+$", text));
    }

    [Theory]
    [InlineData("Content/{0}.json")]
    [InlineData("cfg/{0}/patch_data_android.json")]
    public void BothLanguagesNameTheSameThingsAndDifferOnlyInTheirTexts(string catalogue)
    {
        var (english, chinese) = (Baked.Json(string.Format(catalogue, "en_US")), Baked.Json(string.Format(catalogue, "zh_CN")));

        // This has to come before the next check, because WithoutTexts blanks the catalogues in
        // place.
        Assert.NotEqual(english.ToJsonString(), chinese.ToJsonString());
        // Compared as strings, so the order of keys and items must agree as well.
        Assert.Equal(WithoutTexts(english).ToJsonString(), WithoutTexts(chinese).ToJsonString());
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheBuiltInCatalogueNeedsNothingFromOutside(string language)
    {
        var builtIn = Baked.Json($"cfg/{language}/patch_data_android.json");
        var free = Pictures(builtIn);
        var roots = builtIn.AsObject().Where(entry => entry.Key.Contains("url")).Select(entry => new Uri((string)entry.Value!));

        Assert.Equal([4, 4, 4, 4], free.Select(picture => picture.Int("sale")));
        // The top-level name "invalid" is reserved and never resolves, so these addresses can't
        // lead to a server.
        Assert.Equal(9, roots.Count(root => root.Host.EndsWith(".invalid")));
        // Here the items are plain strings, which print without quotes, whereas the service
        // catalogue has objects with a "file".
        Assert.Equal(3, builtIn.Items("openPages").Count(file => File.Exists(Baked.PathOf($"Illustrate/{file}"))));
        AssertFiles("Illustrate", free, "file");
        AssertFiles("Brief", free, "icon", "iconHD");
        AssertFiles("Brief", [builtIn], "newIcon", "rcmdIcon");
    }

    [Fact]
    public void TheFreePictureOfTheDayIsAlwaysOneThatCoinsWouldBuy()
    {
        var service = Baked.Json("Content/en_US.json");
        var forCoins = Pictures(service).Where(picture => picture.Int("coin") > 0 && picture.Int("vipOnly") == 0);

        // Without this an empty list would pass the next check with nothing tested.
        Assert.NotEmpty(service.Ids("dailyFreeId"));
        Assert.Empty(service.Ids("dailyFreeId").Except(IdsOf(forCoins)));
    }

    /// <summary>
    /// Each case gives the text to replace, its replacement and a part of the expected message.
    /// Turning hill's id 2 into 1, for example, leaves pond and hill sharing id 1. The case with
    /// themes adds a second "themes" after the empty one and relies on the later one being read.
    /// </summary>
    [Theory]
    [InlineData("\"id\": 2", "\"id\": 1", "repeats the picture ids: 1 (pond, hill)")]
    [InlineData("\"key\": \"hill\"", "\"key\": \"pond\"", "repeats the pictures: pond (1, 2)")]
    [InlineData("\"freeSetId\": 100", "\"freeSetId\": 100, \"themes\": [{ \"id\": 7, \"name\": { \"en\": \"Odd\", \"zh\": \"奇\" }, "
        + "\"packs\": [{ \"id\": 100, \"name\": { \"en\": \"Twin\", \"zh\": \"双\" }, \"upload\": \"2026-01-01\", \"pictures\": [] }] }]",
        "repeats the pack ids: 100 (Twin, the free set)")]
    [InlineData("[\"pond\"]", "[\"lake\"]", "names unknown pictures: lake in opening.")]
    [InlineData("\"stories\": {}", "\"stories\": { \"lake\": { \"en\": \"A lake.\", \"zh\": \"湖。\" } }", "names unknown pictures: lake in stories.")]
    [InlineData("[\"art\"]", "[\"food\"]", "names unknown categories: food in pond.")]
    [InlineData(", \"zh\": \"山丘\"", "", "at line 6, in the picture hill (2): ")]
    [InlineData(", \"zh\": \"山丘\"", "", "'zh'")]
    [InlineData("\"id\": 2", "\"id\": 2, \"vip\": true", "in the picture hill (2): The JSON property 'vip'")]
    [InlineData("\"stories\": {}", "\"stories\": { \"pond\": { \"en\": \"A pond.\" } }", "in the story of pond: ")]
    [InlineData("{ \"en\": \"Art\", \"zh\": \"艺术\" }", "{ \"en\": \"Art\" }", "in the category art: ")]
    [InlineData("\"categories\": [] }", "\"categories\": [] ", "at line 7: ")]
    public void ASlipInTheSourceIsNamedWithTheEntryThatHoldsIt(string right, string wrong, string complaint)
    {
        // Replace does nothing when the text isn't found, so an edit that no longer fits
        // SmallSource is caught here.
        Assert.Contains(right, SmallSource);
        var fault = Assert.Throws<BakeException>(() => CatalogueSource.Parse(SmallSource.Replace(right, wrong)));

        Assert.Contains(complaint, fault.Message);
    }

    /// <summary>The catalogue with its names, tags and stories blanked out.</summary>
    private static JsonNode WithoutTexts(JsonNode catalogue)
    {
        string[] texts = ["name", "tags"];
        // The list completes the lazy walk before any value is replaced, so the tree doesn't
        // change under it.
        foreach (var node in Below(catalogue).OfType<JsonObject>().ToList())
        {
            // GetPropertyName throws for a node whose parent is not an object, so the parent is
            // tested first. Stories are keyed by id, so their values are blanked and their keys
            // still get compared.
            var isStories = node.Parent is JsonObject && node.GetPropertyName() == "stories";
            var keys = isStories ? [.. node.Select(entry => entry.Key)] : texts;
            // Only keys already present are blanked. Adding the others would hide a name or tag
            // that just one language has.
            foreach (var key in keys.Where(node.ContainsKey))
                node[key] = "";
        }
        return catalogue;

        // Yields the node itself and then what lies below it, depth first. JSON nulls have no node
        // and are skipped.
        static IEnumerable<JsonNode> Below(JsonNode node) => node switch
        {
            JsonObject entries => entries.SelectMany(entry => entry.Value is null ? [] : Below(entry.Value)).Prepend(node),
            JsonArray items => items.SelectMany(item => item is null ? [] : Below(item)).Prepend(node),
            _ => [node],
        };
    }

    private static JsonNode[] Pictures(JsonNode catalogue) =>
        [.. catalogue.Items("pictures").SelectMany(set => set.Items("data"))];

    private static int[] IdsOf(IEnumerable<JsonNode> records) => [.. records.Select(record => record.Int("id"))];

    /// <summary>
    /// Assert.All reports all the missing files together. An empty or absent name leads to the
    /// folder itself, which File.Exists denies, so that fails as well.
    /// </summary>
    private static void AssertFiles(string folder, JsonNode[] records, params string[] keys) => Assert.All(
        records.SelectMany(record => keys.Select(record.Text)),
        file => Assert.True(File.Exists(Baked.PathOf($"{folder}/{file}")), $"{folder}/{file} is missing."));
}
