/*
 * Lists the achievements when the screen opens and plays what was completed since the last visit.
 * Init sorts them, fills the rows, sets the new ones back to their last seen state and hands them
 * to the animator, which runs them up to the present. Progress is stored as seen in OnDisable and
 * not before, because the rows and the animator both read the last seen state after the screen has
 * opened.
 */
using static corvenna.analytics.gameevents.GameEventsAnalyticsManager;

namespace corvenna.modules.achieves;

/// <summary>The list of achievements on the start screen: what is new comes first, what is complete last.</summary>
public sealed partial class AchievesScreen : Component
{
    public const string SAVEDATA_ACHIEVES_SCREEN = "savedata_achievescreen_{0}";

    private List<AchieveTypes> mCompletedAchieves = [];
    /// <summary>
    /// In row order: a row's ElemID is an index into this list.
    /// </summary>
    private List<AchievementsData> mAchievesModel = [];

    protected override void OnCreate() => m_ScrollView.OnElementChangedEvent += OnElemChanged;

    protected override void OnEnable() => Init();

    protected override void OnDisable()
    {
        m_ScrollView.ClearAll();
        SaveShowedAchievesProgress();
        SendEvent__popup_show(PopupShowTypes.achievements, PopupShowStatus.close);
    }

    /// <summary>One picture serves for both looks of a medal: the row greys it while it is not earned.</summary>
    private static Sprite GetMedalSprites(AchieveTypes achieveType) => Resources.LoadSprite($"medals/{achieveType}");

    private static void SaveShowedAchievesProgress()
    {
        AchievesManager.AchievesModel.Achieves.ForEach(AchieveProgress.StoreAsSeen);
        Preferences.Save();
    }

    private void Init()
    {
        // Read before the new ones are recorded as shown, so that the panel starts from the
        // earlier count.
        m_MainProgressPanel.Init(AchievesManager.GetShowedCompletedAchieves()?.Count ?? 0);
        mCompletedAchieves = AchievesManager.getNotShowedCompletedAchieves();
        AchievesManager.SetShowedCompletedAchieves(mCompletedAchieves);
        // OrderBy is stable: a finished A, an unfinished B and a new C become C, B, A. The
        // animator pairs the new kinds with the first rows by position, so their order here must
        // match mCompletedAchieves.
        mAchievesModel = [.. AchievesManager.AchievesModel.Achieves.OrderBy(data => IsNew(data) ? 0 : data.IsComplete ? 2 : 1)];
        m_ScrollView.Init(mAchievesModel.Count).ForEach(PreInitElem);
        m_ScrollView.GoToIndex(0);

        m_Blocker.Active = mCompletedAchieves.Count > 0;
        if (m_Blocker.Active)
            mAnimator.Animate(mCompletedAchieves, () => m_Blocker.Active = false);
        SendEvent__popup_show(PopupShowTypes.achievements, PopupShowStatus.show);
    }

    private bool IsNew(AchievementsData data) => mCompletedAchieves.Contains(data.AchieveType);

    private void PreInitElem(ICarouselScrollViewElementPublic elem)
    {
        // Goes first, because it sets the data that InitState reads and would overwrite the
        // earlier state.
        OnElemChanged(elem);
        if (mAchievesModel[elem.ElemID] is var data && IsNew(data))
            elem.GetElementComponent<AchievesScreen_element>().InitState(AchieveProgress.LastSeen(data));
    }

    private void OnElemChanged(ICarouselScrollViewElementPublic elem)
    {
        var data = mAchievesModel[elem.ElemID];
        elem.GetElementComponent<AchievesScreen_element>().Init(data, GetMedalSprites(data.AchieveType));
    }
}
