/*
 * Builds two JSON documents from one checked catalogue, with the language chosen by the function
 * that picks a text from each Wording. BuiltIn holds the little that is needed at the start: the
 * free set, the opening pages, two icons and the addresses. Service adds themes, packs, the paid
 * sets, the featured lists and the stories. Both use the same helpers for sets and icons, so a
 * picture is described alike in each.
 */
using System.Text.Json.Nodes;
using Marbolette.Bake.Pictures;

namespace Marbolette.Bake.Catalogue;

/// <summary>The catalogue in one language, as the records that the game and the content service exchange.</summary>
internal sealed class Edition(CatalogueSource source, Func<Wording, string> say)
{
    private const int ProductId = 4;
    private const int NormalTheme = 0;
    private const int BillboardTheme = 1;
    private const int SoldForCoins = 2;
    private const int InitiallyFree = 4;

    /// <summary>The most packs that a theme's row on the home wall shows.</summary>
    private const int PacksInARow = 6;

    /// <summary>The catalogue changes only with a new version of the game, so its newest pictures stay new until then.</summary>
    private const string Always = "2000-01-01";
    private const string Never = "2099-12-31";

    /// <summary>The local content service answers these hosts inside the process.</summary>
    private static readonly (string Key, string Url)[] Roots =
    [
        ("pictureurl", "https://pictures.marbolette.invalid/"),
        ("apiurl", "https://api.marbolette.invalid"),
        ("descriptionurl", "https://stories.marbolette.invalid/"),
    ];

    /// <summary>What the game knows before the service has answered.</summary>
    public JsonObject BuiltIn()
    {
        // The theme and pack lists stay empty here but are present, and the opening pages are
        // plain file names, whereas Service gives them as records with a sort key.
        var catalogue = new JsonObject
        {
            ["ProductID"] = ProductId,
            ["label"] = new JsonArray(),
            ["album"] = new JsonArray(),
            ["pictures"] = new JsonArray(FreeSet()),
            ["openPages"] = List(source.Opening, key => PictureFiles.Full(key)),
            ["newIcon"] = Icon(source.NewCover),
            ["rcmdIcon"] = Icon(source.FeaturedCover),
        };
        foreach (var (key, url) in Roots)
        {
            // Each address is stored under three names, such as "apiurl", "test_apiurl" and
            // "apiurl_cn", all with the same value.
            foreach (var variant in (string[])[key, $"test_{key}", $"{key}_cn"])
                catalogue[variant] = url;
        }

        return catalogue;
    }

    /// <summary>All that the local content service knows.</summary>
    public JsonObject Service() => new()
    {
        ["label"] = Ranked(source.Themes, Theme),
        ["album"] = Ranked([.. source.Packs], Pack),
        ["pictures"] = new JsonArray([FreeSet(), .. source.Packs.Select(PackSet)]),
        ["newIcon"] = Icon(source.NewCover),
        ["rcmdIcon"] = Icon(source.FeaturedCover),
        ["dailyFreeId"] = List(source.DailyFree, key => source[key].Id),
        ["newPackIds"] = List(source.NewPacks, pack => pack.Id),
        ["editorPickIds"] = List(source.EditorPicks, key => source[key].Id),
        ["openPages"] = Ranked(source.Opening, key => new JsonObject { ["file"] = PictureFiles.Full(key) }),
        ["stories"] = new JsonObject(source.Stories.Select(story => Story(source[story.Key], story.Value))),
    };

    /// <summary>
    /// Three lists of pack ids: all packs in source order, the newest six for the home wall, and
    /// those that are also among the newest of the whole catalogue. Intersect keeps the order of
    /// the theme. The icon is the cover of the first pack, so a theme needs at least one.
    /// </summary>
    private JsonObject Theme(ThemeEntry theme) => new()
    {
        ["id"] = theme.Id,
        ["name"] = say(theme.Name),
        ["icon"] = Icon(theme.Packs[0].Cover),
        ["type"] = theme.Billboard ? BillboardTheme : NormalTheme,
        ["aids"] = List(theme.Packs, pack => pack.Id),
        ["bfAids"] = List(theme.Packs.OrderByDescending(pack => pack.Upload).Take(PacksInARow), pack => pack.Id),
        ["newAids"] = List(theme.Packs.Intersect(source.NewPacks), pack => pack.Id),
    };

    /// <summary>
    /// The pack's price is the sum of its pictures' prices with no discount: at 30 coins a picture,
    /// a pack of 10 costs 300.
    /// </summary>
    private JsonObject Pack(PackEntry pack) => new()
    {
        ["id"] = pack.Id,
        ["name"] = say(pack.Name),
        ["icon"] = Icon(pack.Cover),
        ["New"] = source.NewPacks.Contains(pack),
        ["upload"] = $"{pack.Upload:yyyy-MM-dd}",
        ["sale"] = SoldForCoins,
        ["coin"] = source.PicturePrice * pack.Pictures.Length,
        ["pids"] = List(pack.Pictures, picture => picture.Id),
    };

    /// <summary>
    /// Builds new nodes at each call. A JsonNode can have only one parent, so one result could not
    /// be put into both documents.
    /// </summary>
    private JsonObject FreeSet() => Set(source.FreeSetId, source.FreeSet, InitiallyFree, isNew: false);

    private JsonObject PackSet(PackEntry pack) =>
        Set(pack.Id, pack.Pictures, SoldForCoins, isNew: source.NewPacks.Contains(pack));

    /// <summary>
    /// Newness and the way of sale belong to the whole set and are copied onto each picture. Only a
    /// set sold for coins has a price, so free pictures get 0, and the dates of newness are empty
    /// unless the set is new.
    /// </summary>
    private JsonObject Set(int id, PictureEntry[] pictures, int sale, bool isNew) => new()
    {
        ["aid"] = id,
        ["data"] = Ranked(pictures, picture => new JsonObject
        {
            ["id"] = picture.Id,
            ["name"] = say(picture.Name),
            ["file"] = PictureFiles.Full(picture.Key),
            ["icon"] = Icon(picture),
            ["iconHD"] = PictureFiles.LargeIcon(picture.Key),
            ["category"] = string.Join(',', picture.Categories),
            ["tags"] = string.Join(" · ", picture.Categories.Select(category => say(source.Categories[category]))),
            ["hasDesc"] = source.Stories.ContainsKey(picture.Key),
            ["sale"] = sale,
            ["coin"] = sale == SoldForCoins ? source.PicturePrice : 0,
            ["vipOnly"] = picture.VipOnly ? 1 : 0,
            ["New"] = isNew,
            ["NewStart"] = isNew ? Always : "",
            ["NewEnd"] = isNew ? Never : "",
        }),
    };

    /// <summary>
    /// The source names stories by picture key, but the property written here is the picture's id.
    /// </summary>
    private KeyValuePair<string, JsonNode?> Story(PictureEntry picture, Wording story) => new($"{picture.Id}", say(story));

    private static string Icon(PictureEntry picture) => PictureFiles.SmallIcon(picture.Key);

    /// <summary>
    /// Plain numbers and strings become nodes through JsonNode's implicit conversions, which is why
    /// the callers can return an id or a file name directly.
    /// </summary>
    private static JsonArray List<T>(IEnumerable<T> items, Func<T, JsonNode> describe) => [.. items.Select(describe)];

    /// <summary>Records whose sort keys keep the order of the source: the game puts the larger key first.</summary>
    private static JsonArray Ranked<T>(T[] items, Func<T, JsonObject> describe)
    {
        // The key counts down from the number of items, so three records get 3, 2 and 1 and the
        // first of the source ranks highest. An array is asked for because its length must be
        // known before the first key is given.
        var records = List(items, describe);
        foreach (var (index, record) in records.Index())
            record!["sort"] = items.Length - index;
        return records;
    }
}
