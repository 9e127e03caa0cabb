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

    // Listens to the second half of 0.4 s, past any fade and any button's click.
    private static bool IsAudible()
    {
        var samples = new float[AudioMixer.SampleRate * 2 / 5];
        AudioMixer.Mix(samples);
        return samples[(samples.Length / 2)..].Any(sample => sample != 0);
    }
}
