/*
 * A button for the list of games that also waits for the player to reach a set level. Each level
 * change works out its visibility again, as the base class does so just for changes in the offer.
 */
namespace corvenna.modules.crosspromo;

public sealed class CrossPromoPauseScreenBtn() : CrossPromoListButton(CrossPromoPopupWhoRequested.StartScreenBtn)
{
    protected override bool IsSwitchedOn => GlobalGameData.CrossPromo_PauseScreenBtn_Active;
    protected override bool IsDue => GlobalGameData.level >= GlobalGameData.CrossPromo_PauseScreenBtn_ShowOnLevel;

    protected override void OnCreate()
    {
        // Subscribed before the base call, which may destroy the object; OnDestroy takes it back.
        GlobalGameData.OnLevelChangedEvent += OnLevelChanged;
        base.OnCreate();
    }

    protected override void OnDestroy()
    {
        GlobalGameData.OnLevelChangedEvent -= OnLevelChanged;
        base.OnDestroy();
    }

    private void OnLevelChanged(int lvl) => NeedActivate(CrossPromoManager.PromoActive);
}
