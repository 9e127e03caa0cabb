/*
 * Checks how background themes are won, bought with an ad, chosen, stored and shown, from the
 * loading screen to the selector. The chosen theme is kept in preferences as a number and the
 * picture last shown as a name, and tests either store these beforehand or start the same install
 * twice to see them survive. Expected themes are compared by the sprite name on the backdrop. The
 * last test leaves the game flow aside and draws each theme by itself.
 */
using corvenna.modules.backgrounds;
using SkiaSharp;

namespace Zindle.Tests;

public sealed class ThemeTests : IDisposable
{
    private readonly Install install = new Install().AtLevel(9).WithoutInterruptions();

    public void Dispose() => install.Dispose();

    [Fact]
    public void A_theme_won_by_level_is_announced_and_the_choice_survives_a_restart()
    {
        install.Level(9).Play(game =>
        {
            game.ReachLevel();
            game.ClearBoard();
            game.Tap("FinishScreenV2/Continue", 30);
            game.Tap("NewBackgroundThemeUnlockedScreen/Go", 30);
            game.Wait(1.5);
            Assert.Equal("themes/meadow", Backdrop(game));
            game.Tap(Tile(game, 3).Object);
            // Theme 3 is still locked, so tapping its tile leaves the backdrop as it was.
            Assert.Equal("themes/meadow", Backdrop(game));
            game.Tap(Tile(game, 1).Object);
            Assert.Equal("themes/seaside", Backdrop(game));

            game.Tap("SelectBackgroundScreen/Close");
            // The closing screen is pressed twice more, on its button and on another theme.
            // Neither may count: the events list a single close with theme 1, and the next run
            // still shows the seaside.
            game.Tap(game.Find("SelectBackgroundScreen/Close"));
            game.Tap(Tile(game, 0).Object);
            game.Until(() => game.BoardIsReady);
            Assert.Equal(
                ["unlock_themes_window autoshow 0", "themes_window show 0", "themes_window close 1"],
                game.Install.Events("themes_popup_show").Select(sent => $"{sent["type"]} {sent["status"]} {sent["selected_theme"]}"));
            // The run ends without an orderly close, so the choice must have been saved when it
            // was made.
            game.Kill();
        });
        install.Play(game =>
        {
            game.ReachStartScreen();
            Assert.Equal("themes/seaside", Backdrop(game));
        });
    }

    [Fact]
    public void An_ad_theme_is_unlocked_only_by_watching_to_the_end()
    {
        install.Play(game =>
        {
            game.Tap("Themes");
            game.Tap("SelectBackgroundScreen/Watch");
            game.LeaveAdEarly();
            game.Tap("InfoPopupScreen/Ok");
            // Leaving the ad early brings up a message and must not unlock the theme.
            Assert.False(BackgroundsManager.IsRewardedBackgroundUnlocked(2));
            game.Tap("SelectBackgroundScreen/Watch");
            game.WatchAd();
            game.Until(() => Backdrop(game) == "themes/winter");
            // Watching to the end both unlocks the theme and selects it, which takes the selection
            // away from the first one.
            Assert.Equal(SelectBackgroundScreen_Elem.States.Selected, Tile(game, 2).State);
            Assert.Equal(SelectBackgroundScreen_Elem.States.Unselected, Tile(game, 0).State);
            game.Kill();
        });
        install.Play(game =>
        {
            game.Tap("Themes");
            game.Wait(1);
            Assert.Equal(SelectBackgroundScreen_Elem.States.Selected, Tile(game, 2).State);
            Assert.True(game.Find("SelectBackgroundScreen/List/Content").Y > 600, "The selector opens on the current theme's page.");
        });
    }

    [Theory]
    [InlineData(99, 1)]
    [InlineData(1, 0)]
    public void A_vanished_theme_or_the_feature_switched_off_leaves_the_first_backdrop(int stored, int active) =>
        install.Store("savedata_background_theme", stored).Config(("BackgroundThemes_Active", active)).Play(game =>
        {
            game.ReachStartScreen();
            Assert.Equal(active == 1, game.IsShown("Themes"));
            // Single also fails if two backdrop images are visible at once, for instance an old
            // one left under the new.
            var shown = game.Find(nameof(BackgroundChanger)).FindAll<Image>().Single(image => image.Visible);
            Assert.Equal("themes/meadow", shown.Sprite!.Name);
        });

    /// <summary>
    /// The name from the last run is used at once only if it stands for a usable theme picture. A
    /// name outside the themes folder, one that climbs out of it, a missing picture and
    /// "themes/bubble" give the meadow instead. One frame later the stored number decides: 3 is the
    /// autumn, while 99 or the feature switched off gives the meadow.
    /// </summary>
    [Theory]
    [InlineData(3, 1, "", "themes/meadow", "themes/autumn")]
    [InlineData(3, 1, "themes/autumn", "themes/autumn", "themes/autumn")]
    [InlineData(3, 0, "themes/autumn", "themes/autumn", "themes/meadow")]
    [InlineData(99, 1, "themes/night", "themes/night", "themes/meadow")]
    [InlineData(3, 1, "ui/kit/tile", "themes/meadow", "themes/autumn")]
    [InlineData(3, 1, "themes/../ui/kit/tile", "themes/meadow", "themes/autumn")]
    [InlineData(3, 1, "themes/gone", "themes/meadow", "themes/autumn")]
    [InlineData(3, 1, "themes/bubble", "themes/meadow", "themes/autumn")]
    public void The_loading_screen_shows_the_last_runs_backdrop_at_once_and_then_the_stored_theme(
        int stored, int active, string lastShown, string first, string backdrop) =>
        install.Store("savedata_background_theme", stored).Store("savedata_background_shown", lastShown)
            .Config(("BackgroundThemes_Active", active)).Play(game =>
        {
            game.Until(() => Scenes.Find<GamePrestartScreen>() is not null);
            var loading = Scenes.Find<GamePrestartScreen>()!.Object.Find<Image>()!;
            // Checked in the very frame in which the loading screen appears. The picture around
            // the canvas must match the one on the screen, or a seam would show.
            Assert.Equal((first, first), (loading.Sprite!.Name, Surround.Picture?.Name));
            game.Frame();
            Assert.Equal((backdrop, backdrop), (loading.Sprite!.Name, Surround.Picture?.Name));
            game.ReachStartScreen();
            Assert.Equal((backdrop, backdrop), (Surround.Picture?.Name, Preferences.GetString("savedata_background_shown")));
            if (active == 1)
            {
                // A change during play must reach the surround and the stored name at once, since
                // the next start shows that name first.
                BackgroundsManager.SetNewBackground(6);
                Assert.Equal(("themes/night", "themes/night"), (Surround.Picture?.Name, Preferences.GetString("savedata_background_shown")));
            }
        });

    [Fact]
    public void Every_theme_loads_and_a_live_one_moves_without_allocating() => install.RunEngine(game =>
    {
        var host = Scenes.Root.Canvas(Layer.Backdrop).Object;
        using var surface = SKSurface.Create(new SKImageInfo(108, 192));
        var target = surface.Canvas;
        // Measures what sixty frames of updating and drawing allocate on this thread. Drawing goes
        // to a small surface in memory, so the cost of rendering is included.
        long Allocated()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 60; frame++)
            {
                game.Frame();
                Renderer.Draw(target, SKRect.Create(108, 192));
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        for (var id = 0; id < BackgroundsManager.BacksCount; id++)
        {
            Assert.NotNull(ThemeTemplate.Show(id, host));
            // Copied into a list before any frame runs, because the comparison below needs the
            // positions from before the movement.
            var places = host.Tree().Select(node => node.Position).ToList();
            // A first round whose result is dropped, so that one-time allocations such as filling
            // caches do not count against the measured round.
            Allocated();
            Assert.Equal(0, Allocated());
            // Works both ways: a live theme must have moved something, and a still one must have
            // moved nothing.
            Assert.Equal(BackgroundsManager.GetBackInfo(id).IsLive, !places.SequenceEqual(host.Tree().Select(node => node.Position)));
        }
        Assert.Empty(game.Errors);
    });

    private static string Backdrop(GameDriver game) => game.Find("BackgroundChanger/Theme").Get<Image>()!.Sprite!.Name;

    /// <summary>
    /// Finds a tile by its theme number and not by its place in the list. It throws if the number
    /// is missing or occurs twice.
    /// </summary>
    private static SelectBackgroundScreen_Elem Tile(GameDriver game, int id) =>
        game.Find("SelectBackgroundScreen").FindAll<SelectBackgroundScreen_Elem>().Single(tile => tile.ID == id);
}
