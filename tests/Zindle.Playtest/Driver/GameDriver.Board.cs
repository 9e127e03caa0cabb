using corvenna.game.gameplay;

namespace Zindle.Playtest;

public sealed partial class GameDriver
{
    public CellsContainerController Board => field is { IsDestroyed: false } ? field : field = The<CellsContainerController>();

    /// <summary>The tiles that are still in play; a pair leaves the moment that it is accepted.</summary>
    public List<cell> Tiles => [.. Scenes.Root.FindAll<cell>().Where(tile => tile.Object.IsActiveInScene && !tile.inputDisabled)];

    /// <summary>There are tiles, they are at rest, and nothing covers them.</summary>
    public bool BoardIsReady => Tiles is [var tile, ..] && Board is { IsAtRest: true, TakesPairs: true } && CanTap(tile.Object);

    /// <summary>A pair that can be joined, by the driver's own search. It digs toward a bomb's picture.</summary>
    public (cell First, cell Second)? FindPair()
    {
        var tiles = Tiles.OrderBy(tile => (tile.YPos, tile.XPos)).ToList();
        var taken = tiles.Select(tile => (tile.XPos, tile.YPos)).ToHashSet();
        var bombTile = tiles.Find(tile => tile.IsBombCell);
        var wanted = tiles.FindAll(tile => tile.ID == bombTile?.ID);
        int Distance(cell tile) =>
            wanted.Select(other => Math.Abs(other.XPos - tile.XPos) + Math.Abs(other.YPos - tile.YPos)).DefaultIfEmpty().Min();

        // Taking two other tiles of the bomb's picture would only leave it fewer partners.
        int Rank(cell a, cell b) =>
            a == bombTile || b == bombTile ? 0 : a.ID == bombTile?.ID ? int.MaxValue : 1 + Math.Min(Distance(a), Distance(b));

        return tiles
            .SelectMany((first, index) => tiles.Skip(index + 1).Where(second => second.ID == first.ID).Select(second => (first, second)))
            .OrderBy(pair => Rank(pair.first, pair.second))
            .Where(pair => PlainSearch.CanJoin(taken, (pair.first.XPos, pair.first.YPos), (pair.second.XPos, pair.second.YPos)))
            .Cast<(cell, cell)?>()
            .FirstOrDefault();
    }

    /// <summary>Taps a pair without waiting for earlier ones to vanish; false when none can be tapped now.</summary>
    public bool TryPlayPair()
    {
        if (Scenes.Find<CellsContainerController>() is not { TakesPairs: true } || FindPair() is not var (first, second))
            return false;
        if (!CanTap(first.Object) || !CanTap(second.Object))
            return false;
        if (second.IsSelected)
            (first, second) = (second, first);
        if (Tiles.Find(tile => tile.IsSelected && tile != first) is { } stray)
            Tap(stray.Object);
        if (!first.IsSelected)
            Tap(first.Object);
        if (!first.IsSelected || !CanTap(second.Object))
            return false;
        Tap(second.Object);
        return second.inputDisabled;
    }

    /// <summary>Plays one pair and waits until the tiles are at rest again. Its stars may still be flying.</summary>
    public void PlayPair()
    {
        Until(() => BoardIsReady && TryPlayPair(), what: "a pair can be played");
        Until(() => Board.IsAtRest);
    }

    /// <summary>Plays pairs until no tile is left. The level ends a moment later, when the last stars have arrived.</summary>
    public void ClearBoard()
    {
        do
            PlayPair();
        while (Tiles.Count > 0);
    }
}
