/*
 * Tests the animated time and star counters as single components in a bare engine. Each test
 * creates the text objects first, because the static animation calls and the values in
 * GlobalGameData act on them. The driver then waits to chosen moments and reads what is displayed.
 */
using corvenna.game.gameplay;

namespace Zindle.Tests;

public class CounterTests
{
    [Fact]
    public void The_counters_run_down_and_up_without_touching_the_game_state()
    {
        using var install = new Install();
        install.RunEngine(game =>
        {
            Scenes.Root.Child<TimerText>();
            Scenes.Root.Child<StarsScoreText>();
            (string Time, string Stars) Shown() => (game.TextOf(nameof(TimerText)), game.TextOf(nameof(StarsScoreText)));
            (GlobalGameData.Timer, GlobalGameData.StarsScore) = (244, 40);
            Assert.Equal(("4:04", "40"), Shown());

            TimerText.AnimateDecrease(1);
            StarsScoreText.AnimateDecrease(1);
            game.Wait(0.5);
            // The countdown slows towards its end: at half time a quarter is left, so 244 gives 61
            // s, or 1:01, and 40 gives 10.
            Assert.Equal(("1:01", "10"), Shown());

            // The count-up takes over from the number that is shown.
            var counted = Wait.For(done => StarsScoreText.AnimateIncrease(50, 1, done));
            game.Wait(0.5);
            // The same easing covers three quarters of the way from 10 to 50, which is 40.
            // Starting from the stored score of 40 would show more.
            Assert.Equal((("0:00", "40"), 1.2f), (Shown(), StarsScoreText.GetText().Object.Scale));
            game.Wait(0.65);
            // The count ends after 1 s, but at 1.15 s the callback is still due; it comes by 1.25
            // s, with the scale back at 1.
            Assert.False(counted.IsOver);
            game.Wait(0.1);
            Assert.Equal((true, "50", 1), (counted.IsOver, Shown().Stars, StarsScoreText.GetText().Object.Scale));
            Assert.Equal((244, 40), (GlobalGameData.Timer, GlobalGameData.StarsScore));
        });
    }

    [Fact]
    public void The_star_glows_only_when_the_score_grows()
    {
        using var install = new Install();
        install.RunEngine(game =>
        {
            Scenes.Root.Child<StarsScoreText>();
            foreach (var (score, glow) in new[] { (15, 1f), (0, 0f) })
            {
                GlobalGameData.StarsScore = score;
                game.Wait(0.1);
                Assert.Equal(glow, StarsScoreText.GetIcon().Get<Image>()!.Glow, tolerance: 0.01f);
                // Lets the first glow fade, or the check after the drop to 0 would read its
                // remainder.
                game.Wait(0.6);
            }
        });
    }
}
