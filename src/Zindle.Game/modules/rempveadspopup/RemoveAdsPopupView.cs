/*
 * Builds the remove-ads popup: a picture, a description, a progress bar and the ad button, with a
 * waiting circle and a time label over it. The view holds the widgets and words the description,
 * while RemoveAdsPopupController binds the buttons and decides whether the button's content, the
 * circle or the time is seen.
 */
namespace corvenna.modules.rempveadspopup;

public sealed class RemoveAdsPopupView : OneOffScreen<RemoveAdsPopupView>
{
    private readonly Label descrText;

    public RemoveAdsPopupView()
    {
        var window = BuildPopup("key_removeadspopup_title", 1060, RibbonColor.Purple);
        window.Shine(480).At(0, 270);
        window.Icon("noads", 270).At(0, 270).Object.Add<JingleAnim>();
        descrText = window.Text("Description", Styles.Body, 770, 200).At(0, 20);

        var bar = window.Bar(720, 80).At(0, -165).Object;
        var percent = bar.Text("Percent", Styles.Counter, 300, 70);
        ProgressSlider = bar.Add(() => new RemoveAdsPopupSliderFillImageControll { sliderText = percent });

        AdsBtn = window.AdButton("Watch", "key_removeadspopup_ads_btn_watch_text", 680, 160).At(Anchor.Bottom, 0, 170);
        // A child of the button's object and not of its Content, so it stays visible while Watch
        // hides Content.
        CirclePreloaderAds = AdsBtn.Object.Child("Waiting").Sized(96).At(0, 12).Hidden().Add<RemoveAdsPopupCirclePreloader>();
        // Over the button and not in it, so that the time stays readable while the button is dimmed.
        TimeLeftText = window.Text("TimeLeft", Styles.Heading, 600, 100).At(Anchor.Bottom, 0, 182);
        CloseBtn = window.CloseButton();
    }

    public Button CloseBtn { get; }
    public KitButton AdsBtn { get; }
    public Label TimeLeftText { get; }
    public RemoveAdsPopupSliderFillImageControll ProgressSlider { get; }
    public RemoveAdsPopupCirclePreloader CirclePreloaderAds { get; }

    /// <summary>
    /// Seconds are rounded up to whole minutes: 90 / 60.0 is 1.5 and reads as 2, where whole-number
    /// division would give 1.
    /// </summary>
    public void Describe(bool inTimer, int watchesNeeded, int seconds) => descrText.Text = inTimer
        ? LocalizationManager.GetLoca("key_removeadspopup_descr_active")
        : LocalizationManager.Format("key_removeadspopup_descr", watchesNeeded, (int)Math.Ceiling(seconds / 60.0));
}
