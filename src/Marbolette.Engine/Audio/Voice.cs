/*
 * Keeps its own place in a clip, so one clip can play several times at once. Mixer calls AddTo
 * under its lock and drops the voice when that returns false. Samples are added to what other
 * voices wrote, so Mixer clears the buffer before and clamps it after.
 */
namespace Marbolette.Engine;

/// <summary>One playing of a clip.</summary>
internal sealed class Voice(SoundChannel channel, SoundClip clip, float volume, bool loops)
{
    private const float SampleScale = 1f / 32768;

    // How many frames of a clip not held in memory are read at a time.
    private const int FramesRead = 2048;

    private int _position;

    private short[]? _read;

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
            if (clip.Samples is null)
                frames = Math.Min(frames, FramesRead);
            // At zero gain the samples are neither read nor added, but the position still moves
            // on.
            if (gain != 0)
                AddFrames(output, frames, gain);

            output = output[(frames * Mixer.Channels)..];
            _position += frames;
            // Rewinding inside the loop lets a track's end and its start share one buffer, and
            // keeps the result below true for a looping clip that has any frames.
            if (loops && _position == clip.Frames)
                _position = 0;
        }

        return _position < clip.Frames;
    }

    private void AddFrames(Span<float> output, int frames, float gain)
    {
        var step = clip.Channels;
        Span<short> samples;
        if (clip.Samples is { } held)
        {
            samples = held.AsSpan(_position * step, frames * step);
        }
        else
        {
            samples = (_read ??= new short[FramesRead * Mixer.Channels]).AsSpan(0, frames * step);
            clip.ReadFromFile(_position, samples);
        }
        for (var i = 0; i < frames; i++)
        {
            output[i * 2] += samples[i * step] * gain;
            // For mono, step is 1 and both sides get the same sample; for stereo this is the
            // second of the pair.
            output[i * 2 + 1] += samples[i * step + step - 1] * gain;
        }
    }
}
