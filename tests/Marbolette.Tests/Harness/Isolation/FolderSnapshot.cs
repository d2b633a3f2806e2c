namespace Marbolette.Tests.Harness;

/// <summary>The files of a folder at one moment.</summary>
internal sealed class FolderSnapshot(string root)
{
    // The folder's lock file cannot be read while it is held.
    private readonly Dictionary<string, byte[]> _files =
        FilesIn(root).Where(path => Path.GetExtension(path) != ".lock").ToDictionary(path => path, ReadShared);

    public void Restore()
    {
        foreach (var path in FilesIn(root))
            File.Delete(path);
        foreach (var (path, content) in _files)
            File.WriteAllBytes(path, content);
    }

    private static string[] FilesIn(string folder) => Directory.GetFiles(folder, "*", SearchOption.AllDirectories);

    private static byte[] ReadShared(string path)
    {
        using var file = File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var content = new byte[file.Length];
        file.ReadExactly(content);
        return content;
    }
}
