namespace Marbolette.Tests.Faults;

/// <summary>Seeded harm to stored bytes and to the answers of a server.</summary>
internal static class Vandalism
{
    /// <summary>Cuts the bytes short or changes one. Changing a digit mostly leaves the text well-formed, and wrong.</summary>
    public static byte[] Bytes(byte[] bytes, Random random)
    {
        if (bytes.Length == 0)
            return bytes;
        var at = random.Next(bytes.Length);
        var digits = Enumerable.Range(0, bytes.Length).Where(i => char.IsAsciiDigit((char)bytes[i])).ToArray();
        switch (random.Next(3))
        {
            case 0:
                return bytes[..at];
            case 1 when digits.Length > 0:
                bytes[digits[random.Next(digits.Length)]] = "-019"u8[random.Next(4)];
                return bytes;
            default:
                bytes[at] = (byte)random.Next(256);
                return bytes;
        }
    }

    /// <summary>Damages every answer that passes, or only those whose address contains a text.</summary>
    public sealed class Vandal(HttpMessageHandler service, int seed = 1, string? only = null) : DelegatingHandler(service)
    {
        private readonly Random _random = new(seed);

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
        {
            var response = await base.SendAsync(request, token);
            if (only is null || request.RequestUri!.AbsoluteUri.Contains(only, StringComparison.Ordinal))
            {
                var bytes = await response.Content.ReadAsByteArrayAsync(token);
                lock (_random)
                    bytes = Bytes(bytes, _random);
                response.Content = new ByteArrayContent(bytes);
            }
            return response;
        }
    }
}
