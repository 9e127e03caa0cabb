/*
 * Draws weighted random moves and plays them. DoSomething picks a move, runs it, notes the text it
 * returns in LastActions and lets some frames pass; Monkey prints those notes when a run fails.
 * The choices made here come from the one Random passed in, so an added or reordered draw changes
 * what a seed plays. MakeAmends lifts the network and ad faults before a level has to be won.
 */
namespace Zindle.Playtest;

/// <summary>The monkey's moves.</summary>
internal sealed class Mischief
{
    private const int RememberedActions = 25;
    private const int LongestDawdle = 40;

    private readonly GameDriver game;
    private readonly Random random;
    /// <summary>
    /// Weights are relative and need no fixed sum; they now add up to 103, so "play on" comes up 36
    /// times in 103.
    /// </summary>
    private readonly (int Weight, Func<string> Do)[] moves;

    public Mischief(GameDriver game, Random random)
    {
        (this.game, this.random) = (game, random);
        var player = new Player(game);
        // The lists of buttons and tiles are built inside the lambdas, so each move sees the game
        // as it is when drawn.
        moves =
        [
            (36, () => Did("play on", player.Step)),
            (8, () => Did("play fast", () => game.TryPlayPair())),
            (24, () => TapOneOf(game.Buttons().Where(game.CanTap), times: 1)),
            (7, () => TapOneOf(game.Buttons().Where(game.CanTap), times: 2)),
            (6, () => TapOneOf(game.Tiles.Select(tile => tile.Object), times: random.Next(1, 3))),
            (5, () => Did("tap anywhere", () => game.TapAt(Anywhere()))),
            (2, () => Did("drag", () => game.Drag(Anywhere(), new Vector2(0, random.Next(-900, 900)), random.Next(1, 12)))),
            (1, () => Did("wheel", () => Pointer.Wheel(Anywhere(), random.Next(-8, 8)))),
            (3, () => Did("idle", () => game.Wait(random.Next(1, 14)))),
            (3, () => Did("dawdle", Dawdle)),
            (1, () => Did("long frame", () => game.Frame(random.NextDouble() * 2))),
            (3, () => Did("leave and return", LeaveAndReturn)),
            (1, () => $"network {game.Machine.Online = random.Next(3) > 0}"),
            (2, () => Did("upset the ads", UpsetAds)),
            (1, () => Did("clock jump", () => game.JumpClock(TimeSpan.FromMinutes(random.Next(-1500, 3000))))),
        ];
    }

    public Queue<string> LastActions { get; } = [];

    public void DoSomething()
    {
        var roll = random.Next(moves.Sum(move => move.Weight));
        // Read before the move, which may itself let time pass.
        var startedAt = Time.RealElapsed;
        // Takes weights off the roll until it falls below 0. A roll of 40 leaves 4 after "play on"
        // and -4 after "play fast", which is chosen.
        LastActions.Enqueue($"{startedAt:F2} s: {moves.First(move => (roll -= move.Weight) < 0).Do()}");
        if (LastActions.Count > RememberedActions)
            LastActions.Dequeue();
        // One time in three the next move follows after a single frame; otherwise after 1 to 24.
        game.Frames(random.Next(3) == 0 ? 1 : random.Next(1, 25));
    }

    /// <summary>Puts the world right again; the game must then be winnable.</summary>
    public void MakeAmends()
    {
        game.Machine.Online = game.Ads.Fill = true;
        foreach (var format in new[] { game.Ads.Interstitial, game.Ads.Rewarded })
            (format.LoadError, format.DisplayError, format.LoadSeconds) = (null, null, 0);
    }

    private static string Did(string what, Action action)
    {
        action();
        return what;
    }

    private Vector2 Anywhere() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    private string TapOneOf(IEnumerable<SceneObject> candidates, int times)
    {
        var targets = candidates.ToList();
        if (targets.Count == 0)
            return "nothing to tap";
        var target = targets[random.Next(targets.Count)];
        // Read before the first tap, which may remove the target. A second tap then hits the same
        // point, whatever is there by now.
        var (name, point) = (target.Path, target.WorldCenter);
        for (var tap = 0; tap < times; tap++)
        {
            game.TapAt(point);
            game.Frames(times > 1 ? random.Next(10) : 0);
        }
        return $"{times} x {name}";
    }

    // Waits for the last moment of a timer or a bomb, so that the next moves race with it.
    private void Dawdle()
    {
        // Without a bomb, or with a timer at 0, that side counts as endless; if both are, there is
        // no wait.
        var fuse = game.Tiles.Find(tile => tile.IsBombCell)?.bombObj.CurTimer ?? float.MaxValue;
        var left = Math.Min(fuse, GlobalGameData.timer > 0 ? GlobalGameData.timer : float.MaxValue);
        // With 12.5 seconds left and a draw of 0.3 it waits 12.2, and so stops within the last
        // second.
        if (game.BoardIsReady && left < LongestDawdle)
            game.Wait(left - random.NextDouble());
    }

    private void LeaveAndReturn()
    {
        game.SetFocus(false);
        game.Frames(random.Next(150));
        game.SetFocus(true);
    }

    private void UpsetAds()
    {
        var format = random.Next(2) == 0 ? game.Ads.Interstitial : game.Ads.Rewarded;
        var error = new AdError(AdErrorCode.Unspecified, "The monkey pulled the plug", "monkey");
        if (format.IsShowing)
            format.Click();
        // Fill and revenue hold for both formats, the delay and errors below for the drawn one.
        // Each call draws them all anew, so it may also lift an earlier fault.
        game.Ads.Fill = random.Next(5) > 0;
        game.Ads.Revenue = random.Next(2) == 0 ? AdInfo.UnknownRevenue : 0.004;
        format.LoadSeconds = random.Next(4) == 0 ? random.Next(6) : 0;
        format.LoadError = random.Next(6) == 0 ? error : null;
        format.DisplayError = random.Next(6) == 0 ? error : null;
    }
}
