/*
 * Collects the machine's memory, processor and graphics name into one Hardware value; Processor
 * supplies the name and speed as text, from the registry on Windows and from /proc/cpuinfo
 * elsewhere, and Read turns them into the final values.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Win32;
using static SDL.SDL3;

namespace Zindle.Desktop;

internal static class HardwareProbe
{
    private const string LinuxProcessors = "/proc/cpuinfo";
    private const string WindowsProcessor = @"HKEY_LOCAL_MACHINE\HARDWARE\DESCRIPTION\System\CentralProcessor\0";

    /// <summary>Where the system does not tell, the processor is named by its architecture and its speed is 0.</summary>
    public static Hardware Read(string graphics)
    {
        var (name, speed) = Processor();
        // A text of " 2893.202" gives 2893: leading space is allowed, and the invariant culture
        // reads the point whatever the system's language. Null gives 0.
        var megahertz = double.TryParse(speed, CultureInfo.InvariantCulture, out var number) ? (int)number : 0;
        var processor = name?.Trim() ?? RuntimeInformation.ProcessArchitecture.ToString();
        return new Hardware(SDL_GetSystemRAM(), graphics, processor, Environment.ProcessorCount, megahertz);
    }

    private static (string? Name, string? Megahertz) Processor()
    {
        if (OperatingSystem.IsWindows())
        {
            return (Registry.GetValue(WindowsProcessor, "ProcessorNameString", null)?.ToString(),
                Registry.GetValue(WindowsProcessor, "~MHz", null)?.ToString());
        }

        string[] lines = [];
        // A blank line ends the first processor's block, so reading stops there. Without the file
        // lines stays empty, and both values are null.
        if (File.Exists(LinuxProcessors))
            Disk.Try("read the processor's name", () => lines = [.. File.ReadLines(LinuxProcessors).TakeWhile(line => line.Length > 0)]);
        string? Value(string key) => Array.Find(lines, line => line.StartsWith(key, StringComparison.Ordinal))?.Split(':', 2)[^1];
        return (Value("model name"), Value("cpu MHz"));
    }
}
