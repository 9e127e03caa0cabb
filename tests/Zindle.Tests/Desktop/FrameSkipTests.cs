using corvenna.game.gameplay;
using Zindle.Desktop;
using static SDL.SDL3;

namespace Zindle.Tests.Desktop;

/// <summary>The real frame loop in a window that needs no screen, on the driver's clock.</summary>
public sealed unsafe class FrameSkipTests : IDisposable
{
    private readonly Install install = new Install().AtLevel(11).WithoutInterruptions().Store("corvenna_timer_on", 0);

    public void Dispose() => install.Dispose();

    [Fact]
    public void A_still_board_is_drawn_again_only_for_what_changes_on_it() => install.Play(game =>
    {
        using var window = InLevel(game);
        game.Wait(2);
        long Drawn(Action change, double seconds = 1)
        {
            var before = Renderer.FramesDrawn;
            change();
            game.Wait(seconds);
            return Renderer.FramesDrawn - before;
        }

        var tile = game.Tiles[0].Object.Children[0];
        var stars = game.Find("InLevelDisplay").FindAll<Label>().First(label => label.Text == "0");
        // A move is drawn in each of its frames, on whole pixels all the way; a new window size first at once,
        // then with pictures made for that size.
        Assert.Equal(
            (0, 1, 30, 2),
            (Drawn(() => { }, 3), Drawn(() => stars.Text = "7"), Drawn(() => new Sequence().Append(tile.MoveXTo(tile.X + 30, 0.5f))),
                Drawn(() => Resize(300, 500))));
    });

    [Theory]
    [InlineData("live theme")]
    [InlineData("burning bomb")]
    [InlineData("idle hint")]
    public void What_moves_by_itself_is_drawn_in_every_frame(string mover)
    {
        if (mover == "live theme")
            install.Store("savedata_background_theme", 2).Store("savedata_backgroundforad_unlocked_2", 1);
        if (mover == "burning bomb")
            install.Level(11, ("diff", 8), ("bombcardcnt", 1), ("bombtimer", 80));
        install.Play(game =>
        {
            using var window = InLevel(game);
            // The bomb beats between rests, in which only its gauge moves, and the hint button beats once the player has
            // been idle for a while.
            if (mover == "burning bomb")
            {
                float Beat() =>
                    Scenes.Root.FindAll<bomb>().Where(bomb => bomb.IsActivated).SelectMany(bomb => bomb.Object.Tree()).Max(node => node.Scale);
                game.Until(() => Beat() == 1);
                game.Until(() => Beat() > 1);
            }
            if (mover == "idle hint")
                game.Until(() => UIManager.GetBoosterHintBtn().Object.Scale != 1);
            var before = Renderer.FramesDrawn;
            game.Frames(20);
            Assert.Equal(20, Renderer.FramesDrawn - before);
        });
    }

    private static GameWindow InLevel(GameDriver game)
    {
        var window = Offscreen();
        game.Step = new FrameLoop(window).RunFrame;
        game.ReachLevel();
        game.Until(() => game.BoardIsReady);
        return window;
    }

    private static void Resize(int width, int height)
    {
        using var windows = SDL_GetWindows();
        SDL_SetWindowSize(windows![0], width, height);
    }

    private static GameWindow Offscreen()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        SDL_SetHint(SDL_HINT_OPENGL_LIBRARY, "/nonexistent");
        SDL_SetHint(SDL_HINT_EGL_LIBRARY, "/nonexistent");
        var window = new GameWindow("Zindle", new Vector2Int(270, 480), limitsFrames: false);
        window.Show();
        return window;
    }
}
