/*
 * Drives the start menu and its popups through real taps: what the options store and report, how
 * popups stand up to double taps and reopening, and where the buttons, captions and icons are
 * placed. Most tests prepare an Install, play it with a GameDriver and, once the play is over,
 * read the events that it sent. Layout tests measure world positions after a pause that lets the
 * screen settle, and some collect them over several installs before comparing.
 */
namespace Zindle.Tests;

public class MenuTests
{
    [Fact]
    public void Options_are_kept_and_only_a_flipped_switch_is_reported()
    {
        using var install = new Install().AtLevel(5);
        install.Play(game =>
        {
            game.ReachStartScreen();
            game.Tap("Options");
            // A switch is named after its present state, so this tap turns the music off and the
            // button is then Music/Off.
            game.Tap("Music/On");
            game.Tap("Privacy");
            Assert.EndsWith("policy.html#privacy", Assert.Single(game.Machine.OpenedLinks));
        });
        // A second start on the same install, which can know the music setting only from what the
        // first one stored.
        install.Play(game =>
        {
            game.ReachStartScreen();
            game.Tap("Options");
            game.Until(() => game.CanTap("Music/Off") && game.CanTap("Sounds/On"));
        });
        // Exactly one event over both plays: neither opening the options nor the untouched sounds
        // switch may send one.
        Assert.Equal("music_off", Assert.Single(install.Events("settings"))["action"]);
    }

    [Theory]
    [InlineData("Timer/Off", true)]
    [InlineData("Timer/Off Timer/On", false)]
    public void Switching_the_timer_on_in_a_pause_starts_the_level_again(string switches, bool restarts)
    {
        // The timer is stored as off, so the first tap on Timer/Off turns it on. The second row
        // turns it off again, which leaves nothing changed when the options close.
        using var install = new Install().AtLevel(5).Level(5, ("diff", 8)).WithoutInterruptions().Store("corvenna_timer_on", 0);
        install.Play(game =>
        {
            game.ReachLevel();
            // Takes two of the 40 tiles away, which makes a restarted board (40) differ from one
            // that went on (38).
            game.PlayPair();
            foreach (var button in $"Pause Options {switches} Ok Play".Split(' '))
                game.Tap(button);
            game.Wait(2);
            Assert.Equal(restarts ? (40, true) : (38, false), (game.Tiles.Count, GlobalGameData.timer > 0));
        });
    }

    [Fact]
    public void A_popup_that_is_reopened_while_it_closes_stays_open()
    {
        using var install = new Install().AtLevel(5);
        install.Play(game =>
        {
            game.ReachStartScreen();
            var closings = 0;
            var popup = UIManager.GetInfoPopupScreen();
            // The two callbacks add 1 and 10, so the total of 11 proves that each ran exactly
            // once. A second run of the latter would give 21.
            popup.Show("", "first", () => closings++);
            game.Tap("InfoPopupScreen/Ok");
            // Short enough that the popup is still closing when it is shown again. The full second
            // after that gives the first closing time to hide the popup wrongly.
            game.Wait(0.2);
            popup.Show("", "second", () => closings += 10);
            game.Wait(1);
            game.Tap("InfoPopupScreen/Ok");
            game.Tap(game.Find("InfoPopupScreen/Ok"));
            game.Wait(1);
            Assert.Equal((11, false), (closings, popup.Object.Active));
        });
    }

    [Theory]
    [InlineData("Options", "Ok")]
    [InlineData("Help", "Ok")]
    [InlineData("NoAds", "Close")]
    public void A_closing_popup_takes_no_second_tap_and_works_again_when_reopened(string popup, string wayOut)
    {
        using var install = new Install().AtLevel(20).WithoutInterruptions();
        install.Play(game =>
        {
            for (var showing = 0; showing < 2; showing++)
            {
                game.Tap(popup, 30);
                game.Wait(1);
                // The button is looked up once and tapped twice, so the second tap reaches the
                // same object while its popup is closing. A second "close" in the reports would
                // betray that it was taken.
                var button = game.Find(wayOut);
                game.Tap(button);
                game.Tap(button);
            }
            game.ReachStartScreen();
        });
        // The no-ads popup reports under an event name of its own, with the same statuses.
        var reports = install.Events(popup == "NoAds" ? "removeads_show" : "popup_show");
        Assert.Equal(["show", "close", "show", "close"], reports.Select(sent => sent["status"]));
    }

    [Fact]
    public void The_tracking_screen_lets_its_caller_go_on_at_once_and_reports_its_button()
    {
        using var install = new Install().AtLevel(5);
        install.Play(game =>
        {
            game.ReachStartScreen();
            var screen = UIManager.DynamicPopupsContainer.Child<ATTContextScreen>();
            // Show and HideScreen must call back at once here, before the screen has been opened
            // by DoShow. They also leave no report, as the events checked at the end begin with
            // "accept".
            Assert.True(Wait.For(screen.Show).IsOver && Wait.For(screen.HideScreen).IsOver);
            screen.DoShow();
            game.Tap("ATTContextScreen/Next");
            var hidden = Wait.For(screen.HideScreen);
            game.Until(() => hidden.IsOver);
            Assert.Equal(1, Preferences.GetInt("savedata_attcontext_next_clicked"));
        });
        Assert.Equal(["accept", "close"], install.Events("popup_show").Select(sent => sent["status"]));
    }

    [Fact]
    public void The_menu_ignores_two_fingers()
    {
        using var install = new Install().AtLevel(5);
        install.Play(game =>
        {
            game.ReachStartScreen();
            var play = game.Find("Play").WorldCenter;
            Pointer.Press(play);
            game.Frame();
            // The second finger comes down between press and release, so what began as a tap on
            // Play must not count as one.
            Pointer.TouchCount = 2;
            Pointer.Release(play);
            game.Wait(1);
            Assert.True(StartPauseScreenV2.IsShowing);
        });
    }

    [Fact]
    public void The_menu_buttons_stay_a_centred_block_whatever_the_level_shows()
    {
        string[] names = ["Gifts", "FreeBoosters", "NoAds", "Achievements", "Themes", "MoreGames"];
        (int Level, (string, object)[] Config, int[] Rows)[] cases =
        [
            (3, [], [3]), (3, [("AchievementsActive", 0), ("BackgroundThemes_Active", 0)], [1]),
            (3, [("AchievementsActive", 0)], [2]), (7, [], [2, 2]), (8, [], [3, 2]), (12, [], [3, 3]),
        ];
        // Filled across the installs, because the block's height on the screen can be compared
        // only when each case has been measured.
        var middles = new List<Vector2>();
        foreach (var (level, config, rows) in cases)
        {
            using var install = new Install().AtLevel(level).WithoutInterruptions().Config(config);
            install.Play(game =>
            {
                game.ReachStartScreen();
                game.Wait(1);
                var shown = names.SelectMany(name => game.FindAll($"StartPauseScreenV2/{name}")).Select(button => button.WorldCenter).ToList();
                // Buttons of one row share a rounded height. Y grows upwards, so descending order
                // puts the top row first.
                var lines = shown.GroupBy(centre => MathF.Round(centre.Y)).OrderByDescending(line => line.Key).ToList();
                Assert.Equal(rows, lines.Select(line => line.Count()));
                // The middle between the outermost centres must be the canvas's middle, so a row
                // of two is centred like one of three.
                foreach (var line in lines)
                    Assert.Equal(Screen.CanvasWidth / 2, (line.Min(centre => centre.X) + line.Max(centre => centre.X)) / 2, 1f);
                middles.Add(new Vector2(Screen.CanvasWidth / 2, (lines[0].Key + lines[^1].Key) / 2));
            });
        }
        Assert.All(middles, middle => Assert.Equal(middles[0].Y, middle.Y, 1f));
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de")]
    [InlineData("ar")]
    [InlineData("ja")]
    public void Each_menu_caption_stands_clear_of_its_neighbours(string locale)
    {
        // About four spaces at the captions' size: two captions closer than this read as one line. A caption may
        // fill its whole room in a wider face than this machine's, so the rooms are what must stand apart.
        const float ClearGap = 48;
        string[] names = ["Gifts", "FreeBoosters", "NoAds", "Achievements", "Themes", "MoreGames"];
        var gaps = new List<(string Between, float Gap)>();
        foreach (var level in new[] { 8, 12 })
        {
            using var install = new Install { Locale = locale }.AtLevel(level).WithoutInterruptions();
            install.Play(game =>
            {
                game.ReachStartScreen();
                game.Wait(1);
                // Half is half the label's room in world units, its size times its scale, and not
                // the width of the drawn text.
                var captions = names.SelectMany(name => game.FindAll($"StartPauseScreenV2/{name}/Caption"))
                    .Select(caption => (caption.Parent!.Name, caption.WorldCenter, Half: caption.Size * caption.WorldScale / 2))
                    .ToList();
                Assert.All(captions, caption => Assert.False(game.Find($"{caption.Name}/Caption").Get<Label>()!.Overflows));
                foreach (var line in captions.GroupBy(caption => MathF.Round(caption.WorldCenter.Y)))
                {
                    var inOrder = line.OrderBy(caption => caption.WorldCenter.X).ToList();
                    // Pairs each caption with its right-hand neighbour: three in a row give two
                    // pairs, a single one gives none.
                    foreach (var (left, right) in inOrder.Zip(inOrder.Skip(1)))
                    {
                        // From the right edge of the left room to the left edge of the right one.
                        // Centres at 200 and 500 with halves of 100 and 120 give 380 - 300 = 80; a
                        // negative gap is an overlap.
                        var gap = right.WorldCenter.X - right.Half.X - (left.WorldCenter.X + left.Half.X);
                        gaps.Add(($"{left.Name} and {right.Name} at level {level}", MathF.Round(gap)));
                    }
                }
            });
        }
        // Makes sure that this pair was measured at all, since Assert.All passes on an empty list.
        // Either order will do, as a language read from the right mirrors the row.
        Assert.Contains(gaps, gap => gap.Between.StartsWith("FreeBoosters and Achievements", StringComparison.Ordinal)
            || gap.Between.StartsWith("Achievements and FreeBoosters", StringComparison.Ordinal));
        Assert.All(gaps, gap => Assert.True(gap.Gap >= ClearGap, $"{gap.Between}: {gap.Gap}"));
    }

    [Theory]
    [MemberData(nameof(ReadingDirectionTests.Directions), MemberType = typeof(ReadingDirectionTests))]
    public void A_row_puts_its_icon_where_its_text_starts(string locale, bool fromTheRight)
    {
        using var install = new Install { Locale = locale }.AtLevel(12).WithoutInterruptions();
        install.Play(game =>
        {
            game.ReachStartScreen();
            var sides = new List<bool>();
            // Records true when the icon lies to the right of its text, which must hold in each
            // place or in none, depending on the locale.
            void Look(string icon, string text) => sides.Add(game.Find(icon).WorldCenter.X > game.Find(text).WorldCenter.X);

            game.Tap("Options");
            game.Wait(1);
            Look("Sounds/sound", "Sounds/key_options_sounds");
            Look("RemoveAds/noads", "RemoveAds/Caption");
            game.Tap("Ok");
            game.Tap("Help");
            game.Wait(1);
            Look("HelpScreen/bomb/bomb", "HelpScreen/bomb/key_help_bomb");
            game.Tap("Ok");
            game.Tap("Achievements");
            game.Wait(1);
            Look("Element/Medal", "Element/Description");
            Assert.All(sides, side => Assert.Equal(fromTheRight, side));
        });
    }
}
