/*
 * Makes sure that the pictures, icons and open pages named by the jigsaw config exist as files in
 * the data folder. Unpack compares the version recorded in Prefs with the running one and gathers
 * the paths only if they differ. It copies what is missing in a job, then records the version and
 * calls back.
 */
namespace Marbolette.Game.Data;

/// <summary>Copies the built-in pictures and icons into the data folder, once for each version of the game.</summary>
public sealed class AndroidStream2Persistent
{
    private AndroidStream2Persistent()
    {
    }

    public static AndroidStream2Persistent inst { get; } = new();

    private static string AppVersion => typeof(AndroidStream2Persistent).Assembly.GetName().Version!.ToString(3);

    /// <summary>Copies the files that are missing and calls back: at once when there are none.</summary>
    public void Unpack(Action unpackOver)
    {
        var paths = Prefs.GetString(PrefsDef.UNPACK_VERSION) == AppVersion ? [] : BuiltInPaths();
        var missing = paths.FindAll(path => !DataFolder.Exists(path));
        if (missing.Count == 0)
            Finish();
        else
            Jobs.Run(() => missing.Count(Unpack2Pre)).Then(_ => Finish());

        void Finish()
        {
            // The list is empty when the recorded version already matched, and then there is
            // nothing new to record.
            if (paths.Count > 0)
                Prefs.SetString(PrefsDef.UNPACK_VERSION, AppVersion);
            unpackOver();
        }
    }

    private static List<string> BuiltInPaths()
    {
        var cfg = GameDataUtil.FetchJigsawInfosCfg();
        var pictures = cfg.pictures.SelectMany(set => set.data).ToArray();
        var icons = pictures.Select(info => GamePath.BRIEF_DIR + info.icon);
        var files = pictures.Select(info => info.file).Concat(cfg.openPages).Select(name => GamePath.ILLUSTRATION + name);
        // Union drops duplicates, so a path named twice is copied once.
        return [.. icons.Union(files)];
    }

    private static bool Unpack2Pre(string reletivePath)
    {
        if (Resources.ReadBytes(reletivePath) is { Length: > 0 } bytes)
            return JigsawAssetUtil.Save2Local(reletivePath, bytes);

        Log.Warn($"Fail 2 load {reletivePath}");
        return false;
    }
}
