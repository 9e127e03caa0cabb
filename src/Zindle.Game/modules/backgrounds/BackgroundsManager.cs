namespace corvenna.modules.backgrounds;

/// <summary>The themes, which of them the player has unlocked, and the chosen one.</summary>
public static class BackgroundsManager
{
    private const string ListResource = "BackgroundsSets";
    private const string CurrentKey = "savedata_background_theme";
    private const string ShownKey = "savedata_background_shown";
    private const string ThemesFolder = "themes";

    public const string DefaultBackdrop = "themes/meadow";

    private static BackgroundsSet? sBackSets;

    public static event Action<int>? OnBackgroundThemeChangedEvent;

    /// <summary>A stored theme that is no longer in the list gives the first.</summary>
    public static int CurrentBackgroundID => Math.Max(0, GetBackInfo(Preferences.GetInt(CurrentKey)).ID);

    public static int BacksCount => GetSet().ElemsList.Count;

    /// <summary>The picture behind the game: the current theme's, or the default one while themes are off or it cannot be loaded.</summary>
    public static Sprite CurrentBackdrop => Resources.LoadSprite(
        GlobalGameData.BackgroundThemes_Active && ThemeTemplate.Load(CurrentBackgroundID) is { } theme ? theme.Picture : DefaultBackdrop);

    /// <summary>
    /// The picture that the game showed behind itself in the last run, for the loading screen, which comes before the
    /// data that chooses the theme is read. The default one when none is stored or the stored name is no theme's picture.
    /// </summary>
    public static Sprite LastShownBackdrop => Resources.LoadSprite(
        Preferences.GetString(ShownKey) is var name && name == $"{ThemesFolder}/{Path.GetFileName(name)}"
        // A theme's picture has its template beside it, which the pictures that drift over a theme lack.
        && Resources.FindFile(name + ".svg") is not null && Resources.FindFile(name + ".json") is not null ? name : DefaultBackdrop);

    /// <summary>Remembers the picture behind the game for the next run's loading screen.</summary>
    public static void RememberShown(Sprite picture)
    {
        if (Preferences.GetString(ShownKey) == picture.Name)
            return;
        Preferences.SetString(ShownKey, picture.Name);
        Preferences.Save();
    }

    public static BackgroundsSet GetSet() => sBackSets ??= PackagedJson.Load<BackgroundsSet>(ListResource, nameof(BackgroundsSet)) ?? new();

    public static BackgroundData GetBackInfo(int id) => GetSet().ElemsList.ElementAtOrDefault(id) is { } theme
        ? new(id, theme.ResourcesPrefabPath, theme.UnlockedAtlevel, theme.IsRewarded, IsRewardedBackgroundUnlocked(id), theme.IsLive)
        : BackgroundData.Missing;

    public static BackgroundData GetBackThemeUnlockedAtLevel(int level) =>
        GetBackInfo(GetSet().ElemsList.FindIndex(theme => !theme.IsRewarded && theme.UnlockedAtlevel == level));

    public static bool IsRewardedBackgroundUnlocked(int id) => Preferences.GetInt(UnlockKey(id)) == 1;

    public static void SetNewBackground(int id)
    {
        Preferences.SetInt(CurrentKey, id);
        Preferences.Save();
        OnBackgroundThemeChangedEvent?.Invoke(id);
    }

    public static void UnlockRewardedBackground(int id)
    {
        Preferences.SetInt(UnlockKey(id), 1);
        Preferences.Save();
    }

    private static string UnlockKey(int id) => FormattableString.Invariant($"savedata_backgroundforad_unlocked_{id}");
}
