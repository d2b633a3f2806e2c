namespace Marbolette.Engine;

/// <summary>One playing of a clip.</summary>
internal sealed class Voice(SoundChannel channel, SoundClip clip, float volume, bool loops)
{
    private const float SampleScale = 1f / 32768;

    private int _position;

    public SoundChannel Channel => channel;

    public SoundClip Clip => clip;

    public bool Loops => loops;

    /// <summary>Adds the clip's next stretch to a stereo buffer. False once the clip has ended.</summary>
    public bool AddTo(Span<float> output)
    {
        if (channel.Paused)
            return true;

        var gain = volume * channel.Gain * SampleScale;
        while (output.Length >= Mixer.Channels && _position < clip.Frames)
        {
            var frames = Math.Min(output.Length / Mixer.Channels, clip.Frames - _position);
            if (gain != 0)
                AddFrames(output, frames, gain);

            output = output[(frames * Mixer.Channels)..];
            _position += frames;
            if (loops && _position == clip.Frames)
                _position = 0;
        }

        return _position < clip.Frames;
    }

    private void AddFrames(Span<float> output, int frames, float gain)
    {
        var step = clip.Channels;
        var samples = clip.Samples.AsSpan(_position * step, frames * step);
        for (var i = 0; i < frames; i++)
        {
            output[i * 2] += samples[i * step] * gain;
            output[i * 2 + 1] += samples[i * step + step - 1] * gain;
        }
    }
}
