using System.Text;

namespace Marbolette.Game.Data;

/// <summary>Loads built-in texts and sound clips, at once or across frames. A clip is decoded only once.</summary>
public static class AssetManager
{
    private static readonly Dictionary<string, SoundClip> _clips = [];

    /// <summary>Calls back with the resource, a <see cref="string"/> or a <see cref="SoundClip"/>, or with null.</summary>
    public static void LoadResource<T>(string url, Action<T?> callback, bool isAysnc)
        where T : class
    {
        if (isAysnc)
        {
            var held = _clips.GetValueOrDefault(url) as T;
            Jobs.Run(() => held ?? Read<T>(url)).Then(Deliver);
        }
        else
        {
            Deliver(_clips.GetValueOrDefault(url) as T ?? Read<T>(url));
        }

        void Deliver(T? asset)
        {
            if (asset is null)
                Log.Warn($"Failed to load resource   {url}");
            else if (asset is SoundClip clip)
                _clips[url] = clip;
            callback(asset);
        }
    }

    public static void LoadResource<T>(string url, Action<T?, string> callback, bool isAysnc)
        where T : class =>
        LoadResource<T>(url, asset => callback(asset, url), isAysnc);

    private static T? Read<T>(string url)
        where T : class
    {
        if (typeof(T) == typeof(SoundClip))
            return Resources.Read(url, file => SoundClip.FromWav(url, file)) as T;
        return Resources.ReadBytes(url) is { } bytes ? (T)(object)Encoding.UTF8.GetString(bytes) : null;
    }
}
