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

    private bool TryRestoreCells(PackCollection pack)
    {
        if (PlacesModel.RestoreData() is not { } saved || !saved.IsPlayable(placesModel.PlacesSize, pack.SpritesCount))
        {
            Log.Warning("[CellsContainerController::GenerateCells] No saved board that can be played; dealing a new one");
            return false;
        }
        foreach (var entry in saved.CellsData)
            CreateCell(entry, pack);
        return true;
    }
}
