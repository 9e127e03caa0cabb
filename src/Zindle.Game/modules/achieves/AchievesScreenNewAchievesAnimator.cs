namespace corvenna.modules.achieves;

/// <summary>Plays the stages that were completed since the panel was last closed.</summary>
public sealed class AchievesScreenNewAchievesAnimator(CarouselScrollView list, AchieveScreenMainProgressPanel overall) : Component
{
    // The panel's first frames draw its rows' pictures and texts for the first time. On a slow machine they take a
    // good part of a second, and a fill that ran meanwhile would be over before anyone saw it. On a machine that is slow
    // throughout, the old values must not stand for long either.
    private const float SteadyFrameSeconds = 0.1f;
    private const double MostSecondsHeld = 1;

    public static AnimationDataAchieve InitAnimData(AchieveTypes achieveType)
    {
        var data = AchievesManager.AchievesModel.Find(achieveType)!;
        var seen = AchieveProgress.LastSeen(data);
        var stages = new List<AnimationDataAchieve.Stage>();
        for (var done = seen.Stages; done < data.CurrentStage; done++)
        {
            var count = data.StageCount(done + 1);
            var value = done == seen.Stages ? seen.Value : done + 1 == data.CurrentStage ? data.CurrentStageVal : count;
            stages.Add(new AnimationDataAchieve.Stage(done, value, count));
        }
        return new AnimationDataAchieve(stages);
    }

    /// <summary>The list's first rows must be those of <paramref name="achieves"/>.</summary>
    public void Animate(List<AchieveTypes> achieves, Action complete) => StartRoutine(Play(achieves, complete));

    private IEnumerator Play(List<AchieveTypes> achieves, Action complete)
    {
        var heldSince = Time.RealElapsed;
        do
            yield return null;
        while (Time.RealDelta > SteadyFrameSeconds && Time.RealElapsed - heldSince < MostSecondsHeld);
        var (running, mostStages) = (0, 0);
        foreach (var (kind, elem) in achieves.Zip(list.Elems))
        {
            var animData = InitAnimData(kind);
            running++;
            mostStages = Math.Max(mostStages, animData.AnimStages.Count);
            elem.GetElementComponent<AchievesScreen_element>().AnimComplete(animData, () => running--);
        }
        var seconds = mostStages * AchievesScreen_element.FillSeconds;
        var bar = Wait.For(done => overall.AnimateProgress(AchievesManager.GetCompletedStages(), seconds, done));
        yield return Wait.Until(() => bar.IsOver || running == 0);
        complete();
    }
}
