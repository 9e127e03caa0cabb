using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Zindle.Desktop;

/// <summary>The real machine. Links and notifications go to the system as plain values, never through a command line of ours.</summary>
internal sealed partial class DesktopSystem(DeviceLocale? chosenLocale, string graphics) : IOperatingSystem
{
    private readonly Lock notifying = new();

    public DeviceLocale Locale => field ??= Locales.Readable(chosenLocale ?? Locales.OfSystem(), Fonts.CanShow);
    public Hardware Hardware => field ??= HardwareProbe.Read(graphics);
    public bool HasVibrator => false;

    public void Vibrate(int milliseconds) { }

    public bool IsInstalled(string packageId) => InstalledApplications.Contains(packageId);

    public void OpenInBrowser(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"[DesktopSystem] No browser opened {address}: {SDL_GetError()}");
    }

    public bool ShowNotification(string title, string text)
    {
        lock (notifying)
            return SDL_RequestNotificationPermission() && SDL_ShowNotification(title, text, image: 0, actions: 0, actionCount: 0) != 0;
    }

    // The packaged SDL has these two, but its C# binding does not declare them yet.
    [LibraryImport("SDL3")]
    [return: MarshalAs(UnmanagedType.U1)]
    private static partial bool SDL_RequestNotificationPermission();

    [LibraryImport("SDL3", StringMarshalling = StringMarshalling.Utf8)]
    private static partial uint SDL_ShowNotification(string title, string text, nint image, nint actions, int actionCount);
}
