namespace corvenna.modules.backgrounds;

public sealed partial class NewBackgroundThemeUnlockedScreen
{
    private readonly Button CloseBtn;
    private readonly Button GoBtn;
    private readonly SceneObject m_ImageTr;

    public NewBackgroundThemeUnlockedScreen()
    {
        var window = BuildPopup("key_newtheme_title", 1220, RibbonColor.Purple);
        var show = window.Child("Show").At(0, 135);
        show.Shine(880);
        var card = show.Plate("card", 388, 676).Object;
        card.Rotation = -4;
        m_ImageTr = card.ThemePreview(640).At(0, 4);
        foreach (var (x, y, side) in new[] { (-290, 190, 110), (280, 250, 80), (300, -150, 120), (-270, -220, 70) })
            show.Icon("sparkle", side).At(x, y).Object.Add(() => new RotatedElement { m_Duration = side / 10f });

        window.LocaText("key_newtheme_descr", Styles.Body, 780, 130).At(Anchor.Bottom, 0, 310);
        GoBtn = window.TextButton("Go", ButtonColor.Green, "key_newtheme_go_btn", icon: "palette").At(Anchor.Bottom, 0, 150).Button;
        CloseBtn = window.CloseButton();
    }
}
