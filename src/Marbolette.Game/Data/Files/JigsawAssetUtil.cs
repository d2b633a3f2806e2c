using System.Security.Cryptography;
using System.Text;

namespace Marbolette.Game.Data;

/// <summary>
/// Pictures, icons and bundles on this machine: among the built-in files, or else in the data folder. Their names come from
/// servers and stored records, so a path that would lead out of those folders counts as missing.
/// </summary>
public static partial class JigsawAssetUtil
{
    private static readonly HashSet<string> _lstQuickFinderIconCache = [];
    private static readonly HashSet<string> _lstRefusedNames = [];

    /// <summary>The one picture being decoded ahead of a start, by its path.</summary>
    private static (string Path, TextureAhead Pixels)? _ahead;

    /// <summary>
    /// Whether a file name from a server or a stored record is refused, because it would lead out of its folder. Each is
    /// logged the first time, so that whoever serves it can find why its picture never shows. An empty name is no refusal.
    /// </summary>
    public static bool IsRefused(string name)
    {
        if (name == "" || SafePath.IsSafe(name))
            return false;
        if (_lstRefusedNames.Add(name))
            Log.Warn($"Refused the file name \"{name}\"");
        return true;
    }

    public static bool HasCachedImage(string relativePath) => IsBuiltIn(relativePath) || DataFolder.Exists(relativePath);

    public static bool HasIconCached(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return false;
        if (!_lstQuickFinderIconCache.Contains(name) && HasCachedImage(GamePath.BRIEF_DIR + name))
            _lstQuickFinderIconCache.Add(name);
        return _lstQuickFinderIconCache.Contains(name);
    }

    /// <summary>Calls back at once with a built-in picture, which is decoded as it is drawn, or with null.</summary>
    public static void FetchTexInStreamAsync(string relativePath, Action<Texture?> callee) =>
        callee(Named(Texture.DecodeLazily(Resources.ReadBytes(relativePath)), relativePath));

    /// <summary>Calls back at once with a picture to show, which is decoded as it is drawn, or with null.</summary>
    public static void FetchTexFromLocal(string relativePath, Action<Texture?> callee) =>
        callee(LoadTex(relativePath, Texture.DecodeLazily));

    /// <summary>A picture whose pixels are needed now; null when it is missing or damaged.</summary>
    public static Texture? GenJigsawTexFromCache(string relativePath)
    {
        if (_ahead is { } ahead && ahead.Path == relativePath)
        {
            _ahead = null;
            if (ahead.Pixels.Take() is { } texture)
                return Named(texture, relativePath);
        }
        // A damaged file is set aside only here, on the main thread.
        return LoadTex(relativePath, Texture.Decode);
    }

    /// <summary>
    /// Starts decoding, on a worker, a picture whose pixels <see cref="GenJigsawTexFromCache"/> will soon be asked for:
    /// the start of a game then need not wait for them. It replaces the one prepared before.
    /// </summary>
    public static void PrepareJigsawTex(string relativePath)
    {
        if (_ahead?.Path == relativePath)
            return;
        ForgetPreparedTex();
        _ahead = (relativePath, new TextureAhead(() => Resources.ReadBytes(relativePath) ?? DataFolder.ReadBytes(relativePath)));
    }

    /// <summary>Frees the picture prepared by <see cref="PrepareJigsawTex"/>, if it was not asked for.</summary>
    public static void ForgetPreparedTex()
    {
        _ahead?.Pixels.Dispose();
        _ahead = null;
    }

    public static Texture? GenTex(byte[]? bytes) => Texture.Decode(bytes);

    /// <summary>The picture at a full path, or at one relative to the data folder.</summary>
    public static Texture? GenTex(string path, bool relative = false) =>
        GenTex(relative ? DataFolder.ReadBytes(path) : Disk.Read(path));

    /// <summary>Replaces a file of the data folder. False when the path is refused or the write fails.</summary>
    public static bool Save2Local(string relativePath, byte[] bytes, bool fullPath = false) =>
        DataFolder.Write(InDataFolder(relativePath, fullPath), bytes);

    /// <inheritdoc cref="Save2Local(string, byte[], bool)"/>
    public static bool Save2Local(string relativePath, string txt, bool fullPath = false) =>
        Save2Local(relativePath, Encoding.UTF8.GetBytes(txt), fullPath);

    public static void DelLocalFile(string relativePath, bool fullPath = false) =>
        DataFolder.Delete(InDataFolder(relativePath, fullPath));

    /// <summary>A text file of the data folder; "" when there is none.</summary>
    public static string ReadFromLocal(string relativePath, bool fullPath = false) =>
        DataFolder.ReadText(InDataFolder(relativePath, fullPath)) ?? "";

    /// <summary>The name of an own picture's file: its MD5 digest, each byte without a leading zero.</summary>
    public static string FetchMd5(byte[] bytes) => string.Concat(MD5.HashData(bytes).Select(value => value.ToString("x")));

    /// <summary>Calls back at once with a bundle, or with null.</summary>
    public static void FetchABFromLocal(string relativePath, Action<Bundle?> callee, bool packWithApp) =>
        callee((packWithApp ? Resources.OpenBundle(relativePath) : null) ?? Bundle.Open(DataFolder.Locate(relativePath)));

    internal static bool IsBuiltIn(string relativePath) => Resources.Exists(relativePath);

    private static Texture? LoadTex(string relativePath, Func<byte[]?, Texture?> decode)
    {
        var texture = decode(Resources.ReadBytes(relativePath));
        if (texture is null && DataFolder.ReadBytes(relativePath) is { } stored)
        {
            texture = decode(stored);
            // While a damaged file is there, nothing would download a sound one.
            if (texture is null)
                DataFolder.SetAside(relativePath);
        }
        return Named(texture, relativePath);
    }

    private static Texture? Named(Texture? texture, string name)
    {
        texture?.Name = name;
        return texture;
    }

    private static string InDataFolder(string path, bool fullPath) =>
        fullPath ? Path.GetRelativePath(DataFolder.Root, path).Replace(Path.DirectorySeparatorChar, '/') : path;
}
