using Marbolette.Engine;

namespace Marbolette.UI;

/// <summary>The sounds of buttons and transitions.</summary>
public static class UISound
{
    private static readonly Dictionary<string, SoundClip?> _clips = [];

    /// <summary>Mute it to silence the interface.</summary>
    public static SoundChannel Channel { get; } = new();

    /// <summary>What every button plays.</summary>
    public static SoundClip? Click { get; set; }

    public static void PlayClick() => Play(Click);

    /// <summary>Plays a sound of the resources.</summary>
    public static void Play(string path)
    {
        if (!_clips.TryGetValue(path, out var clip))
            _clips[path] = clip = Resources.Load(path, bytes => SoundClip.FromWav(path, bytes));
        Play(clip);
    }

    private static void Play(SoundClip? clip)
    {
        if (clip is not null)
            Channel.PlayOnce(clip, 1);
    }
}
