namespace Marbolette.Engine;

/// <summary>Plays one looping track and any number of overlapping effects, under one mute switch.</summary>
public sealed class SoundChannel
{
    public MixerGroup? Group { get; set; }

    /// <summary>A muted channel plays on unheard, so its track is further along when it is heard again.</summary>
    public bool Muted { get; set; }

    public bool Paused { get; private set; }

    /// <summary>The clip that is looping, or null.</summary>
    public SoundClip? Track { get; private set; }

    internal float Gain => Muted ? 0 : Group?.Volume ?? 1;

    /// <summary>Stops what the channel plays, and loops the clip from its start.</summary>
    public void Loop(SoundClip clip, float volume = 1)
    {
        Stop();
        Track = clip;
        Mixer.Start(new Voice(this, clip, volume, loops: true));
    }

    /// <summary>Plays the clip once, over whatever else is playing.</summary>
    public void PlayOnce(SoundClip clip, float volume = 1) => Mixer.Start(new Voice(this, clip, volume, loops: false));

    public void Stop()
    {
        Mixer.Stop(this);
        Track = null;
        Paused = false;
    }

    public void Pause() => Paused = true;

    public void Resume() => Paused = false;
}
