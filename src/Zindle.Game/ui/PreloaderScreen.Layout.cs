namespace corvenna.ui;

public sealed partial class PreloaderScreen
{
    private readonly CirclePreloader preloader;
    private readonly SceneObject m_AdLoadingTextGO;

    public PreloaderScreen()
    {
        backgroundFaderImg = Object.Fader();
        var window = windowRt = Object.Child("Window");
        preloader = window.Spinner(200);
        m_AdLoadingTextGO = window.Child("AdLoading").Hidden();
        m_AdLoadingTextGO.Icon("film", 220).At(0, 280);
        m_AdLoadingTextGO.LocaText("key_preloader_ad_loading", Styles.Light with { Size = 68 }, 900, 190).At(0, -230);
    }
}
