using Zindle.Desktop;

namespace Zindle.Playtest;

internal static class BenchWindow
{
    public static GameWindow Open(RunOptions options)
    {
        var window = new GameWindow(ZindleGame.Title, options.Size, limitsFrames: false);
        window.Show();
        return window;
    }

    /// <summary>
    /// Plays with every frame going through the real window's loop. The clock stays the driver's, a sixtieth of a second
    /// a frame, so that a frame holds as much work as a player's does, however quickly it is drawn.
    /// </summary>
    public static void Play(Install install, RunOptions options, Action<GameDriver, GameWindow> script)
    {
        using var warmUp = new WarmUp();
        using var window = Open(options);
        install.PlayInThisProcess(game =>
        {
            warmUp.ReadPicturesAhead();
            game.Step = new FrameLoop(window).RunFrame;
            script(game, window);
            if (game.Errors.FirstOrDefault() is { } error)
                throw game.Failure($"The game logged an error: {error}");
        });
    }
}
