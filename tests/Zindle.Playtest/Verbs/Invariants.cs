/*
 * Watches a running game and throws at the first broken rule. The constructor hooks Check to the
 * end of each frame, whereas CheckBoard waits to be called between moves. From frame to frame the
 * object remembers how far it has read the log, the highest level, and the open popup with its
 * ticks and burning bomb.
 */
using corvenna.game.gameplay;

namespace Zindle.Playtest;

/// <summary>What must hold whatever the player does.</summary>
internal sealed class Invariants
{
    // A second that has begun when a popup opens may still end.
    private const int SecondsOfGrace = 1;
    private const float BombSecondsOfGrace = 0.25f;

    private readonly GameDriver game;
    private (bomb? Bomb, float SecondsLeft)? fuse;
    private int ticksBehindPopups;
    private int lastTimer;
    private SceneObject? lastPopup;
    private int logRead;

    public Invariants(GameDriver game, int highestLevel)
    {
        (this.game, HighestLevel) = (game, highestLevel);
        game.FrameEnded += Check;
    }

    public int HighestLevel { get; private set; }

    public void CheckBoard()
    {
        // Tiles go in pairs, so 2 or 4 of a picture pass and 3 throw.
        if (game.Tiles.GroupBy(tile => tile.ID).FirstOrDefault(picture => picture.Count() % 2 == 1) is { } odd)
            throw game.Failure($"Picture {odd.Key} is on the board {odd.Count()} times.");
    }

    private void Check()
    {
        // Reads each message once. Clearing game.Logged during a run would leave new messages
        // below logRead, unread.
        for (; logRead < game.Logged.Count; logRead++)
        {
            if (game.Logged[logRead].Level >= LogLevel.Error)
                throw game.Failure($"An error was logged: {game.Logged[logRead].Message}");
        }
        if (!GlobalGameData.s_Inited)
            return;
        if (Math.Min(GlobalGameData.BoosterHintCount, Math.Min(GlobalGameData.BoosterShuffleCount, GlobalGameData.BoosterImagesCount)) < 0)
            throw game.Failure("A booster stock is negative.");
        if (GlobalGameData.level < HighestLevel)
            throw game.Failure($"The level went back from {HighestLevel} to {GlobalGameData.level}.");
        HighestLevel = GlobalGameData.level;
        CheckThatTimeStandsBehindPopups();
    }

    private void CheckThatTimeStandsBehindPopups()
    {
        // A fall by exactly 1 is a tick; a timer set to another level's time is not.
        var ticked = GlobalGameData.timer == lastTimer - 1;
        lastTimer = GlobalGameData.timer;
        var popup = OpenPopup(Scenes.Root);
        // A popup that has just opened starts a new count: its first tick is forgiven and its
        // second throws.
        if (popup is null || popup != lastPopup)
        {
            (lastPopup, ticksBehindPopups, fuse) = (popup, 0, null);
            return;
        }
        if (ticked && ++ticksBehindPopups > SecondsOfGrace)
            throw game.Failure($"The timer ran on behind {popup.Path}.");

        // Taken once per popup. With no activated bomb it becomes (null, 0), which the pattern
        // below does not match.
        fuse ??= game.Board.Object.FindAll<bomb>().Where(bomb => bomb.IsActivated).Select(bomb => (bomb, bomb.CurTimer)).FirstOrDefault();
        if (fuse is ({ IsActivated: true } burning, var left) && left - burning.CurTimer > BombSecondsOfGrace)
            throw game.Failure($"The bomb burned on behind {popup.Path}.");
    }

    /// <summary>
    /// Inactive nodes and the board are skipped with all beneath them. The outermost popup of a
    /// branch is returned, and among siblings the last one.
    /// </summary>
    private static SceneObject? OpenPopup(SceneObject node) =>
        !node.Active || node.Get<CellsContainerController>() is not null ? null
        : node.Get<BaseScreen>() is not null || node.Get<StartPauseScreenV2>() is not null || node.Name == "HouseAd" ? node
        : node.Children.Select(OpenPopup).LastOrDefault(popup => popup is not null);
}
