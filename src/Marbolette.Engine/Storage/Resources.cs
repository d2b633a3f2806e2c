using System.Collections.Concurrent;

namespace Marbolette.Engine;

/// <summary>The read-only files that ship with the game, named with or without their extension. Any thread may read.</summary>
public static class Resources
{
    private static readonly ConcurrentDictionary<string, Dictionary<string, string>> _folders = new();

    public static string Root { get; set; } = Path.Join(AppContext.BaseDirectory, "assets");

    /// <summary>The full path of a resource; null when there is none.</summary>
    public static string? Find(string? name)
    {
        if (SafePath.Join(Root, name) is not { } path)
            return null;

        return File.Exists(path)
            ? path
            : _folders.GetOrAdd(Path.GetDirectoryName(path)!, IndexFolder).GetValueOrDefault(Path.GetFileName(path));
    }

    public static bool Exists(string? name) => Find(name) is not null;

    public static byte[]? ReadBytes(string? name) => Disk.Read(Find(name));

    public static string? ReadText(string? name) => Disk.ToText(ReadBytes(name));

    /// <summary>Reads and decodes a resource; null when there is none.</summary>
    public static T? Load<T>(string name, Func<byte[], T?> decode) where T : class =>
        ReadBytes(name) is { } bytes ? decode(bytes) : null;

    /// <summary>Reads a resource from its file, for what is too large to hold as bytes first; null when there is none.</summary>
    public static T? Read<T>(string name, Func<Stream, T?> read) where T : class => Disk.Read(Find(name), read);

    public static Bundle? OpenBundle(string name) => Bundle.Open(SafePath.Join(Root, name));

    /// <summary>The names, with their extensions, of the resources directly in a folder, in ordinal order.</summary>
    public static IReadOnlyList<string> List(string folder) =>
        [.. FilesIn(SafePath.Join(Root, folder.TrimEnd('/'))).Select(path => $"{folder.TrimEnd('/')}/{Path.GetFileName(path)}")];

    /// <summary>Like <see cref="List"/>, but with the resources of every folder below it too.</summary>
    public static IReadOnlyList<string> ListAll(string folder) =>
    [
        .. FilesIn(SafePath.Join(Root, folder.TrimEnd('/')), SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Root, path).Replace(Path.DirectorySeparatorChar, '/')),
    ];

    private static Dictionary<string, string> IndexFolder(string folder)
    {
        var paths = new Dictionary<string, string>();
        foreach (var path in FilesIn(folder))
            paths.TryAdd(Path.GetFileNameWithoutExtension(path), path);
        return paths;
    }

    private static IEnumerable<string> FilesIn(string? folder, SearchOption depth = SearchOption.TopDirectoryOnly) =>
        Directory.Exists(folder) ? Directory.GetFiles(folder, "*", depth).Order(StringComparer.Ordinal) : [];
}
