namespace corvenna.game.gameplay;

/// <summary>The grid of a level, with what only real tiles can do: glide, take taps and carry a bomb.</summary>
public sealed partial class PlacesModel : TileGrid<cell>
{
    /// <summary>As the x of <see cref="ActivateBomb"/>: whichever tile.</summary>
    public const int AnyPlace = -1;

    public void Shuffle() => Shuffle((tile, place) => tile.SetNewPos(place));

    /// <summary>The places change at once; the callback comes when the last tile has arrived.</summary>
    public void MoveCellsToDirection(MoveDirections direction, Action? completeCallback)
    {
        if (!Enum.IsDefined(direction))
            return;
        var underWay = 0;
        Slide(direction, (tile, place) =>
        {
            underWay++;
            if (place.X != tile.XPos)
                tile.MoveToNewX(place.X, Arrived);
            else
                tile.MoveToNewY(place.Y, Arrived);
        });
        if (underWay == 0)
            completeCallback?.Invoke();

        void Arrived()
        {
            if (--underWay == 0)
                completeCallback?.Invoke();
        }
    }

    /// <summary>Only one bomb runs at a time: if there is one already, it is the answer and keeps its time.</summary>
    public bomb? ActivateBomb(float curBombTime, float startBombTime, int xpos, int ypos)
    {
        if (ActiveCellsCount == 0)
            return null;
        if (GetBombCell() is { } carrier)
            return carrier.bombObj;
        var tile = xpos == AnyPlace ? Dice.Pick(GetActiveCells()) : GetCellAtPos(xpos, ypos);
        return tile?.ActivateBomb(curBombTime, startBombTime);
    }

    public cell? GetBombCell() => Array.Find(GetActiveCells(), tile => tile.IsBombCell);

    /// <summary>Lets only the tiles of one picture take taps, and returns them.</summary>
    public cell[] HighlightPairCells(int id)
    {
        foreach (var tile in GetActiveCells())
            tile.inputDisabled = tile.ID != id;
        return Array.FindAll(GetActiveCells(), tile => tile.ID == id);
    }

    public void EnableAll()
    {
        foreach (var tile in GetActiveCells())
            tile.EnableInput();
    }
}
