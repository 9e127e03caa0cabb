using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Zindle.Services;

/// <summary>
/// HTTPS to a host, or plain HTTP when that is this machine; a redirect is held to the same rule, and once a hop has
/// reached a host elsewhere, no later hop may connect to this machine, whatever its name. With no host a request fails
/// at once.
/// </summary>
public sealed class HttpContentServer : IContentServer
{
    public const int LargestFile = 8 * 1024 * 1024;

    /// <summary>Enough for a host that moved and a CDN's own hop; more is a loop or a mistake.</summary>
    public const int MostRedirects = 3;

    private readonly bool hasHost;

    public HttpContentServer(string host)
    {
        var isLocal = Uri.TryCreate($"http://{host}", UriKind.Absolute, out var address) && address.IsLoopback;
        Origin = $"{(isLocal ? Uri.UriSchemeHttp : Uri.UriSchemeHttps)}://{host}";
        hasHost = host.Length > 0;
    }

    public string Origin { get; }

    internal Dialer Dialer { get; init; } = Dialer.Default;

    /// <summary>For a whole request, the body included.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(20);

    public void Get(string address, Action<Download> answer)
    {
        if (!hasHost)
            answer(Download.Absent("no content host is set"));
        else
            FetchAndAnswer().Forget();

        async Task FetchAndAnswer() => answer(await Task.Run(() => Fetch(address)));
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
        || IPAddress.TryParse(address.DnsSafeHost, out var ip) && (ip.Equals(IPAddress.Any) || ip.Equals(IPAddress.IPv6Any));

    /// <summary>
    /// Whether an address is this machine's: loopback, unspecified, link-local or one of its interfaces' own, also
    /// when written as IPv4 inside IPv6.
    /// </summary>
    internal static bool IsThisMachine(IPAddress address)
    {
        address = Unmapped(address);
        var bytes = address.GetAddressBytes();
        var unspecified = address.AddressFamily == AddressFamily.InterNetwork ? bytes[0] == 0 : bytes.All(part => part == 0);
        return unspecified || IPAddress.IsLoopback(address) || address.IsIPv6LinkLocal || bytes is [169, 254, _, _]
            || OwnAddresses().Contains(address);
    }

    private static IPAddress Unmapped(IPAddress address) => address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;

    private static HashSet<IPAddress> OwnAddresses()
    {
        try
        {
            return [.. NetworkInterface.GetAllNetworkInterfaces()
                .SelectMany(face => face.GetIPProperties().UnicastAddresses, (_, unicast) => Unmapped(unicast.Address))];
        }
        catch (NetworkInformationException)
        {
            return [];
        }
    }

    private async Task<Download> Fetch(string address)
    {
        try
        {
            // The timeout holds for the whole way, the redirects included.
            using var whole = new CancellationTokenSource(Timeout);
            var from = new Uri(address, UriKind.Absolute);
            // The first address is the configured one, which may well be this machine.
            var mayReachThisMachine = true;
            for (var hops = 0; ; hops++)
            {
                var hop = new Hop(mayReachThisMachine, Dialer);
                using var client = hop.Client();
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
                {
                    return new Download(null, IsThisMachine(to) && !IsThisMachine(from)
                        ? IntoThisMachine(to)
                        : $"a redirect to {to.Scheme}://{to.Authority}, which is neither HTTPS nor this machine");
                }
                from = to;
                mayReachThisMachine = hop.ReachedThisMachine;
            }
        }
        catch (HttpRequestException error) when (error.InnerException is IntoThisMachineException refused)
        {
            return new Download(null, refused.Message);
        }
        catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException
            or InvalidOperationException or UriFormatException)
        {
            return new Download(null, error.Message);
        }
    }

    /// <summary>
    /// One hop's connection, made by a client of its own, so that what it may reach and what it reached belong to it
    /// alone: a shared pool could hand a connection opened for one request to another.
    /// </summary>
    private sealed class Hop(bool mayReachThisMachine, Dialer dialer)
    {
        public bool ReachedThisMachine { get; private set; }

        public HttpClient Client() => new(new SocketsHttpHandler
        {
            // A proxy would make the connection, and hide the address that the hop reaches.
            UseProxy = false,
            AllowAutoRedirect = false,
            ConnectCallback = Connect,
        })
        {
            // The whole way's own timeout ends the request.
            Timeout = System.Threading.Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = LargestFile,
        };

        // Looks the name up itself, so that the address judged is the one connected to; a name that resolves
        // elsewhere first and here later is judged by where it leads now.
        private async ValueTask<Stream> Connect(SocketsHttpConnectionContext context, CancellationToken token)
        {
            var addresses = Array.ConvertAll(await dialer.Resolve(context.DnsEndPoint.Host, token), Unmapped);
            var here = Array.ConvertAll(addresses, IsThisMachine);
            if (!mayReachThisMachine && here.Contains(true))
            {
                var to = context.InitialRequestMessage.RequestUri!;
                throw new IntoThisMachineException(IntoThisMachine(to));
            }

            SocketException? failure = null;
            for (var i = 0; i < addresses.Length; i++)
            {
                try
                {
                    var stream = await dialer.Connect(new IPEndPoint(addresses[i], context.DnsEndPoint.Port), token);
                    ReachedThisMachine = here[i];
                    return stream;
                }
                catch (SocketException error)
                {
                    failure = error;
                }
            }
            throw failure ?? new SocketException((int)SocketError.HostNotFound);
        }
    }

    private static string IntoThisMachine(Uri to) => $"a redirect from a host elsewhere to {to.Scheme}://{to.Authority}, which is this machine";

    private static bool IsRedirect(HttpStatusCode status) => (int)status is 301 or 302 or 303 or 307 or 308;

    private sealed class IntoThisMachineException(string message) : IOException(message);
}
