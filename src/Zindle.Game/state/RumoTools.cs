/*
 * Answers questions about the device, such as its locale, screen shape and installed packages, and
 * formats times and plural forms. An exception from the operating system's locale or package query
 * becomes empty codes or false instead of reaching the caller. GetCurRatio keeps the first result
 * of NearestRatio in curRatio.
 */
namespace rumotools;

public sealed record DeviceLanguageData(string LangCode, string RegionCode, string ScriptCode);

/// <summary>Facts about the device, and small formats that several modules share.</summary>
public static class RumoTools
{
    /// <summary>
    /// NearestRatio takes the entry at the smallest distance, so a screen beyond the last one still
    /// gets a class: 2400 by 1080 is 2.222 and falls to 2.166, RATIO_19_5_X_9.
    /// </summary>
    private static readonly (float Ratio, RatioTypes Type)[] Ratios =
    [
        (1.333f, RatioTypes.RATIO_4_X_3),
        (1.5f, RatioTypes.RATIO_3_X_2),
        (1.666f, RatioTypes.RATIO_5_X_3),
        (1.777f, RatioTypes.RATIO_16_X_9),
        (1.95f, RatioTypes.RATIO_19_5_X_10),
        (2.0f, RatioTypes.RATIO_18_X_9),
        (2.055f, RatioTypes.RATIO_18_5_X_9),
        (2.077f, RatioTypes.RATIO_18_7_X_9),
        (2.111f, RatioTypes.RATIO_19_X_9),
        (2.144f, RatioTypes.RATIO_19_3_X_9),
        (2.166f, RatioTypes.RATIO_19_5_X_9),
    ];

    /// <summary>
    /// None is the enum's zero and has no entry in the table, so it can mark a ratio not yet
    /// decided.
    /// </summary>
    private static RatioTypes curRatio;

    public static DeviceLanguageData GetAndroidDeviceLanguageData()
    {
        try
        {
            var (language, script, region) = Outside.OperatingSystem.Locale;
            Log.Info($"[RumoTools::GetAndroidDeviceLanguageData ] langCode:{language}; regionCode:{region}; scriptCode:{script}");
            // Locale gives the script before the region, the record takes it after; all are
            // strings, so a swap would compile.
            return new DeviceLanguageData(language, region, script);
        }
        catch (Exception error)
        {
            Log.Error($"Get Android Lang Data Error:{error.Message}");
            return new DeviceLanguageData("", "", "");
        }
    }

    /// <summary>The class nearest to the screen's height over its width.</summary>
    public static RatioTypes NearestRatio() => Ratios.MinBy(entry => Math.Abs(entry.Ratio - (float)Screen.Height / Screen.Width)).Type;

    /// <summary>The screen's class, decided once per run.</summary>
    public static RatioTypes GetCurRatio()
    {
        if (curRatio == RatioTypes.None)
            curRatio = NearestRatio();
        return curRatio;
    }

    public static bool CheckRectContainsPoint(Vector2 _screenPoint, SceneObject _checkedRT) => _checkedRT.Contains(_screenPoint);

    /// <summary>
    /// False can also mean that the query failed.
    /// </summary>
    public static bool CheckIfAndroidPackageExists(string packageIDName)
    {
        var exists = IsInstalled(packageIDName);
        Log.Info($"RumoTools::CheckIfAndroidPackageExists: package '{packageIDName}' {(exists ? "exists" : "not exists")} on device");
        return exists;
    }

    /// <summary>
    /// Without days, they are folded into the hours: 1 day 2 hours gives 26:00:00. D2 is a minimum
    /// width, so 100 hours shows three digits.
    /// </summary>
    public static string FormatTimeSpan(TimeSpan dt, bool withoutDays) => withoutDays
        ? FormattableString.Invariant($"{dt.Days * 24 + dt.Hours:D2}:{dt.Minutes:D2}:{dt.Seconds:D2}")
        : FormattableString.Invariant($"{dt.Days:D2}:{dt.Hours:D2}:{dt.Minutes:D2}:{dt.Seconds:D2}");

    /// <summary>
    /// Rounds to whole milliseconds, after which the format cuts the fraction: without days,
    /// 59.9996 gives 00:01:00, but 59.6 gives 00:00:59.
    /// </summary>
    public static string FormatSecsToTime(double secs, bool withoutDays) =>
        FormatTimeSpan(TimeSpan.FromMilliseconds(Math.Round(secs * 1000, MidpointRounding.AwayFromZero)), withoutDays);

    /// <summary>Which of three plural forms, 1 to 3, goes with the number.</summary>
    public static int GetDeclensionForAllDigit(int needVal) => needVal is >= 11 and <= 19 ? 3 : Math.Abs(needVal % 10) switch
    {
        1 => 1,
        2 or 3 or 4 => 2,
        _ => 3,
    };

    private static bool IsInstalled(string packageId)
    {
        try
        {
            return Outside.OperatingSystem.IsInstalled(packageId);
        }
        catch (Exception)
        {
            // Some systems report a missing package as an error.
            return false;
        }
    }
}
