using System.Globalization;

namespace corvenna;

/// <summary>Every text on screen, by key, in the device's language.</summary>
public static class LocalizationManager
{
    private static readonly LocaleIDsManager s_LocaleIdsmanager = new();
    private static Dictionary<string, string> language_file_keys = [];
    private static Dictionary<string, string> language_file_default_keys = [];
    private static bool sLoaded;

    public static string DeviceLanguageCode => Locale.GetDeviceLanguageCode();
    public static string DeviceRegionCode => Locale.GetDeviceRegionCode();
    public static string DeviceScriptCode => Locale.GetDeviceScriptCode();
    public static string SelectedLanguageFileName => Locale.GetLocalizationFileName();
    public static bool GDPRRTLIsActive => Locale.GDPRRTLIsActive();

    /// <summary>The screens' texts run from the right: a right-to-left language whose own texts are shown, not only its consent.</summary>
    public static bool TextsReadRightToLeft => Locale.GDPRRTLIsActive() && !Locale.GDPRLocaOnly();

    private static LocaleIDsManager Locale
    {
        get
        {
            Init();
            return s_LocaleIdsmanager;
        }
    }

    /// <summary>Loads the texts unless that has happened; the first lookup does so too.</summary>
    public static void Init()
    {
        if (sLoaded)
            return;
        sLoaded = true;
        var selected = ReadFile(SelectedLanguageFileName);
        var defaultName = Locale.GetLocalizationFileNameDefault();
        language_file_default_keys = (SelectedLanguageFileName == defaultName ? selected : ReadFile(defaultName)) ?? [];
        language_file_keys = selected ?? language_file_default_keys;
        if (selected is null)
            Locale.SelectDefault();
        Fonts.Language = FontLanguage(SelectedLanguageFileName);
        Log.Info($"[LocalizationManager inited] DeviceLangCode:{DeviceLanguageCode}; DeviceRegionCode:{DeviceRegionCode}; "
            + $"DeviceScriptCode:{DeviceScriptCode}; LoadedFile:{SelectedLanguageFileName}");
    }

    /// <summary><paramref name="useArabFixer"/> changes nothing here: the text renderer joins Arabic letters itself.</summary>
    public static string GetLoca(string needKey, bool useArabFixer = false)
    {
        var ownText = !Locale.GDPRLocaOnly()
            || (needKey.Contains("gdpr", StringComparison.OrdinalIgnoreCase) && language_file_keys.ContainsKey(needKey));
        var text = (ownText ? language_file_keys : language_file_default_keys).GetValueOrDefault(needKey);
        return string.IsNullOrEmpty(text) ? $"key_not_found: {needKey}" : text;
    }

    /// <summary>The key's text with its {0}, {1}, … filled in.</summary>
    public static string Format(string key, params object[] args) => string.Format(CultureInfo.InvariantCulture, GetLoca(key), args);

    private static Dictionary<string, string>? ReadFile(string fileName)
    {
        var text = PackagedJson.Text($"loca/main/{fileName}");
        Log.Info($"got json loca:{text}");
        if (Json.Parse<LocaKeys>(text) is { } file)
            return file.Keys.DistinctBy(entry => entry.key).ToDictionary(entry => entry.key, entry => entry.value);
        Log.Error($"[LocalizationManager::Init] The texts of {fileName} are missing or unreadable");
        return null;
    }

    // Files are named language_region, except the Chinese ones, where the script decides how characters are drawn.
    private static string FontLanguage(string fileName) =>
        fileName.StartsWith("zh_", StringComparison.Ordinal) ? fileName.Replace('_', '-') : fileName.Split('_')[0];
}
