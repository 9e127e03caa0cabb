using corvenna.game.gameplay;

namespace Zindle.Playtest;

/// <summary>What must hold whatever the player does.</summary>
internal sealed class Invariants
{
    // A second that has begun when a popup opens may still end.
    private const int SecondsOfGrace = 1;
    private const float BombSecondsOfGrace = 0.25f;

    private readonly GameDriver game;
    private (SceneObject Popup, int Timer, bomb? Bomb, float BombTimer)? covered;
    private int logRead;

    public Invariants(GameDriver game, int highestLevel)
    {
        (this.game, HighestLevel) = (game, highestLevel);
        game.FrameEnded += Check;
    }

    public int HighestLevel { get; private set; }

    public void CheckBoard()
    {
        if (game.Tiles.GroupBy(tile => tile.ID).FirstOrDefault(picture => picture.Count() % 2 == 1) is { } odd)
            throw game.Failure($"Picture {odd.Key} is on the board {odd.Count()} times.");
    }

    private void Check()
    {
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
        if (Time.FrameCount % 6 == 0)
            CheckThatTimeStandsBehindPopups();
    }

    private void CheckThatTimeStandsBehindPopups()
    {
        var popup = OpenPopup(Scenes.Root);
        if (popup is null || covered?.Popup != popup)
        {
            var burning = popup is null ? null : game.Tiles.Find(tile => tile.IsBombCell)?.Object.Find<bomb>();
            covered = popup is null ? null : (popup, GlobalGameData.timer, burning, burning?.CurTimer ?? 0);
            return;
        }
        var (_, timer, fuse, fuseTimer) = covered.Value;
        // A timer that is switched off in the options drops to 0 at once.
        var timerRan = GlobalGameData.TimerEnabled && timer - GlobalGameData.timer > SecondsOfGrace;
        if (timerRan || (fuse is { IsActivated: true } && fuseTimer - fuse.CurTimer > BombSecondsOfGrace))
            throw game.Failure($"The {(timerRan ? "timer" : "bomb")} ran on behind {popup.Path}, from {timer} to {GlobalGameData.timer} s.");
    }

    private static SceneObject? OpenPopup(SceneObject node) =>
        !node.Active || node.Get<CellsContainerController>() is not null ? null
        : node.Get<BaseScreen>() is not null || node.Get<StartPauseScreenV2>() is not null || node.Name == "HouseAd" ? node
        : node.Children.Select(OpenPopup).FirstOrDefault(popup => popup is not null);
}
