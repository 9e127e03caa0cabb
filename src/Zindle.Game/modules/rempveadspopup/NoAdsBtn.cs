using corvenna.modules.rempveadspopup;

namespace corvenna.ui;

/// <summary>Opens the remove-ads popup; shown from the level at which that is first offered.</summary>
public sealed class NoAdsBtn : Component
{
    protected override void OnCreate()
    {
        Object.Get<Button>()!.Clicked += RemoveAdsPopupController.OnNoAdClick;
        GlobalGameData.OnLevelChangedEvent += OnLevelChanged;
        OnLevelChanged(GlobalGameData.level);
    }

    protected override void OnDestroy() => GlobalGameData.OnLevelChangedEvent -= OnLevelChanged;

    private void OnLevelChanged(int level) =>
        Object.Active = GlobalGameData.RemoveAdsPopup_Active && level >= GlobalGameData.RemoveAdspopup_StartAutoShowOnLevel;
}
