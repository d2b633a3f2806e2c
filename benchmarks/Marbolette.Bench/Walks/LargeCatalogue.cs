/*
 * Builds a temporary resource folder that mirrors the shipped one but carries an enlarged
 * catalogue. The constructor does the work: it links what can stay as it is, and passes the text
 * of each JSON file directly under Content through Enlarge, which clones shipped packs, pictures
 * and one theme under new ids. Callers then read from Root and dispose the object when done.
 */
using System.Text.Json.Nodes;

namespace Marbolette.Bench;

/// <summary>
/// A copy of the shipped resources whose content service knows many more pictures: the shipped ones and new packs of
/// four made from them, in new themes that come after the shipped ones on the home page. The files themselves are linked,
/// not copied.
/// </summary>
internal sealed class LargeCatalogue : IDisposable
{
    private const int PicturesPerPack = 4;
    private const int PacksPerTheme = 50;
    /// <summary>
    /// One counter starting here numbers new packs, pictures and themes alike: the first pack is
    /// 100000, its pictures 100001 to 100004, the next pack 100005.
    /// </summary>
    private const int FirstNewId = 100_000;

    private readonly TempFolder _folder = new();

    public LargeCatalogue(string shipped, int pictures)
    {
        foreach (var entry in Directory.GetFileSystemEntries(shipped).Where(entry => Path.GetFileName(entry) != "Content"))
            File.CreateSymbolicLink(_folder.PathOf(Path.GetFileName(entry)), entry);
        // A real directory rather than a link, since files written through a link would land in
        // the shipped Content.
        Directory.CreateDirectory(_folder.PathOf("Content"));
        foreach (var entry in Directory.GetFileSystemEntries(Path.Join(shipped, "Content")))
        {
            var name = Path.GetFileName(entry);
            if (Path.GetExtension(name) == ".json")
                _folder.Write($"Content/{name}", Enlarge(File.ReadAllText(entry), pictures));
            else
                File.CreateSymbolicLink(_folder.PathOf($"Content/{name}"), entry);
        }
    }

    public string Root => _folder.Root;

    public void Dispose() => _folder.Dispose();

    /// <summary>Adds packs and themes to a catalogue until it holds the given number of pictures.</summary>
    private static string Enlarge(string json, int pictures)
    {
        var catalogue = JsonNode.Parse(json)!.AsObject();
        var sets = catalogue["pictures"]!.AsArray();
        var shippedPictures = sets.SelectMany(set => set!["data"]!.AsArray()).Select(picture => picture!).ToList();
        var shippedPacks = catalogue["album"]!.AsArray().Select(pack => pack!).ToList();
        var themes = catalogue["label"]!.AsArray();

        var id = FirstNewId;
        var packIds = new List<int>();
        // Adds whole packs only, so the total can end up to three short: from 10 shipped pictures,
        // a target of 21 stops at 18.
        for (var count = shippedPictures.Count; count + PicturesPerPack <= pictures; count += PicturesPerPack)
        {
            var packId = id++;
            var pack = shippedPacks[packIds.Count % shippedPacks.Count].DeepClone().AsObject();
            var members = new JsonArray();
            var pids = new JsonArray();
            for (var i = 0; i < PicturesPerPack; i++)
            {
                // Runs on through the shipped pictures from pack to pack and starts over at the
                // end. It clones because a JSON node can have only one parent, and the shipped
                // entry must keep its own id.
                var picture = shippedPictures[(packIds.Count * PicturesPerPack + i) % shippedPictures.Count].DeepClone().AsObject();
                picture["id"] = id;
                picture["sort"] = 0;
                picture["name"] = $"{picture["name"]} {id}";
                pids.Add(id++);
                members.Add(picture);
            }
            pack["id"] = packId;
            pack["sort"] = 0;
            pack["name"] = $"{pack["name"]} {packId}";
            pack["pids"] = pids;
            catalogue["album"]!.AsArray().Add(pack);
            sets.Add(new JsonObject { ["aid"] = packId, ["data"] = members });
            packIds.Add(packId);
        }

        // The first theme of type 0 serves as the model; without one this throws, even if no pack
        // was added.
        var template = themes.First(theme => theme!["type"]!.GetValue<int>() == 0)!;
        // 120 new packs give themes of 50, 50 and 20.
        foreach (var chunk in packIds.Chunk(PacksPerTheme))
        {
            var theme = template.DeepClone().AsObject();
            theme["id"] = id++;
            theme["name"] = $"{template["name"]} {theme["id"]}";
            theme["aids"] = new JsonArray([.. chunk.Select(pack => JsonValue.Create(pack))]);
            theme["bfAids"] = new JsonArray([.. chunk.Take(5).Select(pack => JsonValue.Create(pack))]);
            theme["newAids"] = new JsonArray();
            theme["sort"] = 0;
            themes.Add(theme);
        }
        return catalogue.ToJsonString();
    }
}
