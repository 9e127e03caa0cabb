/*
 * Checks how far HttpContentServer follows redirects and which addresses it takes for this
 * machine. Get starts a download and turns its callback into a task; the tests then read the bytes
 * or the error text. Two loopback servers play the two ends of a redirect, and a replaced Dialer
 * can make one of them look like a remote host. The rules are also tested directly, through
 * MayRedirect and IsThisMachine, without any network traffic.
 */
using System.Net;
using System.Net.NetworkInformation;
using Zindle.Tests.Support;

namespace Zindle.Tests.Services;

public sealed class ContentServerTests : IDisposable
{
    private readonly LoopbackServer server = new();
    private readonly LoopbackServer elsewhere = new();

    public void Dispose()
    {
        server.Dispose();
        elsewhere.Dispose();
    }

    // Where the first address sends the client, and what arrives in the end.
    [Theory]
    [InlineData("/moved", "moved")]
    [InlineData("http://ELSEWHERE/file", "elsewhere")]
    [InlineData("http://192.0.2.1/file", "neither HTTPS nor this machine")]
    [InlineData("http://example.org/file", "neither HTTPS nor this machine")]
    [InlineData("ftp://ELSEWHERE/file", "neither HTTPS nor this machine")]
    [InlineData("file:///etc/passwd", "neither HTTPS nor this machine")]
    [InlineData("/loop", "more than 3 redirects")]
    public async Task A_redirect_is_followed_only_as_far_as_a_first_address_could_go(string location, string expected)
    {
        // The first case takes two hops, from /start over /moved to /moved/again, with differing
        // status codes. /loop points to itself, so nothing but the redirect limit ends it.
        server.Serve("/start", Reply.Redirect(location.Replace("ELSEWHERE", elsewhere.Host, StringComparison.Ordinal)))
            .Serve("/moved", Reply.Redirect("/moved/again", 301))
            .Serve("/moved/again", Reply.Text("moved"))
            .Serve("/loop", Reply.Redirect("/loop", 307));
        elsewhere.Serve("/file", Reply.Text("elsewhere"));

        var download = await Get(server.Address + "start");

        // A finished download has bytes and a failed one an error, so one expected text serves
        // both outcomes.
        Assert.Contains(expected, download.Bytes is { } bytes ? System.Text.Encoding.UTF8.GetString(bytes) : download.Error);
        // The first request comes on top of the redirects: a limit of 3 allows /start and three
        // more.
        Assert.True(server.Requests.Count <= 1 + HttpContentServer.MostRedirects);
    }

    /// <summary>
    /// The direction matters: a remote host may not lead here, while this machine may lead to a
    /// remote HTTPS address.
    /// </summary>
    [Fact]
    public void Plain_http_is_never_reached_from_a_host_elsewhere()
    {
        var (remote, local) = (new Uri("https://cdn.example.org/a"), new Uri("http://127.0.0.1:8000/a"));
        Assert.False(HttpContentServer.MayRedirect(remote, local));
        Assert.True(HttpContentServer.MayRedirect(local, new Uri("https://cdn.example.org/b")));
    }

    // This machine is reached under its loopback names and under the addresses that stand for every interface.
    [Theory]
    [InlineData("https://cdn.example.org/a", "https://127.0.0.1:8443/a", false)]
    [InlineData("https://cdn.example.org/a", "https://localhost/a", false)]
    [InlineData("https://cdn.example.org/a", "https://[::1]/a", false)]
    [InlineData("https://cdn.example.org/a", "https://0.0.0.0:8443/a", false)]
    [InlineData("https://cdn.example.org/a", "https://[::]/a", false)]
    [InlineData("https://cdn.example.org/a", "https://cdn2.example.org/a", true)]
    [InlineData("http://127.0.0.1:8000/a", "https://127.0.0.1:8443/a", true)]
    [InlineData("http://127.0.0.1:8000/a", "http://localhost:8001/a", true)]
    [InlineData("http://127.0.0.1:8000/a", "http://cdn.example.org/a", false)]
    public void Only_this_machine_leads_to_this_machine(string from, string to, bool followed) =>
        Assert.Equal(followed, HttpContentServer.MayRedirect(new Uri(from), new Uri(to)));

    // The first hop reaches a host elsewhere; where it sends the client, and what comes of it. HERE is this machine's
    // server, AWAY the one elsewhere, MACHINE this machine's own name; cdn.test lies elsewhere when first looked up and
    // here later. A host elsewhere may still lead on to another, which is tried and happens to refuse the connection.
    [Theory]
    [InlineData("https://127.0.0.1:HERE/file", "from a host elsewhere to https://127.0.0.1")]
    [InlineData("https://[::ffff:0.0.0.0]:HERE/file", "which is this machine")]
    [InlineData("https://localhost.:HERE/file", "which is this machine")]
    [InlineData("https://zindle.localhost:HERE/file", "which is this machine")]
    [InlineData("https://MACHINE:HERE/file", "which is this machine")]
    [InlineData("https://cdn.test:HERE/file", "which is this machine")]
    [InlineData("https://far.test:AWAY/file", "refused")]
    public async Task A_host_elsewhere_never_leads_into_this_machine(string location, string expected)
    {
        elsewhere.Serve("/start", Reply.Redirect(location.Replace("HERE", Port(server), StringComparison.Ordinal)
            .Replace("AWAY", Port(elsewhere), StringComparison.Ordinal)
            .Replace("MACHINE", Dns.GetHostName(), StringComparison.Ordinal)));
        // Both addresses come from a range reserved for documentation, so they belong to no real
        // host. The first is dialled as loopback below, the second is refused.
        var (far, beyond) = (IPAddress.Parse("203.0.113.7"), IPAddress.Parse("203.0.113.9"));
        // Counts the lookups of cdn.test: the first answers with the remote address and later ones
        // with loopback, so a check that relied on the first answer would miss the change.
        var lookups = 0;
        // The first function resolves names, the second opens connections. Dialling far really
        // connects to loopback on the same port, so the client believes it talks to a remote host
        // while the local server answers. Other names and addresses take the default route.
        var network = new Dialer(
            (host, token) => host switch
            {
                "cdn.test" => new([Interlocked.Increment(ref lookups) == 1 ? far : IPAddress.Loopback]),
                "far.test" => new([beyond]),
                _ => Dialer.Default.Resolve(host, token),
            },
            (endpoint, token) => endpoint.Address.Equals(beyond)
                ? throw new System.Net.Sockets.SocketException((int)System.Net.Sockets.SocketError.ConnectionRefused)
                : Dialer.Default.Connect(endpoint.Address.Equals(far) ? new(IPAddress.Loopback, endpoint.Port) : endpoint, token));

        var download = await Get($"http://cdn.test:{Port(elsewhere)}/start", network);

        Assert.Contains(expected, download.Error);
        // The error text shows which rule stopped the download; the empty list shows that no
        // request arrived at this machine's server.
        Assert.Empty(server.Requests);
    }

    /// <summary>
    /// Built at run time, so the number of cases depends on the network interfaces of the machine.
    /// </summary>
    public static TheoryData<string, bool> Addresses()
    {
        // The rows mark the edges of the ranges: fe80::/10 ends with febf, so febf::1 counts and
        // fec0::1 does not. An IPv4 address mapped into IPv6 is judged by the IPv4 address inside
        // it.
        var rows = new TheoryData<string, bool>
        {
            { "127.0.0.1", true }, { "127.3.2.1", true }, { "::1", true }, { "0.0.0.0", true }, { "::", true },
            { "::ffff:127.0.0.1", true }, { "::ffff:0.0.0.0", true }, { "169.254.169.254", true }, { "fe80::1", true },
            { "febf::1", true }, { "203.0.113.7", false }, { "::ffff:203.0.113.7", false }, { "2001:db8::1", false },
            { "fec0::1", false },
        };
        // Rows are compared as text, so the fixed ones must be written the way IPAddress prints
        // them, or a duplicate would slip through.
        var fixedRows = rows.Select(row => (string)row[0]).ToHashSet();
        foreach (var own in NetworkInterface.GetAllNetworkInterfaces().SelectMany(face => face.GetIPProperties().UnicastAddresses))
        {
            // The loopback addresses are rows already, and a row twice would be one test run once.
            if (fixedRows.Add(own.Address.ToString()))
                rows.Add(own.Address.ToString(), true);
        }
        return rows;
    }

    // Besides the loopback and link-local ranges, every address of the machine's own interfaces.
    [Theory]
    [MemberData(nameof(Addresses))]
    public void A_connection_to_these_addresses_reaches_this_machine(string address, bool here) =>
        Assert.Equal(here, HttpContentServer.IsThisMachine(IPAddress.Parse(address)));

    private static string Port(LoopbackServer server) => new Uri(server.Address).Port.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private Task<Download> Get(string address, Dialer? network = null)
    {
        // Continuations run asynchronously so that the rest of the test does not execute inside
        // the client's callback. SetResult throws if the client answers a second time.
        var answer = new TaskCompletionSource<Download>(TaskCreationOptions.RunContinuationsAsynchronously);
        new HttpContentServer(server.Host) { Dialer = network ?? Dialer.Default }.Get(address, answer.SetResult);
        return answer.Task;
    }
}
