/*
 * Intercepts HTTP requests and answers them from resources, without touching the network.
 * SendAsync lets other hosts through and turns the bytes from Answer into a 200 response, or a
 * null into a 404. Answer chooses by the first label of the host: API calls go to a new
 * ContentApi, while pictures and stories are looked up directly. Parsed catalogues are kept in
 * _catalogues and shared by later requests.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text;
using System.Web;

namespace Marbolette.Local;

/// <summary>
/// The content service, answered inside the process from the catalogue that ships with the game. It takes the requests
/// for hosts under ".invalid", which exist nowhere, and passes all others on.
/// </summary>
public sealed class LocalContentService(HttpMessageHandler network) : DelegatingHandler(network)
{
    private const string ApiPrefix = "v1/fetch_";
    private const string DefaultLanguage = "en_US";

    private readonly ConcurrentDictionary<string, ServiceCatalogue> _catalogues = new();

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (request.RequestUri is not { } uri || !uri.Host.EndsWith(".invalid", StringComparison.Ordinal))
            return base.SendAsync(request, cancellationToken);

        return Task.FromResult(Answer(uri) is { } body
            ? new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(body) }
            : new HttpResponseMessage(HttpStatusCode.NotFound));
    }

    private byte[]? Answer(Uri uri)
    {
        // Drops the leading slash, so "/v1/fetch_like" on an "api" host becomes "v1/fetch_like",
        // and AnswerApi then passes "like" to ContentApi.
        var path = Uri.UnescapeDataString(uri.AbsolutePath[1..]);
        return uri.Host.Split('.')[0] switch
        {
            "api" => Utf8(AnswerApi(path, uri.Query)),
            "pictures" => Resources.ReadBytes($"Content/Files/{path}"),
            "stories" when path.Split('/') is [var language, var id] => Utf8(CatalogueIn(language).stories.GetValueOrDefault(id)),
            _ => null,
        };
    }

    private string? AnswerApi(string path, string queryText)
    {
        if (!path.StartsWith(ApiPrefix, StringComparison.Ordinal))
            return null;

        var query = HttpUtility.ParseQueryString(queryText);
        var answer = new ContentApi(CatalogueIn(query["lang"]), query).Fetch(path[ApiPrefix.Length..]);
        return answer is null ? null : RecordJson.Write(answer);
    }

    /// <summary>
    /// The key is the resource path found, not the language, so all languages without a file of
    /// their own share the default catalogue. Parallel first requests may each parse the file, but
    /// one result is kept. A failed read throws and stores nothing, so the next request tries
    /// again.
    /// </summary>
    private ServiceCatalogue CatalogueIn(string? language) => _catalogues.GetOrAdd(
        Resources.Find($"Content/{language}.json") ?? Resources.Find($"Content/{DefaultLanguage}.json") ?? "",
        path => RecordJson.TryRead<ServiceCatalogue>(Disk.ToText(Disk.Read(path))) ?? throw new IOException("No catalogue."));

    /// <summary>
    /// Passes null on, which SendAsync turns into a 404.
    /// </summary>
    private static byte[]? Utf8(string? text) => text is null ? null : Encoding.UTF8.GetBytes(text);
}
