using System.Globalization;

namespace corvenna.modules.achieves;

/// <summary>On the achievements button: counts those with a completed stage that the player has not seen.</summary>
public sealed class AchieveMenuIcon : Component
{
    private readonly AchieveMenuIcon_NewAchieveAnimator m_NewAchieveAnimator;
    private readonly Label m_CounterText;
    private readonly SceneObject m_CounterGO;

    public AchieveMenuIcon()
    {
        m_NewAchieveAnimator = Object.Child<AchieveMenuIcon_NewAchieveAnimator>();
        m_CounterText = Object.Badge(ButtonColor.Red);
        m_CounterGO = m_CounterText.Object.Parent!.At(Anchor.TopRight, -10, -10);
        m_CounterGO.Name = "Badge";
    }

    /// <summary>The screens that an achievements button can stand on.</summary>
    public enum ScreenType { Start, Finish }

    protected override void OnCreate()
    {
        if (!AchievesManager.IsActive)
        {
            Object.Active = false;
            return;
        }
        AchievesManager.OnUpdateEvent += OnUpdated;
        AchievesManager.OnCompletedAchievesShowedEvent += OnCompletedAchievesShowed;
    }

    protected override void OnEnable() => Init();

    protected override void OnDestroy()
    {
        AchievesManager.OnUpdateEvent -= OnUpdated;
        AchievesManager.OnCompletedAchievesShowedEvent -= OnCompletedAchievesShowed;
    }

    private void Init() => ShowCount(AchievesManager.getNotShowedCompletedAchieves().Count);

    // Every joined pair comes through here; a hidden button catches up when it is shown.
    private void OnUpdated()
    {
        if (Object.IsActiveInScene)
            Init();
    }

    private void OnCompletedAchievesShowed() => ShowCount(0);

    private void ShowCount(int count)
    {
        m_CounterGO.Active = count > 0;
        m_CounterText.Text = count.ToString(CultureInfo.InvariantCulture);
        if (count > 0)
            GotNewAchievesAnimate();
        else
            m_NewAchieveAnimator.ResetAnimator();
    }

    private void GotNewAchievesAnimate() => m_NewAchieveAnimator.Animate();
}
