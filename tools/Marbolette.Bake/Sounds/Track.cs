namespace Marbolette.Bake.Sounds;

/// <summary>A sound being mixed. On a looping track, what runs past the end goes on at the start.</summary>
internal sealed class Track
{
    public const int Rate = 44100;

    /// <summary>The highest sample of a finished track, which leaves room for several to play at once.</summary>
    private const float Ceiling = 0.6f;

    /// <summary>The stretch over which the ear judges how loud a short sound is, in seconds.</summary>
    private const double LoudnessWindow = 0.1;

    private Track(double seconds, int channels, bool loops)
    {
        Channels = [.. Enumerable.Range(0, channels).Select(_ => new float[Samples(seconds)])];
        Loops = loops;
    }

    public float[][] Channels { get; }

    public bool Loops { get; }

    public int Length => Channels[0].Length;

    public static Track Effect(double seconds) => new(seconds, channels: 1, loops: false);

    public static Track Loop(double seconds) => new(seconds, channels: 2, loops: true);

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <param name="pan">From -1, left, to 1, right.</param>
    public Track Add(double time, float[] voice, double gain = 1, double pan = 0)
    {
        var start = Samples(time);
        var count = Loops ? voice.Length : Math.Min(voice.Length, Length - start);
        foreach (var (index, channel) in Channels.Index())
        {
            var level = (float)(gain * Math.Sqrt((1 + (index == 0 ? -pan : pan)) / 2));
            for (var i = 0; i < count; i++)
                channel[(start + i) % channel.Length] += voice[i] * level;
        }

        return this;
    }

    /// <summary>Brings the loudest moment to the given level, in decibels of full scale, as far as the ceiling allows.</summary>
    public Track Level(double decibels)
    {
        if (!Loops)
            FadeOut(Channels[0].AsSpan(Length * 4 / 5));

        var peak = Channels.Max(channel => channel.Max(Math.Abs));
        var gain = (float)Math.Min(Math.Pow(10, decibels / 20) / Channels.Max(Loudness), Ceiling / peak);
        foreach (var channel in Channels)
        {
            for (var i = 0; i < channel.Length; i++)
                channel[i] *= gain;
        }

        return this;
    }

    /// <summary>A WAV file of 16-bit samples.</summary>
    public byte[] ToWav()
    {
        var frameSize = Channels.Length * sizeof(short);
        using var stream = new MemoryStream();
        using var wav = new BinaryWriter(stream);
        wav.Write("RIFF"u8);
        wav.Write(36 + Length * frameSize);
        wav.Write("WAVEfmt "u8);
        wav.Write(16);
        wav.Write((short)1); // plain PCM
        wav.Write((short)Channels.Length);
        wav.Write(Rate);
        wav.Write(Rate * frameSize);
        wav.Write((short)frameSize);
        wav.Write((short)16);
        wav.Write("data"u8);
        wav.Write(Length * frameSize);
        for (var i = 0; i < Length; i++)
        {
            foreach (var channel in Channels)
                wav.Write((short)Math.Round(channel[i] * short.MaxValue));
        }

        return stream.ToArray();
    }

    private static double Loudness(float[] channel)
    {
        var window = Samples(LoudnessWindow);
        double energy = 0, loudest = 0;
        for (var i = 0; i < channel.Length; i++)
        {
            energy += channel[i] * channel[i] - (i < window ? 0 : channel[i - window] * channel[i - window]);
            loudest = Math.Max(loudest, energy);
        }

        return Math.Sqrt(loudest / window);
    }

    private static void FadeOut(Span<float> tail)
    {
        for (var i = 0; i < tail.Length; i++)
            tail[i] *= 1 - (i + 1f) / tail.Length;
    }
}
