using System.Collections;

namespace Marbolette.Game.Data;

/// <summary>One running download of the pool.</summary>
internal sealed class ClusterLoader(string url)
{
    private WebRequest? _loader;

    public string Url => url;

    public float Progress => _loader?.Progress ?? 0;

    /// <summary>The body; null when the download failed.</summary>
    public byte[]? bytes => _loader?.Bytes;

    public string text => _loader?.Text ?? "";

    /// <summary>A URL as it may be logged: its query holds the user's token.</summary>
    public static string WithoutQuery(string url) => url.Split('?')[0];

    /// <summary>Downloads and reports back, in a later frame and whatever goes wrong.</summary>
    public IEnumerator Run(Func<string, Dictionary<string, string>?> headersOf, Action<ClusterLoader> onLoad)
    {
        Guard.Run(() => _loader = WebRequest.Get(url, headersOf(url)));
        do
            yield return null;
        while (_loader is { IsDone: false });

        if (_loader?.Error is { } error)
            Log.Warn($"Could not download {WithoutQuery(url)}: {error}");
        onLoad(this);
    }
}
