using System.Security.Cryptography;
using System.Text;

namespace Marbolette.Game.Data;

/// <summary>The last good answer to each request, in a file for each URL, so that the lobby works without a network.</summary>
public sealed class APICache
{
    private readonly Dictionary<string, string> _dictApiCache = [];

    private APICache()
    {
    }

    public static APICache inst { get; } = new();

    public static string Md5Sum(string strToEncrypt) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt)));

    /// <summary>The full path of a URL's file.</summary>
    public string Url2LocalPath(string url) => DataFolder.Locate(FileName(url))!;

    public bool HasKey(string url) => DataFolder.Exists(FileName(url));

    /// <summary>The answer; "" when there is none.</summary>
    public string GetString(string url) => _dictApiCache.GetValueOrDefault(url) ?? JigsawAssetUtil.ReadFromLocal(FileName(url));

    public void SetString(string url, string content)
    {
        // Most answers are the same as last time, and reading one costs less than flushing it to disk again.
        var isStored = JigsawAssetUtil.ReadFromLocal(FileName(url)) == content;
        _dictApiCache[url] = content;
        if (!isStored)
            JigsawAssetUtil.Save2Local(FileName(url), content);
    }

    /// <summary>Puts an answer that has turned out to be damaged out of the way.</summary>
    public void SetAside(string url)
    {
        _dictApiCache.Remove(url);
        DataFolder.SetAside(FileName(url));
    }

    private static string FileName(string url) => $"{GamePath.DATA_DIR}{Md5Sum(url)}.bmp";
}
