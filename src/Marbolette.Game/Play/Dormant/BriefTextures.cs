namespace Marbolette.Game.Play.Dormant;

/// <summary>Icons from the bundle of brief icons, decoded once each. Nothing loads that bundle, so none is found.</summary>
public static class BriefTextures
{
    private static readonly Dictionary<string, Texture> _cache = [];

    /// <summary>The icon of that name from the brief bundle, or null.</summary>
    public static Texture? GetBriefTex2d(this TexPool pool, string name)
    {
        if (_cache.TryGetValue(name, out var cached))
            return cached;
        if (Texture.Decode(pool.briefBundle?.ReadBytes(name)) is not { } texture)
            return null;
        _cache[name] = texture;
        return texture;
    }
}
