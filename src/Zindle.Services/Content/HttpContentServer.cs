namespace Zindle.Services;

/// <summary>
/// HTTPS to a host, or plain HTTP when that is this machine; a redirect is held to the same rule. With no host a
/// request fails at once.
/// </summary>
public sealed class HttpContentServer : IContentServer
{
    public const int LargestFile = 8 * 1024 * 1024;

    /// <summary>Enough for a host that moved and a CDN's own hop; more is a loop or a mistake.</summary>
    public const int MostRedirects = 3;

    private readonly Lazy<HttpClient>? client;

    public HttpContentServer(string host)
    {
        var isLocal = Uri.TryCreate($"http://{host}", UriKind.Absolute, out var address) && address.IsLoopback;
        Origin = $"{(isLocal ? Uri.UriSchemeHttp : Uri.UriSchemeHttps)}://{host}";
        if (host.Length > 0)
        {
            client = new(() => new HttpClient(new SocketsHttpHandler { UseProxy = !isLocal, AllowAutoRedirect = false })
            {
                Timeout = Timeout,
                MaxResponseContentBufferSize = LargestFile,
            });
        }
    }

    public string Origin { get; }

    /// <summary>For a whole request, the body included.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(20);

    public void Get(string address, Action<Download> answer)
    {
        if (client is null)
            answer(Download.Absent("no content host is set"));
        else
            FetchAndAnswer().Forget();

        async Task FetchAndAnswer() => answer(await Task.Run(() => Fetch(client.Value, address, Timeout)));
    }

    /// <summary>
    /// Whether a redirect from one address may lead to another: plain HTTP never leaves this machine, and a host
    /// elsewhere never leads into it.
    /// </summary>
    public static bool MayRedirect(Uri from, Uri to) => IsThisMachine(to)
        ? IsThisMachine(from) && (to.Scheme == Uri.UriSchemeHttps || to.Scheme == Uri.UriSchemeHttp)
        : to.Scheme == Uri.UriSchemeHttps;

    // The addresses that stand for every interface reach this machine as its loopback names do.
    private static bool IsThisMachine(Uri address) => address.IsLoopback
        || System.Net.IPAddress.TryParse(address.DnsSafeHost, out var ip) && (ip.Equals(System.Net.IPAddress.Any) || ip.Equals(System.Net.IPAddress.IPv6Any));

    private static async Task<Download> Fetch(HttpClient client, string address, TimeSpan timeout)
    {
        try
        {
            // The timeout holds for the whole way, the redirects included.
            using var whole = new CancellationTokenSource(timeout);
            var from = new Uri(address, UriKind.Absolute);
            for (var hops = 0; ; hops++)
            {
                using var response = await client.GetAsync(from, whole.Token);
                if (!IsRedirect(response.StatusCode) || response.Headers.Location is not { } location)
                {
                    return response.IsSuccessStatusCode
                        ? new Download(await response.Content.ReadAsByteArrayAsync(whole.Token))
                        : new Download(null, $"HTTP {(int)response.StatusCode}");
                }
                var to = new Uri(from, location);
                if (hops == MostRedirects)
                    return new Download(null, $"more than {MostRedirects} redirects");
                if (!MayRedirect(from, to))
                    return new Download(null, $"a redirect to {to.Scheme}://{to.Authority}, which is neither HTTPS nor this machine");
                from = to;
            }
        }
        catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException
            or InvalidOperationException or UriFormatException)
        {
            return new Download(null, error.Message);
        }
    }

    private static bool IsRedirect(System.Net.HttpStatusCode status) => (int)status is 301 or 302 or 303 or 307 or 308;
}
