namespace corvenna.game.gameplay;

/// <summary>
/// Tiles on a grid of places. The outermost ring stays empty, so that paths can run around the tiles.
/// The grid holds and moves tiles; it neither makes nor draws them.
/// </summary>
public class TileGrid<TTile> where TTile : class, ITile
{
    private readonly List<TTile> placesList = [];
    private TTile?[,] places = new TTile?[0, 0];

    public enum MoveDirections { Left = 1, Up, Right, Down }

    /// <summary>The largest indices, not the counts.</summary>
    public Vector2Int PlacesSize => new(maxX, maxY);

    public int ActiveCellsCount => placesList.Count;

    private int maxX => places.GetLength(0) - 1;
    private int maxY => places.GetLength(1) - 1;

    /// <summary>Empties the grid and gives it this many columns and rows, the ring included.</summary>
    public void Init(int sizeX, int sizeY)
    {
        placesList.Clear();
        places = new TTile?[sizeX, sizeY];
    }

    /// <summary>A tile outside the grid is logged and left out.</summary>
    public void AddCell(TTile needCell)
    {
        if (maxX < 0)
        {
            Log.Error("[PlacesModel::AddCell] places.count == 0!!!");
        }
        else if (needCell.XPos < 0 || needCell.XPos > maxX)
        {
            Log.Error("[PlacesModel::AddCell] places indx x < needCell posX!!!");
        }
        else if (needCell.YPos < 0 || needCell.YPos > maxY)
        {
            Log.Error("[PlacesModel::AddCell] places indx y < needCell posY!!!");
            Log.Error($"[PlacesModel::AddCell] needCell.YPos: {needCell.YPos}; placesMaxYIndx: {maxY}");
        }
        else
        {
            places[needCell.XPos, needCell.YPos] = needCell;
            placesList.Add(needCell);
        }
    }

    public void RemoveCell(TTile cellToRemove)
    {
        if (placesList.Remove(cellToRemove))
            RemoveCell(cellToRemove.XPos, cellToRemove.YPos);
    }

    public TTile? GetCellAtPos(int posX, int posY) => IsOnGrid(posX, posY) ? places[posX, posY] : null;

    public bool Holds(TTile tile) => GetCellAtPos(tile.XPos, tile.YPos) == tile;

    /// <summary>The tiles in the order in which they were added.</summary>
    public TTile[] GetActiveCells() => [.. placesList];

    /// <summary>The tiles by picture, lowest number first.</summary>
    public List<List<TTile>> GetPairList() =>
        [.. placesList.GroupBy(tile => tile.ID).OrderBy(group => group.Key).Select(group => group.ToList())];

    /// <summary>Walks straight on from a place to the first tile or the edge of the grid.</summary>
    public CollideData GetFirstCellOnDirection(Vector2Int startpos, PositionTypes direction)
    {
        var step = default(Vector2Int).Toward(direction);
        var freePlaces = 0;
        for (int x = startpos.X + step.X, y = startpos.Y + step.Y; IsOnGrid(x, y); x += step.X, y += step.Y, freePlaces++)
        {
            if (places[x, y] is { } hitCell)
                return new CollideData(startpos, direction, freePlaces, hitCell);
        }
        return new CollideData(startpos, direction, freePlaces, null);
    }

    /// <summary>Deals the tiles anew over the places that they occupy. <paramref name="move"/> must set the tile's place at once.</summary>
    public void Shuffle(Action<TTile, Vector2Int> move)
    {
        var tiles = TakeAll();
        var free = tiles.Select(tile => tile.Place).ToList();
        foreach (var tile in tiles)
        {
            move(tile, Dice.Take(free));
            AddCell(tile);
        }
    }

    /// <summary>
    /// Packs the tiles against one side, keeping their order. <paramref name="move"/> gets each tile that has to go
    /// somewhere else and must set its place at once.
    /// </summary>
    public void Slide(MoveDirections direction, Action<TTile, Vector2Int> move)
    {
        var (inward, wall) = direction switch
        {
            MoveDirections.Left => (PositionTypes.RIGHT, 0),
            MoveDirections.Right => (PositionTypes.LEFT, maxX),
            MoveDirections.Down => (PositionTypes.UP, 0),
            _ => (PositionTypes.DOWN, maxY),
        };
        var vertical = inward.IsVertical();
        foreach (var lane in TakeAll().GroupBy(tile => vertical ? tile.XPos : tile.YPos).OrderBy(lane => lane.Key))
        {
            var place = vertical ? new Vector2Int(lane.Key, wall) : new Vector2Int(wall, lane.Key);
            foreach (var tile in lane.OrderBy(tile => Math.Abs((vertical ? tile.YPos : tile.XPos) - wall)))
            {
                place = place.Toward(inward);
                if (tile.Place != place)
                    move(tile, place);
                AddCell(tile);
            }
        }
    }

    private void RemoveCell(int posX, int posY) => places[posX, posY] = null;

    private bool IsOnGrid(int x, int y) => x >= 0 && y >= 0 && x <= maxX && y <= maxY;

    private TTile[] TakeAll()
    {
        var tiles = GetActiveCells();
        Init(maxX + 1, maxY + 1);
        return tiles;
    }

    /// <summary>A straight walk: how many empty places it passed, and the tile that ended it, if one did.</summary>
    public readonly record struct CollideData(Vector2Int Start, PositionTypes Direction, int freePlaces, TTile? hitCell)
    {
        /// <summary>Nearest first. Made on request, so that a search allocates nothing while it walks.</summary>
        public List<Vector2Int> freePlacesPoints
        {
            get
            {
                var (start, direction) = (Start, Direction);
                return [.. Enumerable.Range(1, freePlaces).Select(steps => start.Toward(direction, steps))];
            }
        }
    }
}
