namespace Zindle.Services;

public interface INetworkProbe
{
    /// <summary>Asks once whether the network is reachable and answers on the main thread.</summary>
    void Check(Action<bool> answer);
}

public static partial class Outside
{
    public static INetworkProbe Probe { get => field ??= new HeadProbe(Settings.ProbeAddress); set; }
}

/// <summary>A HEAD request to an address; any error counts as offline. With no address the machine counts as online.</summary>
public sealed class HeadProbe(string address) : INetworkProbe
{
    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient { Timeout = TimeSpan.FromSeconds(5) });

    public void Check(Action<bool> answer)
    {
        if (address.Length == 0)
            answer(true);
        else
            AskAndAnswer(answer).Forget();
    }

    private async Task AskAndAnswer(Action<bool> answer) => answer(await Task.Run(Ask));

    private async Task<bool> Ask()
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Head, address);
            using var response = await Client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
            return (int)response.StatusCode < 400;
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or InvalidOperationException
            or UriFormatException or NotSupportedException)
        {
            return false;
        }
    }
}
