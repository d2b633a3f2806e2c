namespace Marbolette.Local;

/// <summary>All that the local content service knows, in one language, as the bake writes it.</summary>
internal sealed class ServiceCatalogue
{
    public ThemeInfo[] label = [];
    public PackageInfo[] album = [];

    /// <summary>A set for each pack, and one of the pictures that are free from the start.</summary>
    public PictureSet[] pictures = [];

    public string newIcon = "", rcmdIcon = "";
    public int[] dailyFreeId = [];

    /// <summary>Newest first.</summary>
    public int[] newPackIds = [];

    public int[] editorPickIds = [];
    public PictureSlideInfo[] openPages = [];

    /// <summary>By picture id.</summary>
    public Dictionary<string, string> stories = [];

    public IEnumerable<PictureInfo> AllPictures => pictures.SelectMany(set => set.data);

    public PictureInfo? Picture(int id) => AllPictures.FirstOrDefault(picture => picture.id == id);

    public PictureSet? PicturesOf(int packId) => Array.Find(pictures, set => set.aid == packId);

    public PackageInfo[] Packs(int[] ids) => [.. ids.Join(album, id => id, pack => pack.id, (_, pack) => pack)];
}
