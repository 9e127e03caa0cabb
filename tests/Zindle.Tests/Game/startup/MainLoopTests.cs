namespace Zindle.Tests;

public class MainLoopTests
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    public void The_start_screen_comes_once_a_run_and_only_from_level_two(int level, int showings)
    {
        using var install = new Install().AtLevel(level).WithoutInterruptions();
        install.Play(game =>
        {
            var player = new Player(game);
            player.WinLevel(level + 1);
            Assert.Equal(showings, player.Taps.GetValueOrDefault("StartPauseScreenV2/Play"));
            Assert.Null(Scenes.Find<GamePrestartScreen>());
            game.Kill();
        });
        install.Play(game =>
        {
            game.ReachStartScreen();
            Assert.Equal(level + 2, GlobalGameData.level);
        });
    }

    [Fact]
    public void Coming_back_counts_a_session_only_after_twenty_minutes()
    {
        using var install = new Install().AtLevel(3);
        install.Play(game =>
        {
            game.ReachStartScreen();
            foreach (var (minutesAway, sessions) in new[] { (19, 1), (19, 1), (21, 2) })
            {
                game.SetFocus(false);
                game.JumpClock(TimeSpan.FromMinutes(minutesAway));
                game.SetFocus(true);
                Assert.Equal(sessions, GlobalGameData.SessionsCount);
            }
        });
    }
}
