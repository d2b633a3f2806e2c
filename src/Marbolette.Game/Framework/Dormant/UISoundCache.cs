namespace Marbolette.Game.Framework.Dormant;

/// <summary>Clips for widgets, by path. Nothing calls it.</summary>
public static class UISoundCache
{
    public static SoundClip? FetchSound(string path)
    {
        SoundClip? sound = null;
        AssetManager.LoadResource<SoundClip>(path, clip => sound = clip, isAysnc: false);
        return sound;
    }
}
