using corvenna.modules.geoconfigs;

namespace corvenna.game.gameplay;

public sealed partial class PlacesModel
{
    public const string SAVEDATA_CELLS = "corvenna_quelmo_cells";

    public void SaveData()
    {
        var tiles = GetActiveCells()
            .Select(tile => new CellData(tile.XPos, tile.YPos, tile.ID, tile.IsBombCell, tile.bombObj.CurTimer, tile.bombObj.StartTimer));
        // The ring lies at index 0 and at the largest one.
        var (columns, rows) = (PlacesSize.X - 1, PlacesSize.Y - 1);
        Preferences.SetString(SAVEDATA_CELLS, Json.Write(new SaveCellsData { CellsData = [.. tiles], Columns = columns, Rows = rows }));
        Preferences.Save();
    }

    /// <summary>The saved board; null when there is none or it cannot be read.</summary>
    public static SaveCellsData? RestoreData() => Json.Parse<SaveCellsData>(Preferences.GetString(SAVEDATA_CELLS));

    public sealed class SaveCellsData
    {
        public List<CellData> CellsData = [];

        /// <summary>The tiles' grid, ring excluded; null in a board saved before boards kept their shape.</summary>
        public int? Columns, Rows;

        /// <summary>Whether the board can be played to its end on a grid with these largest indices and that many pictures.</summary>
        public bool IsPlayable(Vector2Int placesSize, int picturesCount) =>
            CellsData.Count > 0
            && CellsData.All(tile => tile.XPos > 0 && tile.XPos < placesSize.X && tile.YPos > 0 && tile.YPos < placesSize.Y)
            && CellsData.DistinctBy(tile => (tile.XPos, tile.YPos)).Count() == CellsData.Count
            && CellsData.CountBy(tile => tile.ID).All(picture => picture.Key >= 0 && picture.Key < picturesCount && picture.Value % 2 == 0)
            && CellsData.Count(tile => tile.IsBomb) <= 1
            && CellsData.All(tile => IsBombTime(tile.BombCurTimer) && IsBombTime(tile.BombStartTimer));

        private static bool IsBombTime(float secs) => secs is >= 0 and <= Playability.LongestBombTime;
    }

    public sealed class CellData(int xPos, int yPos, int id, bool isBomb, float bombCurTimer, float bombStartTimer)
    {
        public int XPos = xPos;
        public int YPos = yPos;
        public int ID = id;
        public bool IsBomb = isBomb;
        public float BombCurTimer = bombCurTimer;
        public float BombStartTimer = bombStartTimer;

        public CellData() : this(0, 0, 0, false, 0, 0) { }
    }
}
