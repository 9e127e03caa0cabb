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
        server.Serve("/start", Reply.Redirect(location.Replace("ELSEWHERE", elsewhere.Host, StringComparison.Ordinal)))
            .Serve("/moved", Reply.Redirect("/moved/again", 301))
            .Serve("/moved/again", Reply.Text("moved"))
            .Serve("/loop", Reply.Redirect("/loop", 307));
        elsewhere.Serve("/file", Reply.Text("elsewhere"));

        var download = await Get(server.Address + "start");

        Assert.Contains(expected, download.Bytes is { } bytes ? System.Text.Encoding.UTF8.GetString(bytes) : download.Error);
        Assert.True(server.Requests.Count <= 1 + HttpContentServer.MostRedirects);
    }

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

    private Task<Download> Get(string address)
    {
        var answer = new TaskCompletionSource<Download>(TaskCreationOptions.RunContinuationsAsynchronously);
        new HttpContentServer(server.Host).Get(address, answer.SetResult);
        return answer.Task;
    }
}
