namespace Marbolette.Tests.Harness;

/// <summary>A new empty folder that is deleted, with all in it, when disposed.</summary>
public sealed class TempFolder(string root) : IDisposable
{
    public TempFolder()
        : this(Directory.CreateTempSubdirectory("marbolette-").FullName)
    {
    }

    /// <summary>The folder: a new one, or one taken over from an earlier process.</summary>
    public string Root { get; } = root;

    public string PathOf(string name) => Path.Join(Root, name);

    /// <summary>Writes a file, making its folders, and returns its full path.</summary>
    public string Write(string name, byte[] content)
    {
        var path = PathOf(name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, content);
        return path;
    }

    public string Write(string name, string text) => Write(name, System.Text.Encoding.UTF8.GetBytes(text));

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
