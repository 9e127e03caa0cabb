using corvenna.game.gameplay;

namespace Zindle.Tests;

/// <summary>Boards as text: rows from the top down, joined by "/", with a letter for a picture and a dot for an empty place.</summary>
internal static class Sketch
{
    public const string SavedBombsKey = "corvenna_ingame_bombscnt";

    public static List<PlainTile> Tiles(string sketch) =>
    [
        .. from row in sketch.Split('/').Reverse().Index()
           from place in row.Item.Index()
           where place.Item != '.'
           select new PlainTile(place.Item - 'a', place.Index + 1, row.Index + 1),
    ];

    public static TileGrid<PlainTile> Grid(string sketch) => Grid(Tiles(sketch), sketch.Split('/')[0].Length, sketch.Split('/').Length);

    public static TileGrid<PlainTile> Grid(IEnumerable<PlainTile> tiles, int columns, int rows)
    {
        var grid = new TileGrid<PlainTile>();
        grid.Init(columns + 2, rows + 2);
        foreach (var tile in tiles)
            grid.AddCell(tile);
        return grid;
    }

    /// <summary>The sketch of the tiles, from the lower left place to the furthest one that is taken.</summary>
    public static string Of(IEnumerable<ITile> tiles)
    {
        var letters = tiles.ToDictionary(tile => (tile.XPos, tile.YPos), tile => (char)('a' + tile.ID));
        var columns = Enumerable.Range(1, letters.Keys.Max(place => place.XPos));
        var rows = Enumerable.Range(1, letters.Keys.Max(place => place.YPos)).Reverse();
        return string.Join('/', rows.Select(y => string.Concat(columns.Select(x => letters.GetValueOrDefault((x, y), '.')))));
    }

    /// <summary>A player who left level 12, five by eight tiles, with this in its lower left corner.</summary>
    public static Install Resuming(string sketch, int moveType = 0, int bombs = 0, (int X, int Y) bombAt = default, float bombSecs = 0)
    {
        var tiles = Tiles(sketch).Select(tile => (tile.XPos, tile.YPos) == bombAt
            ? new PlacesModel.CellData(tile.XPos, tile.YPos, tile.ID, true, bombSecs, 20)
            : new PlacesModel.CellData(tile.XPos, tile.YPos, tile.ID, false, 0, 0));
        return new Install().AtLevel(12).WithoutInterruptions().Level(12, ("diff", 8), ("movetype", moveType), ("bombtimer", 20))
            .Store("cnorvenna_quelmo_game_state", 0)
            .Store("corvenna_quelmo_timer", 100)
            .Store(SavedBombsKey, bombs)
            .Store(PlacesModel.SAVEDATA_CELLS, Json.Write(new PlacesModel.SaveCellsData { CellsData = [.. tiles] }));
    }

    public static cell TileAt(this GameDriver game, int x, int y) => game.Tiles.Single(tile => (tile.XPos, tile.YPos) == (x, y));

    public static void TapTiles(this GameDriver game, params (int X, int Y)[] places)
    {
        foreach (var (x, y) in places)
            game.Tap(game.TileAt(x, y).Object);
    }
}

internal sealed class PlainTile(int id, int x, int y) : ITile
{
    public int ID => id;
    public int XPos { get; private set; } = x;
    public int YPos { get; private set; } = y;

    public void MoveTo(Vector2Int place) => (XPos, YPos) = place;
}
