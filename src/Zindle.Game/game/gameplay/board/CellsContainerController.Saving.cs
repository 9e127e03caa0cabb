namespace corvenna.game.gameplay;

public sealed partial class CellsContainerController
{
    private const string BombsCountKey = "corvenna_ingame_bombscnt";

    /// <summary>Saves the board and its bomb count in one commit. Tiles in mid-slide are saved where they will land.</summary>
    public void SaveData()
    {
        if (mStageType == PracticeStage)
            return;
        // A defused bomb is counted off only when its tile has vanished, but that tile is not part of the save.
        Preferences.SetInt(BombsCountKey, mCurBomb is { IsDefused: true } ? mBombsCnt - 1 : mBombsCnt);
        placesModel.SaveData();
    }

    public void RestoreData() => mBombsCnt = Preferences.GetCount(BombsCountKey);

    /// <summary>
    /// The saved board, or null when there is none or its shape is none of the stage's. A board saved without a shape
    /// is taken as dealt in the window's.
    /// </summary>
    private static PlacesModel.SaveCellsData? SavedBoard((int Columns, int TallColumns, int Rows) stage)
    {
        if (PlacesModel.RestoreData() is { } saved
            && (saved is { Columns: null, Rows: null }
                || saved.Rows == stage.Rows && (saved.Columns == stage.Columns || saved.Columns == stage.TallColumns)))
            return saved;
        WarnNoBoard();
        return null;
    }

    private static void WarnNoBoard() =>
        Log.Warning("[CellsContainerController::GenerateCells] No saved board that can be played; dealing a new one");

    private bool TryRestoreCells(PlacesModel.SaveCellsData saved, PackCollection pack)
    {
        if (!saved.IsPlayable(placesModel.PlacesSize, pack.SpritesCount))
        {
            WarnNoBoard();
            return false;
        }
        foreach (var entry in saved.CellsData)
            CreateCell(entry, pack);
        return true;
    }
}
