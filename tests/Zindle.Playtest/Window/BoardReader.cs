using SkiaSharp;
using Place = (int X, int Y);

namespace Zindle.Playtest;

/// <summary>Finds tiles and pairs by their pixels. The places are learned in a rehearsal without a window.</summary>
internal sealed class BoardReader
{
    private const float FaceShare = 0.8f;
    private const double IvoryTolerance = 8;
    private const double LeastIvoryShare = 0.06;
    private const double RefusalPenalty = 10;

    private readonly Dictionary<Place, SKRectI> places = [];
    private SKColor ivory;

    public int PlacesCount => places.Count;

    public void Learn(GameDriver game)
    {
        game.Until(() => game.BoardIsReady);
        foreach (var tile in game.Tiles)
            places[(tile.XPos, tile.YPos)] = Patch.AreaOf(tile.Object, FaceShare);
        using var picture = game.Picture();
        ivory = places.Values.SelectMany(area => Patch.Cut(picture, area)).CountBy(colour => colour).MaxBy(colour => colour.Value).Key;
    }

    /// <summary>The faces of the tiles that the window shows.</summary>
    public Dictionary<Place, SKColor[]> Read(RealGame game)
    {
        using var picture = game.Look();
        return places.Select(place => (place.Key, Face: Patch.Cut(picture, place.Value))).Where(place => IsTile(place.Face)).ToDictionary();
    }

    /// <summary>Motion or a bomb can make a tile hard to read; a pair that the game refuses counts as less alike at the next try.</summary>
    /// <param name="isWon">Asked too, because the panel that follows the last pair is the colour of a tile.</param>
    public void PlayPair(RealGame game, Func<bool> isWon)
    {
        var tried = new List<(Place, Place)>();
        game.Until("a pair is played", () => TryPlayPair(game, tried, isWon));
    }

    // Clicks the two most alike of the tiles that a path joins.
    private bool TryPlayPair(RealGame game, List<(Place, Place)> tried, Func<bool> isWon)
    {
        var tiles = Read(game);
        if (isWon())
            return true;
        var taken = tiles.Keys.ToHashSet();
        var pairs = from a in taken
                    from b in taken
                    where a.CompareTo(b) < 0 && PlainSearch.CanJoin(taken, a, b)
                    orderby Patch.Difference(tiles[a], tiles[b]) + RefusalPenalty * tried.Count(pair => pair == (a, b))
                    select new[] { a, b };
        if (pairs.FirstOrDefault() is not { } best)
            return false;
        tried.Add((best[0], best[1]));
        foreach (var place in best)
            game.Click(places[place]);
        return game.Within(RealGame.AnswerTime, () => isWon() || !Read(game).Keys.Intersect(best).Any());
    }

    private bool IsTile(SKColor[] face) =>
        face.Count(colour => Patch.Difference(colour, ivory) < IvoryTolerance) > LeastIvoryShare * face.Length;
}
