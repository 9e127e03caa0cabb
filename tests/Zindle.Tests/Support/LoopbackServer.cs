using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zindle.Tests.Support;

/// <summary>What the server answers. <paramref name="Missing"/> bytes are promised and never sent, as when a connection breaks.</summary>
public sealed record Reply(byte[] Body, int Status = 200, int Missing = 0, string? Location = null)
{
    public static Reply Text(string text) => new(Encoding.UTF8.GetBytes(text));

    public static Reply Error(int status) => new([], status);

    public static Reply Redirect(string location, int status = 302) => new([], status, Location: location);
}

/// <summary>
/// A real HTTP server on a free local port. Scripted paths win over the served folder, and anything else is a 404.
/// It can be captured by a driver's script: its state is in shared collections, which both sides see.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>The folder on the content server that the game's paths are relative to.</summary>
    public const string ContentBase = "/corven_cdn/Zindle/StreamingAssets/Android/";

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, ConcurrentQueue<(byte[] Body, int Status, int Missing, string? Location)>> scripts = new();
    private readonly ConcurrentQueue<string> requests = new();
    private readonly ManualResetEventSlim answering = new(true);
    private readonly string? folder;

    public LoopbackServer(string? folder = null)
    {
        this.folder = folder;
        listener.Start();
        Host = listener.LocalEndpoint.ToString()!;
        _ = Task.Run(Listen);
    }

    /// <summary>The repository's sample tree for a content server.</summary>
    public static string SampleFolder
    {
        get
        {
            var root = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Combine(root.FullName, "Zindle.slnx")))
                root = root.Parent!;
            return Path.Combine(root.FullName, "samples", "content-server");
        }
    }

    /// <summary>Address and port, as the content host setting takes them.</summary>
    public string Host { get; }

    public string Address => $"http://{Host}/";

    /// <summary>Every request so far, such as "GET /index.json".</summary>
    public IReadOnlyList<string> Requests => [.. requests];

    /// <summary>Scripts a path, which starts with "/". The replies are given in turn, and the last one from then on.</summary>
    public LoopbackServer Serve(string path, params Reply[] replies)
    {
        scripts[path] = new(replies.Select(reply => (reply.Body, reply.Status, reply.Missing, reply.Location)));
        return this;
    }

    /// <summary>The same for a path under <see cref="ContentBase"/>.</summary>
    public LoopbackServer ServeContent(string file, params Reply[] replies) => Serve(ContentBase + file, replies);

    /// <summary>Keeps every request waiting until <see cref="Release"/>.</summary>
    public void Hold() => answering.Reset();

    public void Release() => answering.Set();

    /// <summary>From here on connections are refused.</summary>
    public void Dispose()
    {
        listener.Stop();
        Release();
    }

    private async Task Listen()
    {
        // Stopping the listener ends this with an exception that nobody needs.
        while (true)
        {
            var client = await listener.AcceptTcpClientAsync();
            _ = Task.Factory.StartNew(() => Answer(client), TaskCreationOptions.LongRunning);
        }
    }

    private void Answer(TcpClient client)
    {
        using var connection = client;
        using var stream = client.GetStream();
        using var reader = new StreamReader(stream, Encoding.ASCII);
        if (reader.ReadLine()?.Split(' ') is not [var method, var path, _])
            return;
        while (reader.ReadLine() is { Length: > 0 })
            continue;
        requests.Enqueue($"{method} {path}");
        answering.Wait();

        var (body, status, missing, location) = ReplyTo(path);
        var moved = location is null ? "" : $"Location: {location}\r\n";
        var head = $"HTTP/1.1 {status} Reply\r\n{moved}Content-Length: {body.Length + missing}\r\nConnection: close\r\n\r\n";
        stream.Write(Encoding.ASCII.GetBytes(head));
        if (method != "HEAD")
            stream.Write(body);
    }

    private (byte[] Body, int Status, int Missing, string? Location) ReplyTo(string path)
    {
        if (scripts.TryGetValue(path, out var replies))
            return replies.Count > 1 && replies.TryDequeue(out var next) ? next : replies.First();
        return folder is not null && File.Exists(folder + path) ? (File.ReadAllBytes(folder + path), 200, 0, null) : ([], 404, 0, null);
    }
}
