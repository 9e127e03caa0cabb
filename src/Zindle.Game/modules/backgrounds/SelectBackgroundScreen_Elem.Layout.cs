/*
 * Builds a theme tile as layers over one another: a plate for each look, the preview, the lock,
 * the ad button, the icons and the spinner. All of them exist from the start, and the other half
 * of the class switches them on and off, since a tile changes its theme and state as its page is
 * recycled.
 */
namespace corvenna.modules.backgrounds;

public sealed partial class SelectBackgroundScreen_Elem
{
    private readonly SceneObject m_UnselectedFrame;
    private readonly SceneObject m_SelectedFrame;
    private readonly SceneObject m_SelectedMark;
    private readonly SceneObject m_BackContainer;
    private readonly SceneObject m_LockedFrame;
    private readonly Label m_LockText;
    private readonly SceneObject m_RewardedPanelAdBtn;
    private readonly SceneObject m_LiveIcon;
    private readonly CirclePreloader m_AdPreloader;

    public SelectBackgroundScreen_Elem()
    {
        Object.Add<Button>().Clicked += OnPointerClick;
        Object.Add<SoundClickOnBtn>();
        m_UnselectedFrame = Object.Plate("card").Stretch().Object;
        // Lies exactly over the plain plate; UpdateState shows one of the two at a time.
        m_SelectedFrame = Object.Plate("card").Stretch().Object;
        m_SelectedFrame.Get<Image>()!.Color = Palette.Green;
        m_BackContainer = Object.ThemePreview(628).At(0, 4);

        // Takes its size and place from the preview, which must therefore be built first, so that
        // the shade covers it exactly.
        m_LockedFrame = Object.Child("Locked").Sized(m_BackContainer.Width, m_BackContainer.Height).At(0, 4);
        m_LockedFrame.Add(() => new Image { Color = Palette.Night.WithAlpha(0.5f), CornerRadius = ThemeKit.PreviewRadius });
        m_LockedFrame.Icon("lock", 150).At(0, 70);
        m_LockText = m_LockedFrame.Text("Level", Styles.Light with { Size = 46 }, 320, 150).At(0, -90);

        var ad = Object.TextButton("Watch", ButtonColor.Amber, "key_selectbackgroundsscreen_unlock_btn", 324, 110, "film")
            .At(Anchor.Bottom, 0, 96);
        // Leads to the same handler as the tile itself, so a press on either starts the same
        // request.
        ad.Button.Clicked += OnPointerClick;
        m_RewardedPanelAdBtn = ad.Object;

        m_LiveIcon = Object.Icon("live", 88).At(Anchor.TopLeft, 72, -72).Object;
        m_SelectedMark = Object.Icon("check", 120).At(Anchor.Bottom, 0, 100).Object;
        m_AdPreloader = Object.Spinner(150);
        Object.InReadingOrder();
    }
}
