using corvenna.services;

namespace corvenna.game.gameplay;

// Placeholder
public sealed class LevelController(CellsContainerController gameController, InLevelDisplay display) : Component
{
    public object Parts => (gameController, display);
    public void SetupDI(IRewardAdsWatchManager rewardAdsWatcher, IBoostersPurchaseManager boosterPurchaseManager) { }
    public void StartLevel(bool needRestore, Action<bool> onLevelEndCallback) => GlobalGameData.CurrentGameState = GlobalGameData.GameStates.InGame;
}
