/*
 * Prepares an install with fixed ad settings, brings it to the start screen, starts ads and checks
 * the state they leave. A test builds the install with NewInstall and passes a script to
 * PlayAtStartScreen. Inside it, Show returns a list at once, and the result callback adds to that
 * list later, so the script must play the ad before reading it.
 */
namespace Zindle.Tests;

internal static class AdFixture
{
    public static Install NewInstall(int level = 20) => new Install().AtLevel(level).Config(
        ("AdShowIntervalInterstitial", 90), ("AdShowIntervalInterstitialByRewarded", 120), ("WatchAdsToEndPopup", 0),
        ("InterstitialsLevelStart", new
        {
            ADStartShowOnLevel_StartLevelStart = 5,
            ADStartShowOnLevel_GameRestart = 6,
            ADStartShowOnLevel_GameNextLevel = 7,
            ADStartShowOnLevel_PauseResumeRestart = 8,
        }));

    /// <summary>Plays from the start screen, where nothing else asks for ads.</summary>
    public static void PlayAtStartScreen(this Install install, Action<GameDriver> script) => install.Play(game =>
    {
        game.ReachStartScreen();
        script(game);
    });

    /// <summary>Starts a show and returns the list that its results go to.</summary>
    public static List<AdShowResTypes> Show(PlacementId placement)
    {
        var results = new List<AdShowResTypes>();
        AdsManager.ShowAd(placement, results.Add);
        return results;
    }

    public static void AssertNothingIsLeftBehind(this GameDriver game)
    {
        // Half a second passes first, so the state is read after closing work has had time to run.
        game.Wait(0.5);
        Assert.Equal((1, false, false), (Time.Scale, AdsManager.NowShow, GlobalGameData.Pause));
        Assert.True(game.CanTap("StartPauseScreenV2/Play"));
    }
}
