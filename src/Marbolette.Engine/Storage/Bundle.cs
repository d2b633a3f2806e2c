using System.IO.Compression;

namespace Marbolette.Engine;

/// <summary>A zip file or a folder of assets, named with or without their extension. Any thread may read.</summary>
public sealed class Bundle
{
    private const int MaxAssetBytes = 256 << 20;

    private readonly Dictionary<string, Func<byte[]?>> _readers = [];
    private readonly List<string> _names = [];

    private Bundle()
    {
    }

    /// <summary>The assets' names, with their extensions, in ordinal order.</summary>
    public IReadOnlyList<string> Names => _names;

    /// <summary>Opens the bundle at a full path, which may lack its ".zip"; null when it is missing or damaged.</summary>
    public static Bundle? Open(string? path)
    {
        var bundle = new Bundle();
        try
        {
            if (Directory.Exists(path))
                bundle.AddFolder(path);
            else if (path is not null && (Disk.Read(path) ?? Disk.Read(path + ".zip")) is { } zip)
                bundle.AddZip(zip);
            else
                return null;
        }
        catch (Exception e) when (IsDamage(e))
        {
            Log.Warn($"The bundle {path} is damaged: {e.Message}");
            return null;
        }
        bundle._names.Sort(StringComparer.Ordinal);
        return bundle;
    }

    public bool Contains(string name) => _readers.ContainsKey(name);

    /// <summary>An asset's bytes; null when it is missing or damaged.</summary>
    public byte[]? ReadBytes(string name)
    {
        try
        {
            return _readers.GetValueOrDefault(name)?.Invoke();
        }
        catch (Exception e) when (IsDamage(e))
        {
            Log.Warn($"The bundled asset {name} is damaged: {e.Message}");
            return null;
        }
    }

    public string? ReadText(string name) => Disk.ToText(ReadBytes(name));

    private static byte[] Extract(ZipArchiveEntry entry)
    {
        if (entry.Length is < 0 or > MaxAssetBytes)
            throw new InvalidDataException("It is too large.");

        var bytes = new byte[entry.Length];
        lock (entry.Archive)
        {
            using var stream = entry.Open();
            stream.ReadExactly(bytes);
        }
        return bytes;
    }

    private static bool IsDamage(Exception e) => e is InvalidDataException || Disk.IsFileError(e);

    private void AddFolder(string folder)
    {
        foreach (var file in Directory.GetFiles(folder))
            Add(Path.GetFileName(file), () => Disk.Read(file));
    }

    private void AddZip(byte[] zip)
    {
        foreach (var entry in new ZipArchive(new MemoryStream(zip)).Entries)
            Add(entry.FullName, () => Extract(entry));
    }

    private void Add(string name, Func<byte[]?> read)
    {
        _names.Add(name);
        _readers[name] = read;
        _readers.TryAdd(Path.ChangeExtension(name, null), read);
    }
}
