using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;

namespace Marbolette.Bake.Baking;

/// <summary>
/// Bakes the sections that are out of date. A section's stamp holds the digest of its sources and the names of its files;
/// it is voided before the first file is written and written after the last, so an interrupted bake is redone.
/// </summary>
internal sealed class Oven(string repository, string folder, TextWriter log)
{
    /// <summary>The tool's own sources, relative to the repository.</summary>
    public const string Tool = "tools/Marbolette.Bake";

    private const string Unfinished = "unfinished";
    private static readonly string[] SharedSources = [$"{Tool}/Baking"];

    /// <summary>Bakes the section unless it is up to date, and tells whether it did.</summary>
    public bool Bake(ISection section)
    {
        var stampPath = Path.Combine(folder, ".stamps", section.Name);
        var stamp = File.Exists(stampPath) ? File.ReadAllLines(stampPath) : [];
        var oldFiles = stamp.Skip(1).ToArray();
        var digest = Digest([.. SharedSources, .. section.Sources]);
        var output = new BakeOutput(folder, progress => log.WriteLine($"Baking {section.Name}: {progress}"));
        if (stamp.FirstOrDefault() == digest && oldFiles.All(file => File.Exists(output.FullPath(file))))
            return false;

        var watch = Stopwatch.StartNew();
        WriteStamp(stampPath, [Unfinished, .. oldFiles]);
        section.Bake(output);
        foreach (var stale in oldFiles.Except(output.Written).Select(output.FullPath).Where(File.Exists))
            File.Delete(stale);
        WriteStamp(stampPath, [digest, .. output.Written]);
        log.WriteLine($"Baked {section.Name} in {watch.Elapsed.TotalSeconds:0.0} s");
        return true;
    }

    private static void WriteStamp(string path, string[] lines)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllLines(path + ".new", lines);
        File.Move(path + ".new", path, overwrite: true);
    }

    private string Digest(IEnumerable<string> sources)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var files = sources
            .Select(source => Path.Combine(repository, source))
            .Where(Directory.Exists)
            .SelectMany(source => Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories));
        foreach (var file in files.Order(StringComparer.Ordinal))
        {
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetRelativePath(repository, file)));
            hash.AppendData(File.ReadAllBytes(file));
        }

        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }
}
