/*
 * Stands in for the phone and its network during a playtest. Requests from the game are added to
 * lists that a script can read afterwards, and the settable properties decide what the game is
 * told in return.
 */
namespace Zindle.Playtest;

/// <summary>An operating system and a network that do nothing but remember what was asked of them.</summary>
public sealed class TestSystem(DeviceLocale locale) : IOperatingSystem, INetworkProbe
{
    public DeviceLocale Locale => locale;
    public Hardware Hardware { get; } = new(4096, "Test GPU", "Test CPU", 4, 2000);
    public bool HasVibrator => true;

    /// <summary>What the next network probe finds.</summary>
    public bool Online { get; set; } = true;

    public bool CanNotify { get; set; } = true;
    public List<int> Vibrations { get; } = [];
    public List<string> OpenedLinks { get; } = [];
    public List<(string Title, string Text)> Notifications { get; } = [];
    public HashSet<string> InstalledPackages { get; } = [];

    public void Vibrate(int milliseconds) => Vibrations.Add(milliseconds);

    public bool IsInstalled(string packageId) => InstalledPackages.Contains(packageId);

    public void OpenInBrowser(Uri address) => OpenedLinks.Add(address.AbsoluteUri);

    public bool ShowNotification(string title, string text)
    {
        // A List breaks under concurrent writers, so callers on different threads take turns here,
        // using the list itself as the lock.
        lock (Notifications)
        {
            if (CanNotify)
                Notifications.Add((title, text));
        }
        return CanNotify;
    }

    /// <summary>
    /// Online is read when the posted call runs, so a change made after the question still decides
    /// the answer.
    /// </summary>
    void INetworkProbe.Check(Action<bool> answer) => MainThread.Post(() => answer(Online));
}
