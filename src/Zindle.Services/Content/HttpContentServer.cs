namespace Zindle.Services;

/// <summary>HTTPS to a host, or plain HTTP when that is this machine. With no host a request fails at once.</summary>
public sealed class HttpContentServer : IContentServer
{
    public const int LargestFile = 8 * 1024 * 1024;

    private readonly Lazy<HttpClient>? client;

    public HttpContentServer(string host)
    {
        var isLocal = Uri.TryCreate($"http://{host}", UriKind.Absolute, out var address) && address.IsLoopback;
        Origin = $"{(isLocal ? Uri.UriSchemeHttp : Uri.UriSchemeHttps)}://{host}";
        if (host.Length > 0)
        {
            client = new(() => new HttpClient(new SocketsHttpHandler { UseProxy = !isLocal })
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

        async Task FetchAndAnswer() => answer(await Task.Run(() => Fetch(client.Value, address)));
    }

    private static async Task<Download> Fetch(HttpClient client, string address)
    {
        try
        {
            using var response = await client.GetAsync(address);
            return response.IsSuccessStatusCode
                ? new Download(await response.Content.ReadAsByteArrayAsync())
                : new Download(null, $"HTTP {(int)response.StatusCode}");
        }
        catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException
            or InvalidOperationException or UriFormatException)
        {
            return new Download(null, error.Message);
        }
    }
}
