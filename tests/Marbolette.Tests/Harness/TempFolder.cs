namespace Marbolette.Tests.Harness;

/// <summary>A new empty folder that is deleted, with all in it, when disposed.</summary>
public sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("marbolette-").FullName;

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
