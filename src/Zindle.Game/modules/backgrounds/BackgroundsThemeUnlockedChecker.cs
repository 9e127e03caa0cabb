/*
 * Looks for a theme that unlocks at exactly the current level and, if there is one, shows its
 * popup and then, on request, the selector. The caller's callback runs on each path: at once when
 * there is nothing to announce, otherwise after the last popup has closed.
 */
using static corvenna.modules.backgrounds.NewBackgroundThemeUnlockedScreen;

namespace corvenna.modules.backgrounds;

/// <summary>Announces the theme that the new level has unlocked, if any.</summary>
public static class BackgroundsThemeUnlockedChecker
{
    public static void CheckThemeUnlocked(Action complete)
    {
        if (GlobalGameData.BackgroundThemes_Active
            && BackgroundsManager.GetBackThemeUnlockedAtLevel(GlobalGameData.level) is { Exists: true } theme)
            Coroutiner.Start(Announce(theme.ID, complete));
        else
            complete();
    }

    private static IEnumerator Announce(int id, Action complete)
    {
        var button = Wait.For<BtnTypes>(done => Show(unlockedByAd: false, id, done));
        yield return button;
        // Close skips the selector; the current theme stays as it was.
        if (button.Result == BtnTypes.Go)
            yield return Wait.For(SelectBackgroundScreen.Show);
        complete();
    }
}
