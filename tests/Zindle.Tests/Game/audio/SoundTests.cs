/*
 * Checks when music and effects can be heard, by mixing real samples and looking for any that are
 * not zero. The first test switches both by hand and around an ad. The second starts the game with
 * defaults taken from a cohort or from a country's parameters, and compares them with a choice the
 * player has stored.
 */
using System.Text.Json.Nodes;
using Zindle.Tests.Support;

namespace Zindle.Tests;

public class SoundTests
{
    [Fact]
    public void Music_is_silent_during_an_ad_and_when_switched_off_and_effects_follow_their_own_switch()
    {
        using var install = new Install().AtLevel(5);
        install.Play(game =>
        {
            game.ReachStartScreen();
            Assert.True(IsAudible());
            // The order matters: the last pass leaves the music off, so the sound heard in the
            // next loop can only be the effect.
            foreach (var musicOn in new[] { true, false })
            {
                GlobalGameData.MusicEnabled = musicOn;
                game.Until(() => AdsManager.AdIsReady(PlacementId.Hint, true));
                AdsManager.ShowAd(PlacementId.Hint, null);
                Assert.False(IsAudible());
                game.WatchAd();
                game.Frames(2);
                Assert.Equal(musicOn, IsAudible());
            }
            foreach (var soundsOn in new[] { true, false })
            {
                GlobalGameData.SoundsEnabled = soundsOn;
                SoundsController.PlaySound(SoundTypes.SuccessPair);
                Assert.Equal(soundsOn, IsAudible());
            }
        });
    }

    [Theory]
    [InlineData("cohort", null)]
    [InlineData("country", null)]
    [InlineData("cohort", 1)]
    [InlineData("country", 1)]
    public void Settings_never_switched_follow_the_cohort_and_the_country_and_a_players_choice_wins(string source, int? stored)
    {
        // The country case rewrites the sample of this very path and serves it from the local
        // server.
        const string CountryParameters = "geoconfigs/nz/2027.01.15/GameConfig.json";
        using var server = new LoopbackServer(LoopbackServer.SampleFolder);
        using var install = new Install().AtLevel(5).Store("corvenna_music_on", stored).Store("corvenna_sounds_on", stored);
        if (source == "cohort")
        {
            // All users fall into the cohort, and the values ending in _B switch both settings
            // off.
            install.Config(("CohortAllTypes_UsersPercentage", 100), ("CohortMainParamsCount", 1),
                ("SoundAndMusic.MusicEnabledByDefault_B", 0), ("SoundAndMusic.SoundsEnabledByDefault_B", 0));
        }
        else
        {
            // Path.Combine drops what precedes a rooted part, so the first character of
            // ContentBase is cut off to keep SampleFolder in the path.
            var sample = Path.Combine(LoopbackServer.SampleFolder, LoopbackServer.ContentBase[1..], CountryParameters);
            var parameters = JsonNode.Parse(File.ReadAllText(sample))!;
            parameters["SoundAndMusic"] = new JsonObject { ["MusicEnabledByDefault"] = 0, ["SoundsEnabledByDefault"] = 0 };
            server.ServeContent(CountryParameters, Reply.Text(parameters.ToJsonString()));
            install.Settings.ContentHost = server.Host;
            install.Store("savedata_countrycode", "nz");
        }
        install.Play(game =>
        {
            if (source == "country")
                WatchedServer.StartWithCountryCheck(game);
            game.ReachStartScreen();
            // Measured before the effect is played, so this value speaks for the music alone.
            var musicAudible = IsAudible();
            SoundsController.PlaySound(SoundTypes.SuccessPair);
            // A null stored value compares as false, which is the expected result when the
            // defaults switch everything off.
            var on = stored == 1;
            Assert.Equal((on, on, on, on), (GlobalGameData.MusicEnabled, GlobalGameData.SoundsEnabled, musicAudible, IsAudible()));
        });
    }

    // Listens to the second half of 0.4 s, past any fade and any button's click.
    private static bool IsAudible()
    {
        // Multiplying first keeps the integer arithmetic right, since 2 / 5 alone would be 0. At a
        // rate of 48,000 this gives 19,200 samples, of which the last 9,600 are checked.
        var samples = new float[AudioMixer.SampleRate * 2 / 5];
        AudioMixer.Mix(samples);
        return samples[(samples.Length / 2)..].Any(sample => sample != 0);
    }
}
