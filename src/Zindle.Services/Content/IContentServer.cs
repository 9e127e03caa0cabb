namespace Zindle.Services;

/// <summary>A file's bytes, or none and the reason.</summary>
public sealed record Download(byte[]? Bytes, string Error = "")
{
    /// <summary>Nothing went wrong: there was no server to ask, or no copy to read.</summary>
    public bool IsAbsent { get; private init; }

    public static Download Absent(string reason) => new(null, reason) { IsAbsent = true };
}

public interface IContentServer
{
    /// <summary>The scheme and host that the server's addresses begin with.</summary>
    string Origin { get; }

    /// <summary>Makes one attempt and answers once, on the main thread.</summary>
    void Get(string address, Action<Download> answer);
}

public static partial class Outside
{
    public static IContentServer ContentServer { get => field ??= new HttpContentServer(Settings.ContentHost); set; }
}
