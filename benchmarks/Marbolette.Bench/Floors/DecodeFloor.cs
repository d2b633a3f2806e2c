namespace Marbolette.Bench;

/// <summary>One decode of a catalogue picture, from its file's bytes to pixels.</summary>
internal static class DecodeFloor
{
    public static Samples Measure(byte[] file, int times)
    {
        var samples = new Samples();
        for (var i = 0; i < times; i++)
        {
            var start = Stopwatch.GetTimestamp();
            using var pixels = SKBitmap.Decode(file);
            samples.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return samples;
    }
}
