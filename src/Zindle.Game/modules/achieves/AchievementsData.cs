namespace corvenna.modules.achieves;

/// <summary>One achievement: a counter that walks through up to five stages, one after another.</summary>
public sealed class AchievementsData(AchievesConfig.Achieve row)
{
    private static readonly Wait ReportDelay = Wait.Seconds(0.2f);

    private readonly int[] stageCounts = [row.StageCount1, row.StageCount2, row.StageCount3, row.StageCount4, row.StageCount5];
    private int mCompletedCount;

    public AchieveTypes AchieveType => row.Type;


    public int StagesTotal => row.StagesCount;

    /// <summary>The stage in progress, from 1.</summary>
    public int CurrentStage { get; private set; } = 1;

    public int CurrentStageVal { get; private set; }
    public int CurrentStageValMax => StageCount(CurrentStage);

    /// <summary>Only the last stage can be full: any other hands on to the next.</summary>
    public bool IsStageFull => CurrentStageVal == CurrentStageValMax;

    public bool IsComplete => CurrentStage == StagesTotal && IsStageFull;
    public int CompletedStages => IsStageFull ? CurrentStage : CurrentStage - 1;

    public int StageCount(int stage) => stageCounts.ElementAtOrDefault(stage - 1);

    /// <summary>
    /// A streak or a day's count falls back to its stage's start, so each of its stages is a fresh run of its own
    /// count; any other counter only grows, and its stages read as running totals.
    /// </summary>
    public bool CountsInSteps => AchieveType is AchieveTypes.Retention or AchieveTypes.Levels_Today
        or AchieveTypes.Levels_without_mistakes_inarow;

    /// <summary>The key of the text, taking the stage's count, for the stage after those completed.</summary>
    /// <remarks>A later stage of a kind that counts in steps asks for so many more, not for a total.</remarks>
    public string DescriptionKey(int completedStages) =>
        Math.Min(completedStages + 1, StagesTotal) > 1 ? StepDescriptionKey : row.LocaDescrKey;

    private string StepDescriptionKey => AchieveType switch
    {
        AchieveTypes.Retention => "key_achieve_retention_more",
        AchieveTypes.Levels_Today => "key_achieve_today_more",
        AchieveTypes.Levels_without_mistakes_inarow => "key_achieve_flawless_inarow_more",
        _ => row.LocaDescrKey,
    };

    /// <summary>What a row adds to a stage's own value and count, so that they read as totals.</summary>
    /// <param name="completedStages">Completed before the stage shown, or all of them once the last is full.</param>
    public int CountedBefore(int completedStages) => CountsInSteps ? 0 : SumUpTo(Math.Min(completedStages, StagesTotal - 1));

    public int GetCurrentStageAbsoluteStartValue() => SumUpTo(CurrentStage - 1);

    public void InitCompletedCount(int val)
    {
        mCompletedCount = Math.Min(SumUpTo(stageCounts.Length), val);
        CalculateAll();
    }

    public void UpdateCompletedCount(int val)
    {
        if (IsComplete)
            return;
        var oldStage = CurrentStage;
        InitCompletedCount(val);
        if (CurrentStage > oldStage || IsStageFull)
            Coroutiner.Start(SendEvent(oldStage));
    }

    private int SumUpTo(int stage) => stageCounts.Take(stage).Sum();

    private void CalculateAll()
    {
        CalculateCurrentStage();
        CalculateCurrentStageVal();
    }

    private void CalculateCurrentStage()
    {
        CurrentStage = 1;
        for (var stage = 1; stage <= stageCounts.Length; stage++)
        {
            if (StageCount(stage) <= 0)
                continue;
            CurrentStage = stage;
            if (mCompletedCount < SumUpTo(stage))
                return;
        }
    }

    private void CalculateCurrentStageVal() => CurrentStageVal = mCompletedCount - GetCurrentStageAbsoluteStartValue();

    private IEnumerator SendEvent(int curStage)
    {
        yield return ReportDelay;
        GameEventsAnalyticsManager.SendEvent__achievement_receive(AchieveType, StagesTotal, curStage, AchievesManager.GetCompletedStages());
    }
}
