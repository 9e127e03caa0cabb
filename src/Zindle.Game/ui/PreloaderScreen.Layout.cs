/*
 * Builds the waiting screen's fader and window. The ad announcement starts hidden, and the spinner
 * is its sibling rather than its child, so either can show without the other.
 */
namespace corvenna.ui;

public sealed partial class PreloaderScreen
{
    private readonly CirclePreloader preloader;
    private readonly SceneObject m_AdLoadingTextGO;

    public PreloaderScreen()
    {
        backgroundFaderImg = Object.Fader();
        var window = windowRt = Object.Child("Window");
        m_AdLoadingTextGO = window.Child("AdLoading").Hidden();
        m_AdLoadingTextGO.Plate("panel", 760, 780).At(0, 50);
        m_AdLoadingTextGO.Emblem("film", 210).At(0, 260);
        m_AdLoadingTextGO.LocaText("key_preloader_ad_loading", Styles.Heading, 620, 170).At(0, -190);
        preloader = window.Spinner(170);
    }
}
