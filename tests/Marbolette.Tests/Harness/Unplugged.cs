namespace Marbolette.Tests.Harness;

/// <summary>A network on which every request fails.</summary>
public sealed class Unplugged : HttpMessageHandler
{
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token) =>
        throw new HttpRequestException();
}
