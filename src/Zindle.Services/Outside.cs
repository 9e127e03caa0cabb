namespace Zindle.Services;

/// <summary>
/// Everything beyond the game. Each client is an interface whose local stand-in is made on first use;
/// a host or a test puts another in its place before the game starts.
/// </summary>
public static partial class Outside
{
    public static Settings Settings { get; private set; } = new();

    public static IOperatingSystem OperatingSystem
    {
        get => field ?? throw new InvalidOperationException("The host has not called Outside.Connect.");
        private set;
    }

    public static void Connect(Settings settings, IOperatingSystem system) => (Settings, OperatingSystem) = (settings, system);
}
