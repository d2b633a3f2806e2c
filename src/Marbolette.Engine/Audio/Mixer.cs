namespace Marbolette.Engine;

/// <summary>Sums all that is playing. The game starts sounds on the main thread; the host pulls the mix on its own.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    // With no sound device nothing pulls the mix, and effects would pile up for ever.
    private const int MaxVoices = 32;

    private static readonly Lock _lock = new();
    private static readonly List<Voice> _voices = [];

    /// <summary>Raised on the main thread when a clip starts on a channel that is not muted.</summary>
    public static event Action<SoundClip>? Played;

    /// <summary>Fills the buffer with the next samples, left and right in turn, between -1 and 1.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].AddTo(output))
                    _voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in output)
            sample = Math.Clamp(sample, -1, 1);
    }

    internal static void Start(Voice voice)
    {
        lock (_lock)
        {
            if (_voices.Count >= MaxVoices && _voices.Find(playing => !playing.Loops) is { } oldestEffect)
                _voices.Remove(oldestEffect);
            _voices.Add(voice);
        }

        if (!voice.Channel.Muted)
            Played?.Invoke(voice.Clip);
    }

    internal static void Stop(SoundChannel channel)
    {
        lock (_lock)
            _voices.RemoveAll(voice => voice.Channel == channel);
    }
}
