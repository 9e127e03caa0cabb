using System.Net;
using System.Net.Sockets;

namespace Zindle.Services;

/// <summary>
/// How the content server's names become addresses and addresses become connections. A test stands in a network of
/// its own, where a host elsewhere can be had without leaving the machine.
/// </summary>
internal sealed record Dialer(
    Func<string, CancellationToken, ValueTask<IPAddress[]>> Resolve,
    Func<IPEndPoint, CancellationToken, ValueTask<Stream>> Connect)
{
    public static Dialer Default { get; } = new(ResolveName, ConnectTo);

    // Names under localhost are this machine's whatever the resolver says, as browsers take them.
    private static async ValueTask<IPAddress[]> ResolveName(string host, CancellationToken token)
    {
        if (IPAddress.TryParse(host, out var literal))
            return [literal];
        var name = host.TrimEnd('.');
        if (name.Equals("localhost", StringComparison.OrdinalIgnoreCase)
            || name.EndsWith(".localhost", StringComparison.OrdinalIgnoreCase))
        {
            return [IPAddress.Loopback, IPAddress.IPv6Loopback];
        }
        return await Dns.GetHostAddressesAsync(host, token);
    }

    private static async ValueTask<Stream> ConnectTo(IPEndPoint endpoint, CancellationToken token)
    {
        var socket = new Socket(endpoint.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(endpoint, token);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
