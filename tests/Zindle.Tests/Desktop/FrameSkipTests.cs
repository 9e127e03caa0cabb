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
        using var window = Offscreen();
        game.Step = new FrameLoop(window).RunFrame;
        game.ReachLevel();
        game.Until(() => game.BoardIsReady);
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
