namespace Marbolette.Game.Framework;

/// <summary>The short clips that play often. Each is null, and silent, until it has loaded.</summary>
public static class SoundCache
{
    public static SoundClip? click, sweep, vip;

    /// <summary>The flights of the vine's flowers.</summary>
    public static SoundClip? fly0, fly1, fly2, fly3;

    public static void Init()
    {
        Load(sweep, "Sound/switch", clip => sweep = clip);
        Load(vip, "Sound/vip", clip => vip = clip);
    }

    public static void InitInGameSound()
    {
        Load(fly0, "Sound/windflower", clip => fly0 = clip);
        Load(fly1, "Sound/windflower01", clip => fly1 = clip);
        Load(fly2, "Sound/windflower02", clip => fly2 = clip);
        Load(fly3, "Sound/windflower03", clip => fly3 = clip);
    }

    public static void Play(SoundClip? audio) => SoundTool.inst.PlaySoundEffect(audio);

    private static void Load(SoundClip? held, string path, Action<SoundClip?> keep)
    {
        if (held is null)
            AssetManager.LoadResource(path, keep, isAysnc: true);
    }
}
