/*
 * Checks what the hint button shows on a running level: its refill badge or stock, the rolling
 * number, and the idle animation. Each test sets the configuration before Play, because the level
 * is built from it, and then reads the button's state frame by frame or after a wait.
 */
using System.Globalization;
using static Zindle.Tests.Levels;

namespace Zindle.Tests;

public class BoosterButtonTests
{
    private const string Hint = "Boosters/Hint";

    /// <summary>
    /// Modes 0 and 4 mark an empty stock with the ad badge and mode 3 with the plus. With 3 in
    /// stock, mode 0 shows only the count.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, false)]
    [InlineData(4, 0, true, false)]
    [InlineData(3, 0, false, true)]
    [InlineData(0, 3, false, false)]
    public void An_empty_stock_shows_how_it_is_refilled(int mode, int stock, bool adBadge, bool plus)
    {
        using var install = With().WithStocks(stock).Config(("HintForInAppOrAdsLogic", mode));
        install.Play(game =>
        {
            game.ReachLevel();
            var shown = (game.IsShown($"{Hint}/AdBadge"), game.IsShown($"{Hint}/plus"), game.IsShown($"{Hint}/Count"));
            Assert.Equal((adBadge, plus, stock > 0), shown);
            // Without a network only a stocked booster can be pressed: an empty one has nothing to refill it.
            game.SetOnline(false);
            Assert.Equal(stock > 0, game.CanTap(Hint));
        });
    }

    [Fact]
    public void The_number_rolls_up_and_ends_on_the_stock_that_came_last()
    {
        using var install = With();
        install.Play(game =>
        {
            game.ReachLevel();
            UIManager.GetBoosterHintBtn().IncreaseCountAnim(3, 30);
            // Set while the number is still rolling towards 30. The roll must not write its old
            // target over the 40.
            GlobalGameData.BoosterHintCount = 40;
            game.Wait(0.12);
            // Strictly between 3 and 30, which proves that the number is in motion and has not
            // jumped to the end.
            Assert.InRange(int.Parse(game.TextOf(Hint), CultureInfo.InvariantCulture), 4, 29);
            game.Wait(0.2);
            Assert.Equal("40", game.TextOf(Hint));
        });
    }

    [Theory]
    [InlineData(0, 1.1, false)]
    [InlineData(1, 1.2, true)]
    [InlineData(2, 1, false)]
    public void The_hint_button_calls_an_idle_player_and_comes_to_rest(int animType, double largest, bool shines)
    {
        using var install = With().Config(("HintButtonIdleAnim.AnimType", animType));
        install.Play(game =>
        {
            game.ReachLevel();
            var button = UIManager.GetBoosterHintBtn();
            button.IdleAnim();
            // The scale starts from 0, so the maximum comes from measured frames even in mode 2,
            // where the button stays at 1.
            var (scale, shone) = (0f, false);
            for (var frame = 0; frame < 120; frame++, game.Frame())
                (scale, shone) = (Math.Max(scale, button.Object.Scale), shone || game.IsShown($"{Hint}/Shine"));
            // Rounding removes the float error, as 1.1f is slightly more than 1.1 once it is a
            // double.
            Assert.Equal((largest, shines), (Math.Round(scale, 2), shone));
            Assert.Equal((1, false), (button.Object.Scale, game.IsShown($"{Hint}/Shine")));
        });
    }
}
