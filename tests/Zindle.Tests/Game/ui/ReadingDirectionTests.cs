/*
 * Checks that screens are mirrored for languages read from the right, by comparing the horizontal
 * centres of pairs of elements. The main test walks through the menu, its popups, a level and the
 * won screen, noting each comparison as true when it runs from the right, and judges them together
 * at the end. The other two look at the consent links and at the chest's buttons. Directions also
 * feeds a test in MenuTests.
 */
using corvenna.modules.backgrounds;

namespace Zindle.Tests;

public class ReadingDirectionTests
{
    // A chest of 1000 points, so that the progress given decides whether this level fills it.
    private static Install AtLevel12(string locale, int chestProgress) => new Install { Locale = locale }.AtLevel(12).WithoutInterruptions()
        .Config(("ProgressPointsForChestReward", 1000), ("CrossPromo_NextLevelLogic_Active", 0), ("BackgroundThemes_Active", 0))
        .Store("corvenna_quelmo_lastprogress", chestProgress);

    /// <summary>
    /// Locales, and whether the game reads from the right in them. Persian shows its own texts only on the consent
    /// screen: everything else is English, and reads so.
    /// </summary>
    public static TheoryData<string, bool> Directions => new() { { "en-US", false }, { "ar", true }, { "he", true }, { "fa", false } };

    [Theory]
    [MemberData(nameof(Directions))]
    public void Rows_and_bars_run_from_the_side_where_the_texts_start(string locale, bool fromTheRight)
    {
        // With 100 of 1000 points the chest stays closed after the win, so the bar is still there
        // to be measured.
        using var install = AtLevel12(locale, chestProgress: 100);
        install.Play(game =>
        {
            // The looks are gathered rather than asserted one by one, so a single run names each
            // element on the wrong side.
            var seen = new List<(string What, bool OnTheRight)>();
            float X(string name) => game.Find(name).WorldCenter.X;
            // Each description states what holds when reading from the right. A new look must be
            // phrased that way too, or it would fail in the locales where the layout is correct.
            void Look(string what, bool onTheRight) => seen.Add((what, onTheRight));

            game.ReachStartScreen();
            game.Wait(1);
            Look("the gifts right of the middle", X("StartPauseScreenV2/Gifts") > Screen.CanvasWidth / 2);
            Look("the gifts right of the free boosters", X("StartPauseScreenV2/Gifts") > X("StartPauseScreenV2/FreeBoosters"));
            Look("help right of the options", X("StartPauseScreenV2/Help") > X("StartPauseScreenV2/Options"));

            game.Tap("StartPauseScreenV2/Options");
            game.Wait(1);
            var on = game.Find("Sounds/On");
            // The knob is the switch's first child and is compared with the centre of the switch
            // itself.
            Look("a switch that is on has its knob at its left end", on.Children[0].WorldCenter.X < on.WorldCenter.X);
            Look("the privacy link right of the terms", X("OptionsScreen/Privacy") > X("OptionsScreen/Terms"));
            game.Tap("OptionsScreen/Ok");

            game.Tap("StartPauseScreenV2/Gifts", 30);
            game.Wait(1);
            Look("the first gift right of the last", X("GiftsScreen/Gift0") > X("GiftsScreen/Gift2"));
            Look("the close cross left of the middle", X("GiftsScreen/Close") < Screen.CanvasWidth / 2);
            game.Tap("GiftsScreen/Close");

            // The themes are switched off in this setup's config, which takes their button out of
            // the menu, so the screen is opened from code.
            SelectBackgroundScreen.Show(null);
            game.Wait(1.2);
            // The theme in use is the first, on a page's left tile.
            Look("the theme in use right of the second", X("SelectBackgroundScreen/Left") > X("SelectBackgroundScreen/Right"));
            game.Tap("SelectBackgroundScreen/Close");

            // The popup is shown only if the player has not settled the matter and was not asked
            // within the last day. Without these two lines Show could call back at once and there
            // would be no stars to look at.
            Preferences.Delete("corvenna_rate_game_dontshow_again");
            game.JumpClock(TimeSpan.FromDays(2));
            UIManager.GetRateGameScreenVer2().Show(() => { });
            game.Wait(1);
            Look("the first star right of the fifth", X("Star1") > X("Star5"));
            var starFill = game.Find("Star1").FindAll<Image>().Single(image => image.Type == ImageType.Filled);
            // Where the star stands says nothing about how it fills, so the direction of the fill
            // is read from the image.
            Look("a star fills from its right end", starFill.FillShape == FillShape.RightToLeft);
            game.Tap("RateGameScreenVer2/Close");
            game.Wait(1);

            game.ReachLevel();
            game.Wait(1);
            Look("pause right of the timer", X("Top/Pause") > X("Time/TimerText"));
            Look("the timer right of the stars", X("Time/TimerText") > X("Score/StarsScoreText"));
            Look("the clock right of its time", X("TimerText/clock") > X("TimerText/Text"));
            Look("the hint right of the images", X("Boosters/Hint") > X("Boosters/Images"));
            Look("the banner's picture right of its mark", X("Strip/Hero") > X("Strip/AdMark"));

            game.ClearBoard();
            game.Until(() => game.CanTap("FinishScreenV2/Continue"));
            // Gives the bar time to fill before its filled part is measured.
            game.Wait(0.6);
            var bar = game.Find("FinishScreenV2/Bar");
            var fill = bar.Get<Slider>()!.Fill.Object;
            Look("the bar right of its chest", bar.WorldCenter.X > X("FinishScreenV2/chest_closed"));
            // The star is sought among the bar's siblings, which ties it to this bar and not to
            // another piece of that name on the screen.
            Look("the star right of its bar", bar.Parent!.Children.Single(piece => piece.Name == "star").WorldCenter.X > bar.WorldCenter.X);
            // A tenth of the bar is filled: the filled part lies at the end where it grows from.
            Look("the fill at the bar's right end", fill.WorldCenter.X > bar.WorldCenter.X);

            // Names the looks that run the wrong way.
            Assert.Empty(seen.Where(look => look.OnTheRight != fromTheRight).Select(look => look.What));
        });
    }

    // Persian shows its own consent texts, which read from the right.
    [Theory]
    [InlineData("en-US", false)]
    [InlineData("ar", true)]
    [InlineData("he", true)]
    [InlineData("fa", true)]
    public void The_consent_links_stand_in_the_order_that_its_texts_read(string locale, bool fromTheRight)
    {
        // Without a stored consent the game opens the consent screen at its start, before the
        // menu.
        using var install = new Install { Locale = locale }.AtLevel(12).Store("savedata_gdpr_accepted", null);
        install.Play(game =>
        {
            game.Until(() => game.CanTap("GDPRScreen/Accept"));
            // The terms come first in reading order: left of the privacy link in English, right of
            // it in the other three.
            Assert.Equal(fromTheRight, game.Find("GDPRScreen/Terms").WorldCenter.X > game.Find("GDPRScreen/Privacy").WorldCenter.X);
        });
    }

    [Theory]
    [InlineData("en-US", false)]
    [InlineData("ar", true)]
    public void The_chests_ad_button_stands_first_in_reading_order(string locale, bool fromTheRight)
    {
        // At 999 of 1000 points a single point from this level fills the chest, which brings up
        // the choice between Double and Collect after Continue.
        using var install = AtLevel12(locale, chestProgress: 999);
        install.Play(game =>
        {
            game.ReachWonScreen();
            game.Tap("FinishScreenV2/Continue");
            game.Until(() => game.CanTap("FinishScreenV2/Double") && game.CanTap("FinishScreenV2/Collect"));
            // Both buttons can be tapped by now, but are given a second to come to rest before
            // their places are compared.
            game.Wait(1);
            Assert.Equal(fromTheRight, game.Find("FinishScreenV2/Double").WorldCenter.X > game.Find("FinishScreenV2/Collect").WorldCenter.X);
        });
    }
}
