/*
 * Builds the button's widget tree once, in the constructor: a pressable plate, the icon, an ad
 * spinner and a corner with three alternative badges. The plus and the ad badge start hidden, and
 * onCountChanged later decides which badge the stock calls for.
 */
namespace corvenna;

public abstract partial class BoosterBaseBtn
{
    protected const float Side = 156;

    private const float BadgeSide = 70;

    private readonly Button btn;
    private readonly Image plate;
    private readonly Image m_Icon;
    private readonly Label countText;
    private readonly SceneObject counterPanel;
    private readonly SceneObject adsPanel;
    private readonly SceneObject plusIcon;
    private readonly CirclePreloader m_AdPreloader;

    protected BoosterBaseBtn(BoosterTypes type)
    {
        btn = Object.Sized(Side).Pressable();
        // Greying is set by hand in SetInteractable, so the button must not grey itself whenever
        // it is locked.
        btn.GreysOut = false;
        Object.Add<NoInternetBtnHelper>();

        plate = Object.Plate("button_cream").Stretch();
        m_Icon = Object.Child("Icon").Sized(112).At(0, 12).Add<Image>();
        // Also assigns the icon's sprite, so m_Icon has to exist by now.
        SetBoosterType(type);
        m_AdPreloader = Object.Spinner(100).At(0, 12);

        var corner = Object.Child("Corner").At(Anchor.TopRight, -10, -16);
        countText = corner.Badge(ButtonColor.Blue, BadgeSide);
        counterPanel = countText.Object.Parent!;
        plusIcon = corner.Icon("plus", BadgeSide + 6).Hidden().Object;
        adsPanel = corner.Child("AdBadge").Hidden();
        adsPanel.Plate("button_amber", BadgeSide + 10, BadgeSide).BorderScale = 0.45f;
        adsPanel.Icon("film", 50).At(0, 5);
    }
}
