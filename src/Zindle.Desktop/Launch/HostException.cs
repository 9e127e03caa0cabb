namespace Zindle.Desktop;

/// <summary>The game cannot run; the message is one line for the player.</summary>
internal class HostException(string message) : Exception(message);

/// <summary>A bad flag or settings file.</summary>
internal sealed class UsageException(string message) : HostException(message);
