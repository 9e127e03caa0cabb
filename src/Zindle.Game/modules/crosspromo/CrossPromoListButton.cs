namespace corvenna.modules.crosspromo;

/// <summary>Makes its button open the list of games, and hides it while there is nothing to offer.</summary>
public abstract class CrossPromoListButton(CrossPromoPopupWhoRequested who) : Component
{
    protected abstract bool IsSwitchedOn { get; }
    protected virtual bool IsDue => true;

    protected override void OnCreate()
    {
        if (!GlobalGameData.CrossPromo_Active || !IsSwitchedOn)
        {
            Object.Destroy();
            return;
        }
        Object.Get<Button>()!.Clicked += OnClick;
        CrossPromoManager.OnPromoActiveEvent += NeedActivate;
        NeedActivate(CrossPromoManager.PromoActive);
    }

    protected override void OnDestroy() => CrossPromoManager.OnPromoActiveEvent -= NeedActivate;

    protected void NeedActivate(bool val) => Object.Active = val && IsDue;

    private void OnClick() => CrossPromoPopupController.ShowPopup(who, null);
}
