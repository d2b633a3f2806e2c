using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Marbolette.Game.Data;

/// <summary>Signs API requests for the gateway through which one region reaches the content service.</summary>
public static partial class AliyunUtil
{
    private const string Accept = "application/json";
    private const string ContentType = "application/x-www-form-urlencoded";

    /// <summary>The player is in that region.</summary>
    public static bool useAliyun => ThirdSDK.inst.GetCurFixedCountryCode() == "CN";

    public static bool IsUrlRequireHeader(string url) => GlobalDef.useAliyun && url.Contains(GamePath.API_ROOT_URL);

    public static Dictionary<string, string> Url2Headers(string url) => GenHaderDict(false, Url2Sign(url));

    /// <summary>The signature of a GET of the URL.</summary>
    /// <exception cref="ArgumentException">The query repeats a key.</exception>
    public static string Url2Sign(string url)
    {
        var query = string.Join('&', FetchParamsInUrl(url)
            .OrderBy(entry => entry.Key, StringComparer.Ordinal)
            .Select(entry => entry.Value == "" ? entry.Key : $"{entry.Key}={entry.Value}"));
        var resource = query == "" ? FetchApiUrlPath(url) : $"{FetchApiUrlPath(url)}?{query}";

        // The empty lines stand for Content-MD5 and Date, which are not sent.
        var signed = Encoding.UTF8.GetBytes($"GET\n{Accept}\n\n{ContentType}\n\n{resource}");
        return Convert.ToBase64String(HMACSHA256.HashData(Encoding.UTF8.GetBytes(Settings.Current.Content.AppSecret), signed));
    }

    /// <summary>The headers of a request or, with <paramref name="use4Sign"/>, only those that its signature covers.</summary>
    public static Dictionary<string, string> GenHaderDict(bool use4Sign, string sign)
    {
        var headers = new Dictionary<string, string> { ["Accept"] = Accept, ["Content-Type"] = ContentType };
        if (!use4Sign)
        {
            headers["X-Ca-SignatureMethod"] = "HmacSHA256";
            headers["X-Ca-Key"] = Settings.Current.Content.AppKey;
        }
        if (sign != "")
            headers["X-Ca-Signature"] = sign;
        return headers;
    }

    public static string FetchApiUrlPath(string url) => url.Replace(GamePath.API_ROOT_URL, "").Split('?')[0];

    /// <summary>The query's keys and values, unescaped.</summary>
    public static Dictionary<string, string> FetchParamsInUrl(string url) => QueryEntry().Matches(url).ToDictionary(
        entry => Uri.UnescapeDataString(entry.Groups[2].Value),
        entry => Uri.UnescapeDataString(entry.Groups[3].Value));

    [GeneratedRegex(@"[\?&](([^&=]+)=([^&=#]*))")]
    private static partial Regex QueryEntry();
}
