/*
 * Writes a section's files and remembers their paths, from which the Oven makes the stamp and
 * finds the stale files of the bake before. The JSON and PNG writers encode in memory and go
 * through Write, which alone touches the disk and records a path. ForEach bakes in parallel, so
 * the record and the progress count are kept in thread-safe ways.
 */
using System.Collections.Concurrent;
using System.Text.Encodings.Web;
using System.Text.Json;
using SkiaSharp;

namespace Marbolette.Bake.Baking;

/// <summary>Where one section writes its files, from any thread. Paths are relative to the baked folder.</summary>
internal sealed class BakeOutput(string folder, Action<string> report)
{
    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly ConcurrentBag<string> _written = [];

    /// <summary>
    /// Sorted because the bag keeps no useful order and threads finish in a different order each
    /// time.
    /// </summary>
    public IEnumerable<string> Written => _written.Order(StringComparer.Ordinal);

    public string FullPath(string path) => Path.Combine(folder, path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var target = FullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.WriteAllBytes(target, bytes);
        _written.Add(path);
    }

    public void WriteJson<T>(string path, T value) => Write(path, JsonSerializer.SerializeToUtf8Bytes(value, Json));

    public void WritePng(string path, SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        Write(path, data.Span);
    }

    /// <summary>Bakes the items on all cores, and reports each one as it is finished.</summary>
    public void ForEach<T>(IReadOnlyList<T> items, Func<T, string> name, Action<T> bake)
    {
        var done = 0;
        // Without buffering a worker takes one item at a time, so a slow item does not hold back
        // others already handed to the same worker.
        var oneAtATime = Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, item =>
        {
            bake(item);
            report($"{Interlocked.Increment(ref done)}/{items.Count} {name(item)}");
        });
    }
}
