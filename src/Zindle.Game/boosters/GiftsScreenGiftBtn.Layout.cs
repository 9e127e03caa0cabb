/*
 * Builds one gift box from overlapping layers: closed, opened and spent pictures, the reward, an
 * ad plate and a spinner. The constructor hides none of the layers, so the box needs a state
 * before it is seen; GiftsScreen.Show sets one before the window appears.
 */
namespace corvenna;

public sealed partial class GiftsScreenGiftBtn
{
    private const float BoxSide = 260;

    private readonly Button btn;
    private readonly SceneObject closedGO;
    private readonly SceneObject openedGO;
    private readonly SceneObject disabledGO;
    private readonly SceneObject adsIconGO;
    private readonly RewardView rewardIconAndText;
    private readonly CirclePreloader m_AdPreloader;

    /// <param name="wrapping">Which of the box pictures to use.</param>
    public GiftsScreenGiftBtn(int wrapping)
    {
        btn = Object.Sized(BoxSide).Pressable();
        // Boxes are also shut while an ad runs or another box is open, and should keep their
        // colours then.
        btn.GreysOut = false;
        // The number is part of the picture names, so each index below BoxCount needs both a
        // closed and an open picture.
        closedGO = Object.Icon($"gift_closed_{wrapping}", BoxSide).Object.With<JingleAnim>();
        disabledGO = Object.Icon("gift_empty", BoxSide).Object;
        openedGO = Object.Child("Opened").Stretch();
        openedGO.Shine(560).At(0, 110);
        openedGO.Icon($"gift_open_{wrapping}", BoxSide);
        openedGO.Sparkles(330, 330).At(0, 110);
        rewardIconAndText = Object.Child("Reward").Sized(190).At(-10, 135).Add<RewardView>();

        adsIconGO = Object.ButtonPlate("Ad", ButtonColor.Amber, 150, 100).At(Anchor.Bottom, 0, -8);
        adsIconGO.Icon("film", 66).At(0, 8);
        m_AdPreloader = Object.Spinner(110).At(0, -10);
    }
}
