/*
 * Checks the test harness itself: what survives a restart on the same install, and that errors
 * inside the game reach the test.
 */
namespace Zindle.Tests;

public class InstallTests
{
    [Fact]
    public void A_restart_keeps_what_was_saved_and_nothing_else()
    {
        using var install = new Install();
        var rolled = 0;
        install.RunEngine(game =>
        {
            Time.Scale = 0;
            Preferences.SetInt("saved", rolled = Dice.Range(1, 1000));
            Preferences.Save();
            Preferences.SetInt("unsaved", 1);
            game.Wait(2);
            game.Kill();
        });
        install.RunEngine(game =>
        {
            Assert.Equal(1, Time.Scale);
            // The default of -1 lies outside the rolled range, so a lost value cannot match by
            // chance.
            Assert.Equal(rolled, Preferences.GetInt("saved", -1));
            Assert.False(Preferences.HasKey("unsaved"));
            // The clock carries on across the restart, and the two seconds counted although the
            // time scale was 0.
            Assert.Equal(2, Clock.UtcNow.Second);
        });
    }

    [Fact]
    public void An_exception_in_the_game_fails_the_run()
    {
        using var install = new Install();
        var failure = Assert.Throws<InvalidOperationException>(() => install.RunEngine(game =>
        {
            new Sequence().Call(() => throw new ArithmeticException("deep in a callback"));
            game.Frames(2);
        }));
        // The harness throws its own exception type, so the original text has to survive in its
        // message.
        Assert.Contains("deep in a callback", failure.Message);
    }
}
