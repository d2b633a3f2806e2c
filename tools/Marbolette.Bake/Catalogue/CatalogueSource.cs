/*
 * Turns the catalogue's JSON into records and refuses it with a message for the developer if it is
 * malformed or contradicts itself. Parse is the way in: it deserializes strictly, runs Check, and
 * only then hands out the source. The derived lists of packs and pictures are worked out anew from
 * the themes and the free set at each use.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Marbolette.Bake.Baking;

namespace Marbolette.Bake.Catalogue;

/// <summary>
/// The hand-written catalogue. Pictures are named by the keys of their paintings. Ids are spelt out and never reused,
/// because saved games refer to them.
/// </summary>
internal sealed record CatalogueSource(
    int PicturePrice,
    int NewPackCount,
    string[] Opening,
    string[] EditorPicks,
    string[] DailyFree,
    Dictionary<string, Wording> Categories,
    int FreeSetId,
    PictureEntry[] FreeSet,
    ThemeEntry[] Themes,
    Dictionary<string, Wording> Stories)
{
    /// <summary>
    /// A misspelt or missing property becomes a JsonException instead of a silent default. Only
    /// parameters with a default value, such as VipOnly and Billboard, may be left out.
    /// </summary>
    private static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public IEnumerable<PackEntry> Packs => Themes.SelectMany(theme => theme.Packs);

    /// <summary>
    /// The free set comes first, then the packs in the order of their themes. FeaturedCover takes
    /// the first match, so this order decides it.
    /// </summary>
    public IEnumerable<PictureEntry> Pictures => FreeSet.Concat(Packs.SelectMany(pack => pack.Pictures));

    /// <summary>Newest first.</summary>
    public IEnumerable<PackEntry> NewPacks => Packs.OrderByDescending(pack => pack.Upload).Take(NewPackCount);

    /// <summary>The picture on the home screen's tile for the newest packs, until the service has answered.</summary>
    public PictureEntry NewCover => NewPacks.First().Cover;

    /// <summary>The same for the tile of featured pictures.</summary>
    public PictureEntry FeaturedCover => Pictures.First(picture => picture.VipOnly);

    /// <summary>
    /// Throws for an unknown key. Check has already made sure that the keys in the hand-written
    /// lists and the stories are known.
    /// </summary>
    public PictureEntry this[string key] => Pictures.First(picture => picture.Key == key);

    public static CatalogueSource Parse(string json)
    {
        try
        {
            var source = JsonSerializer.Deserialize<CatalogueSource>(json, Strict)!;
            source.Check();
            return source;
        }
        catch (JsonException fault)
        {
            // Only faults of reading are given a place here. The complaints of Check are
            // BakeExceptions already and pass through unchanged.
            throw new BakeException($"The catalogue cannot be read at {SourcePlace.Of(json, fault)}: {SourcePlace.Reason(fault)}");
        }
    }

    /// <summary>
    /// The first rule that is broken ends the check, but its message names all the culprits under
    /// that rule.
    /// </summary>
    private void Check()
    {
        // Repeated keys are listed with their ids and repeated ids with their keys, so that the
        // entries can be told apart.
        Refuse("repeats the pictures", Repeats(Pictures, picture => picture.Key, picture => $"{picture.Id}"));
        Refuse("repeats the picture ids", Repeats(Pictures, picture => picture.Id, picture => picture.Key));
        // The free set shares the packs' range of ids, since both are written as sets under the
        // same "aid" field.
        var packs = Packs.Select(pack => (pack.Id, Name: pack.Name.En)).Append((Id: FreeSetId, Name: "the free set"));
        Refuse("repeats the pack ids", Repeats(packs, pack => pack.Id, pack => pack.Name));
        Refuse("repeats the theme ids", Repeats(Themes, theme => theme.Id, theme => theme.Name.En));

        var keys = Pictures.Select(picture => picture.Key).ToHashSet();
        (string List, IEnumerable<string> Keys)[] lists =
            [("opening", Opening), ("editorPicks", EditorPicks), ("dailyFree", DailyFree), ("stories", Stories.Keys)];
        // A key "quay" that is only in the opening list is reported as "quay in opening".
        Refuse("names unknown pictures", lists.SelectMany(list => list.Keys
            .Where(key => !keys.Contains(key)).Select(key => $"{key} in {list.List}")));
        Refuse("names unknown categories", Pictures.SelectMany(picture => picture.Categories
            .Where(category => !Categories.ContainsKey(category)).Select(category => $"{category} in {picture.Key}")));
    }

    /// <summary>Each value that more than one entry has, with the entries that have it, such as "1011 (quay, storm)".</summary>
    private static IEnumerable<string> Repeats<TEntry, TValue>(
        IEnumerable<TEntry> entries, Func<TEntry, TValue> value, Func<TEntry, string> name) where TValue : notnull =>
        entries.GroupBy(value).Where(group => group.Count() > 1)
            .Select(group => $"{group.Key} ({string.Join(", ", group.Select(name))})");

    private static void Refuse(string complaint, IEnumerable<string> culprits)
    {
        if (culprits.Any())
            throw new BakeException($"The catalogue {complaint}: {string.Join(", ", culprits)}.");
    }
}

internal sealed record ThemeEntry(int Id, Wording Name, PackEntry[] Packs, bool Billboard = false);

/// <summary>
/// As a record it compares Pictures by array reference, so two packs are equal only if they share
/// the same array. Lookups among the new packs work because they hold the very entries of the
/// themes.
/// </summary>
internal sealed record PackEntry(int Id, Wording Name, DateOnly Upload, PictureEntry[] Pictures)
{
    /// <summary>
    /// Needs at least one picture in the pack; the first one written stands for the whole pack.
    /// </summary>
    public PictureEntry Cover => Pictures[0];
}

internal sealed record PictureEntry(int Id, string Key, Wording Name, string[] Categories, bool VipOnly = false);

/// <summary>One text in English and in Chinese.</summary>
internal sealed record Wording(string En, string Zh);
