namespace corvenna.ads;

/// <summary>Lends a kit button to a rewarded request: the button is locked and its spinner runs in place of its caption.</summary>
public interface IAdButtonPreloader : IAdPreloader
{
    protected KitButton AdButton { get; }

    bool IAdPreloader.IsNull => AdButton.Object.IsDestroyed;

    void IAdPreloader.Lock() => AdButton.Button.Interactable = false;

    void IAdPreloader.HideUI() => AdButton.Content.Active = false;

    void IAdPreloader.ShowPreloader() => AdButton.Spinner.ShowAnimate();

    void IAdPreloader.HidePreloader() => AdButton.Spinner.HideImmediate();

    void IAdPreloader.ShowUI() => AdButton.Content.Active = true;

    void IAdPreloader.Unlock() => AdButton.Button.Interactable = !InternetChecker.HoldsBack(AdButton.Button);
}
