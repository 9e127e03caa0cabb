/*
 * Builds the achievements screen once, in its constructor: a hidden, stretched object holding a
 * window, with the progress panel, ribbon, close button and carousel of rows inside it, and a
 * blocker added to the screen itself after the window.
 */
namespace corvenna.modules.achieves;

public sealed partial class AchievesScreen
{
    private readonly AchieveScreenMainProgressPanel m_MainProgressPanel;
    private readonly CarouselScrollView m_ScrollView;
    private readonly AchievesScreenNewAchievesAnimator mAnimator;
    private readonly SceneObject m_Blocker;

    public AchievesScreen()
    {
        Object.Stretch().Hidden().Fader(0.35f);
        var window = Object.Child("Window").Stretch(40, 50, 40, 130);
        window.Plate("panel").Stretch();
        m_MainProgressPanel = window.Child<AchieveScreenMainProgressPanel>().At(Anchor.Top, 0, -190);
        window.Ribbon("key_startscreen_achievements", RibbonColor.Amber, 760).Object.Parent!.At(Anchor.Top, 0, -24);
        CloseBtn = window.CloseButton();
        m_ScrollView = window.Carousel<AchievesScreen_element>(AchievesScreen_element.Size, top: 284);

        // Takes the carousel and the progress panel, so both fields must be assigned before this.
        mAnimator = Object.Add(() => new AchievesScreenNewAchievesAnimator(m_ScrollView, m_MainProgressPanel));
        m_Blocker = Object.Fader().Object;
        m_Blocker.Name = "Blocker";
    }

    public Button CloseBtn { get; }
}
