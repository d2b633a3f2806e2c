namespace Marbolette.Game.Data;

// Downloads, with a copy kept in the data folder.
public static partial class JigsawAssetUtil
{
    /// <summary>Who waits for each picture that is being downloaded and kept, by its URL and its file: all share one save.</summary>
    private static readonly Dictionary<(string Url, string Path), List<Action<byte[]?>>> _keeping = [];

    /// <summary>Downloads a text ahead of any files, and calls back with it, or with null when it failed or is empty.</summary>
    public static void DownloadText(string url, Action<string?> callee, string pathSave2 = "") =>
        LoaderCluster.inst.Load(url, (text, bytes) =>
        {
            if (bytes is { Length: > 0 } && pathSave2 != "")
                Save2Local(pathSave2, bytes);
            callee(bytes is { Length: > 0 } ? text : null);
        });

    /// <summary>
    /// Downloads and saves a picture, and calls back with its bytes, or with null when it failed or is no picture. Those who
    /// ask for it while it is under way share its download and its save.
    /// </summary>
    public static void DownloadFile(string url, Action<byte[]?> callee, string pathSave2)
    {
        if (pathSave2 != "" && !SafePath.IsSafe(pathSave2))
        {
            KeepPicture(null, pathSave2, callee);
            return;
        }
        if (_keeping.TryGetValue((url, pathSave2), out var waiting))
        {
            waiting.Add(callee);
            return;
        }

        _keeping.Add((url, pathSave2), [callee]);
        LoaderCluster.inst.Load(url, bytes => KeepPicture(bytes, pathSave2, kept =>
        {
            // Done with before anyone hears of it, so that a callback may ask for the picture again.
            _keeping.Remove((url, pathSave2), out var callees);
            foreach (var each in callees!)
                Guard.Run(each, kept);
        }));
    }

    /// <summary>The same, calling back with the URL too.</summary>
    public static void DownloadFile(string url, Action<string, byte[]?> callee, string pathSave2) =>
        DownloadFile(url, bytes => callee(url, bytes), pathSave2);

    /// <summary>Downloads a picture file by its name, and calls back with whether it arrived.</summary>
    public static void DownloadFile(string strName, Action<bool> callee) =>
        DownloadFile(GamePath.PictureUrl(strName), bytes => callee(bytes is not null), GamePath.ILLUSTRATION + strName);

    /// <summary>
    /// Checks and saves downloaded bytes off the main thread, then calls back with them. Bytes that are no picture are
    /// not kept and give null, so that one bad answer does not spoil the picture for ever.
    /// </summary>
    public static void KeepPicture(byte[]? bytes, string pathSave2, Action<byte[]?> callee) => Jobs.Run(() =>
    {
        if (bytes is null || !Texture.IsPicture(bytes))
        {
            Log.Warn("Fail 2 load");
            return null;
        }

        if (pathSave2 != "")
            Save2Local(pathSave2, bytes);
        return bytes;
    }).Then(callee);
}
