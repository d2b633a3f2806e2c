/*
 * Turns a request name and its query into a record built from one language's catalogue. Fetch
 * picks the answer by name, and the helpers read numbers from the query, look up themes or packs,
 * and assemble the result. A null means that the name is unknown or the requested item was not
 * found, and the caller must handle it. Nothing is changed in the catalogue, so an instance serves
 * one request and keeps no state.
 */
using System.Collections.Specialized;
using Marbolette.Game.Data.Dormant;

namespace Marbolette.Local;

/// <summary>Works out the answer to one request of the content API.</summary>
internal sealed class ContentApi(ServiceCatalogue catalogue, NameValueCollection query)
{
    private const int LikesPerList = 12;

    /// <summary>The record that answers "/v1/fetch_" and this name; null when there is no such thing.</summary>
    public object? Fetch(string what) => what switch
    {
        "all_themesbrief" => ThemesBrief(),
        "pictures" => catalogue.PicturesOf(Number("aid")),
        "theme_detail" => Entire(RequestedTheme()),
        "billboard_theme_pictures" => Entire(ThemesOf(THEME_TYPE.BILLBOARD).FirstOrDefault()),
        "new_pictures" => SetOf(catalogue.newPackIds.SelectMany(PicturesIn)),
        "editor_recommend_pictures" => SetOf(catalogue.editorPickIds.Select(catalogue.Picture).OfType<PictureInfo>()),
        "viponly_pictures" => SetOf(catalogue.AllPictures.Where(picture => picture.isVip)),
        "one_picture" => catalogue.Picture(Number("picId")),
        "new_packs" => NewPacks(),
        "like" => Likes(),
        "openpage" => new PictureSlideData { data = catalogue.openPages },
        "themes" => new ThemeSet { type = (THEME_TYPE)Number("type"), data = ThemesOf((THEME_TYPE)Number("type")) },
        "packs" => RequestedTheme() is { } theme ? new PackageSet { lid = theme.id, data = catalogue.Packs(theme.aids) } : null,
        "homepage" => HomePage(),
        _ => null,
    };

    private static PictureSet SetOf(IEnumerable<PictureInfo> pictures) => new() { data = [.. pictures] };

    /// <summary>
    /// A missing or unreadable number gives the fallback, so a request without "lid" looks for
    /// theme -1 and not for theme 0.
    /// </summary>
    private int Number(string key, int fallback = -1) => int.TryParse(query[key], out var value) ? value : fallback;

    private ThemeInfo? RequestedTheme() => Array.Find(catalogue.label, theme => theme.id == Number("lid"));

    private ThemeInfo[] ThemesOf(THEME_TYPE type) => Array.FindAll(catalogue.label, theme => theme.type == type);

    /// <summary>
    /// A pack without a picture set gives an empty array, so callers can join or copy the result
    /// without a null check.
    /// </summary>
    private PictureInfo[] PicturesIn(int packId) => catalogue.PicturesOf(packId)?.data ?? [];

    private ThemesBrief ThemesBrief() => new()
    {
        label = catalogue.label,
        album = catalogue.album,
        newIcon = catalogue.newIcon,
        rcmdIcon = catalogue.rcmdIcon,
        dailyFreeId = catalogue.dailyFreeId,
    };

    /// <summary>
    /// Packs that have no picture set are left out of pictures, so its positions need not match
    /// those of aids.
    /// </summary>
    private ThemeEntire? Entire(ThemeInfo? theme) => theme is null ? null : new()
    {
        id = theme.id,
        label = theme,
        album = catalogue.Packs(theme.aids),
        pictures = [.. theme.aids.Select(catalogue.PicturesOf).OfType<PictureSet>()],
    };

    private NewPacksData NewPacks()
    {
        // Without a size every new pack is returned; a size of 0 or less returns none.
        var packs = catalogue.Packs(catalogue.newPackIds).Take(Number("size", int.MaxValue));
        return new() { albums = [.. packs.Select(pack => new PackFullInfo { album = pack, pictures = PicturesIn(pack.id) })] };
    }

    /// <summary>Four lists with no picture in common, drawn differently each day from the pictures that cost coins.</summary>
    private RmtLikeInfo Likes()
    {
        var pool = catalogue.AllPictures.Where(picture => picture is { sale: SALE_TYPE.SALE, isVip: false }).ToArray();
        // The day number is the seed, so repeated requests on one day shuffle the same pool into
        // the same order.
        new Random(DateOnly.FromDateTime(WallClock.Now).DayNumber).Shuffle(pool);
        var tags = (query["tc"] ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries);
        var drawn = new HashSet<int>();
        // The order matters: each list is filled completely before the next is drawn, so earlier
        // tags get first choice and the random list takes from what remains.
        return new() { like1 = ForTag(0), like2 = ForTag(1), like3 = ForTag(2), likeRdm = Draw(_ => true) };

        // A list without a tag stays empty: with "tc=a,b" there are two tags, so rank 2 gives
        // nothing for like3.
        PictureInfo[] ForTag(int rank) =>
            rank < tags.Length ? Draw(picture => picture.category.Split(',').Contains(tags[rank])) : [];

        // The fit is tested before the id is added, so a picture that fails one tag stays
        // available to later lists. Take stops at 12: if 20 pictures fit, the other 8 can still be
        // drawn. An id already in drawn is refused.
        PictureInfo[] Draw(Func<PictureInfo, bool> fits) => [.. pool.Where(p => fits(p) && drawn.Add(p.id)).Take(LikesPerList)];
    }

    private HomePageInfo HomePage() => new()
    {
        ids =
        [
            new() { type = HOME_ITEM_TYPE.MINE },
            .. ThemesOf(THEME_TYPE.NORMAL).Select(theme => new HomePageLstItem { id = theme.id, type = HOME_ITEM_TYPE.THEME }),
        ],
        labels = catalogue.label,
        albums = catalogue.album,
    };
}
