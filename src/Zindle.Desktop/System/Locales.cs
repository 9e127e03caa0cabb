using static SDL.SDL3;

namespace Zindle.Desktop;

internal static class Locales
{
    private static readonly DeviceLocale English = new("en", "", "");

    /// <summary>Letters of each script other than Latin, and the languages written in it.</summary>
    private static readonly (string Letters, string[] Languages)[] Scripts =
    [
        ("жя", ["ru", "uk", "be", "bg", "sr", "mk", "kk", "ky", "mn", "tg"]),
        ("λω", ["el"]),
        ("عب", ["ar", "fa", "ur", "ps"]),
        ("אש", ["he", "iw", "yi"]),
        ("中文", ["zh"]),
        ("あア語", ["ja"]),
        ("한글", ["ko"]),
        ("ไท", ["th"]),
        ("हि", ["hi", "mr", "ne"]),
        ("বা", ["bn"]),
        ("தம", ["ta"]),
        ("ქა", ["ka"]),
        ("հա", ["hy"]),
        ("ệư", ["vi"]),
    ];

    public static unsafe DeviceLocale OfSystem()
    {
        using var preferred = SDL_GetPreferredLocales();
        return preferred is { Count: > 0 }
            ? DeviceLocale.Parse($"{PtrToStringUTF8(preferred[0].language)}-{PtrToStringUTF8(preferred[0].country)}") ?? English
            : English;
    }

    /// <summary>The locale, or English in its region where its texts would show as empty boxes.</summary>
    public static DeviceLocale Readable(DeviceLocale locale, Func<string, bool> canShow) =>
        Scripts.Any(script => script.Languages.Contains(locale.Language) && !canShow(script.Letters))
            ? English with { Region = locale.Region }
            : locale;
}
