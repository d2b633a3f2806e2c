using SkiaSharp;

namespace Marbolette.Engine;

/// <summary>Decodes lazy textures on worker threads, two at a time, and hands the results over on the main thread.</summary>
internal sealed class DecodeQueue(Action<Texture, int, SKImage> deliver)
{
    private const int MaxWorkers = 2;

    private readonly TaskFactory _workers =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, MaxWorkers).ConcurrentScheduler);

    private readonly List<Job> _jobs = [];

    /// <summary>Starts a decode, unless one of this texture is under way.</summary>
    public void Request(Texture texture, EncodedImage encoded, int reduction)
    {
        foreach (var job in _jobs)
        {
            if (job.Texture == texture)
                return;
        }
        Start(texture, encoded, reduction);
    }

    /// <summary>Delivers the decodes that have ended, or waits for all. True when there was one.</summary>
    public bool Collect(bool wait)
    {
        var any = false;
        for (var i = _jobs.Count - 1; i >= 0; i--)
        {
            var job = _jobs[i];
            if (!wait && !job.Work.IsCompleted)
                continue;

            _jobs.RemoveAt(i);
            any = true;
            var image = job.Work.GetAwaiter().GetResult();
            if (job.Texture.Encoded is null)
                image?.Dispose();
            else
                deliver(job.Texture, job.Reduction, image ?? Blank(job.Texture));
        }
        return any;
    }

    private static SKImage Blank(Texture texture)
    {
        Log.Warn($"The picture '{texture.Name}' is damaged and stays blank");
        using var buffer = PixelBuffer.Color(1, 1, SKAlphaType.Premul);
        buffer.Bytes.Clear();
        return buffer.ToImage();
    }

    // A list that scrolls fast disposes textures whose turn has not come yet.
    private void Start(Texture texture, EncodedImage encoded, int reduction) =>
        _jobs.Add(new Job(texture, reduction, _workers.StartNew(() => texture.IsDisposed ? null : encoded.Decode(reduction))));

    private readonly record struct Job(Texture Texture, int Reduction, Task<SKImage?> Work);
}
