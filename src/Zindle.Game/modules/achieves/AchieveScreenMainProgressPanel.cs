/*
 * Shows completed stages as a counter and as a bar filled by whole percent. Init must come first:
 * it stores the start value that AnimateProgress counts from and the total it divides by.
 */
namespace corvenna.modules.achieves;

/// <summary>The completed stages of all achievements together.</summary>
public sealed class AchieveScreenMainProgressPanel : Component
{
    private readonly SliderFillImageControl2 m_Progress;
    private readonly StageCounter m_Counter;
    private int mStartValue;
    private int mAllStages;
    private Sequence? mSeq;

    public AchieveScreenMainProgressPanel()
    {
        Object.Sized(890, 170);
        var cup = Object.Child("Cup").At(Anchor.Left, 106, 0);
        cup.Shine(250);
        cup.Icon("trophy", 150);
        m_Progress = Object.Bar(490, 72, ButtonColor.Amber).At(10, 0).Object.Add<SliderFillImageControl2>();
        m_Counter = Object.Child("Stages").Sized(160, 90).At(Anchor.Right, -90, 0).Add<StageCounter>();
        Object.InReadingOrder();
    }

    public void Init(int completedStages)
    {
        // A count still running would overwrite the number set below.
        KillSeq();
        (mStartValue, mAllStages) = (completedStages, AchievesManager.AchievesModel.Achieves.Sum(data => data.StagesTotal));
        ShowCount(completedStages);
        // With 7 of 30 stages the bar stands at 23; with a total of 0 PercentOf gives 0.
        m_Progress.SetValueImmediate(AchieveProgress.PercentOf(completedStages, mAllStages));
    }

    /// <summary>
    /// Counter and bar get the same duration, but complete hangs on the counter's sequence. The
    /// count starts from Init's value, which this call leaves unchanged.
    /// </summary>
    public void AnimateProgress(int finalValue, float dur, Action complete)
    {
        Animate(ref mSeq).Append(Tween.Int(mStartValue, finalValue, dur, ShowCount).Eased(Ease.Linear)).OnComplete(complete);
        m_Progress.SetValueAnim(AchieveProgress.PercentOf(finalValue, mAllStages), dur);
    }

    public void KillSeq() => mSeq?.Kill();

    private void ShowCount(int completed) => m_Counter.Show(completed, mAllStages);
}
