/*
 * Checks when the game asks for a rating and what it does with the answer. One test wins a level
 * and taps through either popup design; the others call Show directly and take a callback that is
 * over at once as a sign that the player was not asked. Stored keys and clock jumps set the
 * conditions.
 */
using System.Globalization;

namespace Zindle.Tests;

public class RatePopupTests
{
    private const string NeverAgainKey = "corvenna_rate_game_dontshow_again";
    private const string LastShowingKey = "corvenna_rate_game_24hours_check";

    /// <summary>
    /// In the first design a tap on a star is the answer. The second waits for Rate and takes the
    /// last star tapped, so Star5 followed by Star2 counts as 2. Close counts as 0.
    /// </summary>
    [Theory]
    [InlineData(0, "Star3", 3, false)]
    [InlineData(0, "Star5", 5, true)]
    [InlineData(0, "Close", 0, false)]
    [InlineData(1, "Star5 Star2 Rate", 2, false)]
    [InlineData(1, "Star5 Rate", 5, true)]
    public void The_popup_after_a_win_reports_the_stars_and_only_five_lead_to_the_store(
        int secondDesign, string taps, int stars, bool store)
    {
        using var install = new Install().AtLevel(4).Level(4).WithoutInterruptions().Store(NeverAgainKey, null)
            .Config(("RatePopupShowLevel", 4), ("UseRatePopupVer2", secondDesign));
        install.Settings.StorePage = "https://example.org/store/{0}";
        install.Play(game =>
        {
            game.ReachLevel();
            game.ClearBoard();
            foreach (var button in taps.Split(' '))
                game.Tap(button);
            game.Until(() => game.CanTap("FinishScreenV2/Continue"));

            Assert.Equal(store ? ["https://example.org/store/" + App.Identifier] : [], game.Machine.OpenedLinks);
            // Closing without stars leaves the key unset, so the player may be asked again later.
            Assert.Equal(stars > 0, Preferences.HasKey(NeverAgainKey));
        });
        Assert.Equal($"{stars}", Assert.Single(install.Events("rate_us"))["rate_result"]);
    }

    [Fact]
    public void The_player_is_asked_three_times_at_most_a_day_apart_and_not_in_the_first_session()
    {
        using var install = new Install().AtLevel(4).Store(NeverAgainKey, null).Config(("RatePopupShowInFirstSession", 0));
        install.Play(game =>
        {
            bool IsAskedAfter(int hours)
            {
                game.JumpClock(TimeSpan.FromHours(hours));
                var closed = Wait.For(UIManager.GetRateGameScreen().Show);
                if (closed.IsOver)
                    return false;
                game.Tap("RateGameScreen/Close");
                game.Until(() => closed.IsOver);
                return true;
            }

            game.ReachStartScreen();
            Assert.False(IsAskedAfter(0));
            // Being out of focus for 21 minutes counts as the start of a new session.
            game.SetFocus(false);
            game.JumpClock(TimeSpan.FromMinutes(21));
            game.SetFocus(true);
            // The hours add up between showings: asked at 0, refused at 23, asked at 23 + 2 = 25,
            // and asked again 25 later. The last is refused although a day has passed, as three
            // showings are used up.
            Assert.Equal([true, false, true, true, false], new[] { 0, 23, 2, 25, 25 }.Select(IsAskedAfter).ToList());
        });
    }

    // Hours since the stored last showing; null stores something that is not a time at all.
    [Theory]
    [InlineData(null, true)]
    [InlineData(25, true)]
    [InlineData(-5, false)]
    public void An_unreadable_last_showing_counts_as_none_and_one_ahead_of_a_clock_set_back_as_recent(int? hoursAgo, bool asked)
    {
        using var install = new Install().AtLevel(4).Store(NeverAgainKey, null);
        // The time is stored as ticks in plain digits. With -5 the subtraction gives a time five
        // hours ahead of the clock.
        install.Store(LastShowingKey, hoursAgo is { } hours
            ? (install.Now - TimeSpan.FromHours(hours)).Ticks.ToString(CultureInfo.InvariantCulture)
            : "yesterday");
        install.Play(game =>
        {
            game.ReachStartScreen();
            var closed = Wait.For(UIManager.GetRateGameScreen().Show);
            Assert.Equal(asked, !closed.IsOver);
            Assert.Equal(asked ? 1 : 0, Preferences.GetInt("corvenna_rate_game_show_count"));
        });
    }
}
