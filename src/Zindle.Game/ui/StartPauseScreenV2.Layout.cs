using corvenna.modules.achieves;
using corvenna.modules.backgrounds;
using corvenna.modules.crosspromo;
using corvenna.modules.freeboosters;

namespace corvenna.ui;

public sealed partial class StartPauseScreenV2
{
    private readonly SceneObject m_HomePanel;
    private readonly SceneObject m_AchievesPanel;
    private readonly KitButton startContinueBtn;
    private readonly Button restartBtn;
    private readonly Button optionsBtn;
    private readonly Button helpBtn;
    private readonly Button giftBtn;
    private readonly Button m_AchievesOpenBtn;
    private readonly Button m_AchievesCloseBtn;

    public StartPauseScreenV2()
    {
        Object.Stretch().Hidden();
        m_HomePanel = Object.Child("Home").Stretch();
        // Calms the backdrop's foreground, where the captions stand.
        m_HomePanel.Picture("kit/shade", Screen.CanvasWidth, 760).At(Anchor.Bottom, 0, 380);

        helpBtn = m_HomePanel.MenuButton("Help", "help", null, 140).At(Anchor.TopLeft, 100, -110).Button;
        optionsBtn = m_HomePanel.MenuButton("Options", "gear", null, 140).At(Anchor.TopRight, -100, -110).Button;
        m_HomePanel.Child<CrossPromoPauseScreenBanner>();

        _ = Logo(m_HomePanel);
        var middle = Middle(m_HomePanel, "Middle");
        var actions = new Vector2(0.5f, 0.38f);
        startContinueBtn = middle.TextButton("Play", ButtonColor.Green, null, 700, 190, "glyph_play").At(actions, 0, 0);
        restartBtn = middle.TextButton("Restart", ButtonColor.Blue, "key_restart_btn", 520, 130, "glyph_restart")
            .At(actions, 0, -175).Button;

        // Buttons come and go with their features and the level: the rest close up and stay centred.
        var menu = m_HomePanel.Child("Menu").Sized(Screen.CanvasWidth, 540).At(Anchor.Bottom, 0, 335)
            .Add(() => new GridLayout(3, new Vector2(330, 270))).Object;
        var gifts = menu.MenuButton("Gifts", "gift", "key_startscreen_gifts");
        giftBtn = gifts.Object.Add(() => new StartPauseScreenGiftsBtn(gifts)).Object.Get<Button>()!;
        var freeBoosters = menu.MenuButton("FreeBoosters", "freeboosters", "key_startscreen_freeboosters");
        freeBoosters.Object.Add(() => new FreeBoostersStartScreenBtn(freeBoosters));
        menu.MenuButton("NoAds", "noads", "key_startscreen_noads").Object.Add<NoAdsBtn>();
        m_AchievesOpenBtn = menu.MenuButton("Achievements", "trophy", "key_startscreen_achievements").Button;
        m_AchievesOpenBtn.Object.Add<AchieveMenuIcon>();
        menu.MenuButton("Themes", "palette", "key_startscreen_themes").Object.Add<SelectBackgroundsBtn>();
        menu.MenuButton("MoreGames", "games", "key_startscreen_moregames").Object.Add<CrossPromoPauseScreenBtn>();
        m_HomePanel.InReadingOrder();
        menu.InReadingOrder();

        var achievements = Object.Child<AchievesScreen>();
        (m_AchievesPanel, m_AchievesCloseBtn) = (achievements.Object, achievements.CloseBtn);
    }

    private Label startContinueBtnText => startContinueBtn.Caption;

    /// <summary>
    /// The game's name over the play button, on an object that covers the screen. The loading screen shows its own
    /// with this too, so that the one fades into the other in place.
    /// </summary>
    public static SceneObject Logo(SceneObject screen)
    {
        var name = Middle(screen, "Name");
        name.Picture("logo", 900, 320).At(new Vector2(0.5f, 0.76f), 0, 0)
            .Object.Add(() => new ManualScaler { Ratio_4_x_3 = new(new Vector2(0, 20), 0.74f) });
        return name;
    }

    // The room between the corner buttons and the menu.
    private static SceneObject Middle(SceneObject screen, string name) => screen.Child(name).Stretch(0, 620, 0, 200);
}
