/*
 * Gives a test its own temporary folder, with paths relative to it.
 */
namespace Marbolette.Bake.Tests;

/// <summary>A temporary folder that is removed with all it holds.</summary>
internal sealed class Scratch : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("marbolette-bake").FullName;

    public string this[string path] => Path.Combine(Root, path);

    public void Write(string path, string text)
    {
        // WriteAllText doesn't create missing folders, so the file's folder is made first.
        Directory.CreateDirectory(Path.GetDirectoryName(this[path])!);
        File.WriteAllText(this[path], text);
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
