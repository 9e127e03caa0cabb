using SkiaSharp;
using Place = (int X, int Y);

namespace Zindle.Playtest;

/// <summary>Finds tiles and pairs by their pixels. The places are learned in a rehearsal without a window.</summary>
internal sealed class BoardReader
{
    private const float FaceShare = 0.8f;
    private const double ColourTolerance = 8;
    private const double LeastColourShare = 0.06;
    private const double MostSelectionTint = 40;
    private const double RefusalPenalty = 10;

    private readonly Dictionary<Place, SKRectI> places = [];
    // The commonest colour of the faces, which is the pictures' outline, and the same under the tint of a selected tile.
    // A tile stays selected when the game lets a second tap pass, as it does while the board settles after a pair.
    private SKColor faceColour, selectedFaceColour;

    public int PlacesCount => places.Count;

    public void Learn(GameDriver game)
    {
        game.Until(() => game.BoardIsReady);
        foreach (var tile in game.Tiles)
            places[(tile.XPos, tile.YPos)] = Patch.AreaOf(game, tile.Object, FaceShare);
        faceColour = CommonestColour(game, places.Values, _ => true);

        var selected = game.Tiles[0];
        game.Tap(selected.Object);
        selectedFaceColour = CommonestColour(
            game, [places[(selected.XPos, selected.YPos)]], colour => Patch.Difference(colour, faceColour) < MostSelectionTint);
        game.Tap(selected.Object);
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

    private static SKColor CommonestColour(GameDriver game, IEnumerable<SKRectI> areas, Func<SKColor, bool> counts)
    {
        using var picture = game.Picture();
        return areas.SelectMany(area => Patch.Cut(picture, area)).Where(counts).CountBy(colour => colour).MaxBy(colour => colour.Value).Key;
    }

    private bool IsTile(SKColor[] face) =>
        face.Count(colour => Patch.Difference(colour, faceColour) < ColourTolerance || Patch.Difference(colour, selectedFaceColour) < ColourTolerance)
        > LeastColourShare * face.Length;
}
