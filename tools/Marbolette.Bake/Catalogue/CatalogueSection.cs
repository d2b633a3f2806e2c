/*
 * Reads and checks the catalogue, writes its two JSON forms for each language, and copies the
 * painted pictures that the game itself must carry. The paintings are read from the baked folder,
 * so they must exist before this section runs. A contact sheet of all the pictures is drawn last.
 */
using Marbolette.Bake.Baking;
using Marbolette.Bake.Pictures;

namespace Marbolette.Bake.Catalogue;

/// <summary>The built-in catalogue with its files, and the data of the local content service. Baked after the pictures.</summary>
internal sealed class CatalogueSection(string repository) : ISection
{
    private const string SourceFolder = "assets/Catalogue";

    private static readonly (string Code, Func<Wording, string> Say)[] Languages =
        [("en_US", wording => wording.En), ("zh_CN", wording => wording.Zh)];

    public string Name => "catalogue";

    /// <summary>
    /// The painters' sources count too, because this section copies their results: a changed
    /// painting must lead to fresh copies.
    /// </summary>
    public IReadOnlyList<string> Sources => [SourceFolder, $"{Oven.Tool}/Catalogue", PictureSection.SourceFolder];

    public void Bake(BakeOutput output)
    {
        var source = CatalogueSource.Parse(File.ReadAllText(Path.Combine(repository, SourceFolder, "catalogue.json")));
        string Painted(string file) => output.FullPath(PictureFiles.Folder + file);

        var keys = source.Pictures.Select(picture => picture.Key).ToArray();
        // Checked before the first file is written, so that a missing painting is reported by its
        // key, together with all others that are missing.
        var unpainted = keys.Where(key => !File.Exists(Painted(PictureFiles.Full(key)))).ToArray();
        if (unpainted.Length > 0)
            throw new BakeException($"The catalogue names pictures that no painter paints: {string.Join(", ", unpainted)}.");

        foreach (var (code, say) in Languages)
        {
            var edition = new Edition(source, say);
            output.WriteJson($"cfg/{code}/patch_data_android.json", edition.BuiltIn());
            output.WriteJson($"Content/{code}.json", edition.Service());
        }

        var free = source.FreeSet.Select(picture => picture.Key).ToArray();
        // The built-in data names the icons of both covers, so they are copied even when the
        // covers are not free. Union drops a cover that is already in the free set.
        var withIcons = free.Union([source.NewCover.Key, source.FeaturedCover.Key]);
        foreach (var file in free.Union(source.Opening).Select(PictureFiles.Full))
            output.Write($"Illustrate/{file}", File.ReadAllBytes(Painted(file)));
        foreach (var file in withIcons.Select(PictureFiles.SmallIcon).Concat(free.Select(PictureFiles.LargeIcon)))
            output.Write($"Brief/{file}", File.ReadAllBytes(Painted(file)));

        // For developers, so it goes beside the baked folder and not into the game.
        using var sheet = ContactSheet.Draw([.. keys.Select(key => (key, Painted(PictureFiles.SmallIcon(key))))]);
        // The path is recorded like the others, so deleting the sheet also makes the section out
        // of date.
        output.WritePng("../screens/catalogue.png", sheet);
    }
}
