/*
 * Shows an achievement's progress in a row, either at rest or running through the stages completed
 * since the player last looked. Init must come first, as it stores the data, the current state and
 * the number of stages that the rest reads. InitState can then show an earlier state, and
 * AnimComplete plays from there back to the current one. InitForAnimStage does the drawing for
 * both. Values are shown as running totals over the stages, not as counts within one stage.
 */
namespace corvenna.modules.achieves;

/// <summary>One achievement's row.</summary>
public sealed partial class AchievesScreen_element : Component
{
    public const float FillSeconds = 0.6f;

    private const float CounterSeconds = 0.3f;
    private const int PoppedNumberSize = 63;
    private const float LeftCounterAlphaNotActive = 0.5f;

    private AchievementsData? mData;
    /// <summary>
    /// The state to end on; InitState and the animation show others without changing it.
    /// </summary>
    private AchieveProgress mCurrent;
    private int mStagesTotal;
    private Sequence? mSeq, mNumSeq, mProgressCounterSeq;

    public void Init(AchievementsData data, Sprite medal)
    {
        // The row may be recycled before another achievement's animation has ended on it.
        KillSeq();
        (mData, mCurrent, mStagesTotal) = (data, AchieveProgress.Of(data), data.StagesTotal);
        m_MedalImg.Sprite = medal;
        InitState(mCurrent);
    }

    public void InitState(AchieveProgress shown)
    {
        InitForAnimStage(shown);
        m_CheckMark.Active = shown.Stages == mStagesTotal;
        // An animation killed midway can leave the mark at any size from 0 up.
        m_CheckMark.Scale = 1;
    }

    /// <summary>Runs through the stages one after another and ends on the row's current state.</summary>
    public void AnimComplete(AnimationDataAchieve animData, Action complete)
    {
        var seq = Animate(ref mSeq).OnComplete(complete);
        foreach (var (index, (done, value, count)) in animData.AnimStages.Index())
        {
            // The first stage goes on from the value last seen, later ones start empty: stages (1,
            // 3, 10) and (2, 20, 20) run from 3 to 10, then from 0 to 20.
            var (from, to) = index == 0 ? (value, count) : (0, value);
            seq.Call(() => InitForAnimStage(new AchieveProgress(done, from, count)));
            // A later stage means that the one before has just been filled, so the number of
            // completed stages pops. The pause of 0.45 s covers its 0.3 s of growing and 0.15 s of
            // shrinking.
            if (index > 0)
                seq.Call(() => AnimLeftCounterNum(CounterSeconds, done)).Pause(CounterSeconds * 1.5f);
            var before = CountedBefore(done);
            // With 5 counted in earlier stages, a stage from 3 to 10 of 10 runs from 8/15 to
            // 15/15. The count plays in a sequence of its own, so the pause is what keeps the next
            // stage from starting over it.
            seq.Call(() => AnimProgressCounter(FillSeconds, before + from, before + to, before + count)).Pause(FillSeconds);
        }
        // The last animated stage ends full or at its own value, while the row must end on the
        // stage that is now under way.
        seq.Call(() => InitForAnimStage(mCurrent));

        // The mark is for a row with no stages left. It is shrunk to nothing at once, while the
        // sequence is still being built, and grows after the last stage.
        if (mCurrent.Stages != mStagesTotal)
            return;
        (m_CheckMark.Scale, m_CheckMark.Active) = (0, true);
        seq.Append(m_CheckMark.ScaleTo(1, CounterSeconds, Ease.OutBack));
    }

    /// <summary>
    /// The number's pop and the progress count run apart from mSeq, so stopping that one alone
    /// would let them go on writing to a recycled row.
    /// </summary>
    public void KillSeq()
    {
        mSeq?.Kill();
        mNumSeq?.Kill();
        mProgressCounterSeq?.Kill();
    }

    private void InitForAnimStage(AchieveProgress shown)
    {
        // The previous stage's count ends a frame after its time, and must not write over this one.
        mProgressCounterSeq?.Kill();
        var before = CountedBefore(shown.Stages);
        var (value, count) = (before + shown.Value, before + shown.Count);
        m_Progress.SetValueImmediate(AchieveProgress.PercentOf(value, count));
        ShowProgress(value, count);
        m_Counter.Show(shown.Stages, mStagesTotal);
        m_DescrText.Text = LocalizationManager.Format(mData?.DescriptionKey(shown.Stages) ?? "", count);

        // Partial progress does not light the medal: 3 of 10 in the first stage is still grey. At
        // 10 of 10 it lights up, though no stage is counted as completed yet.
        var inactive = shown.Stages <= 0 && shown.Value != shown.Count;
        m_MedalImg.Object.Greyed = inactive;
        m_MedalImg.Alpha = inactive ? 0.6f : 1;
        m_Counter.Left.Object.Alpha = inactive ? LeftCounterAlphaNotActive : 1;
    }

    private void AnimLeftCounterNum(float dur, int stagesCompleted)
    {
        void Show(int size) => m_Counter.Show(stagesCompleted, mStagesTotal, size);

        Animate(ref mNumSeq)
            .Append(Tween.Int(StageCounter.NumberSize, PoppedNumberSize, dur, Show).Eased(Ease.OutSine))
            .Append(Tween.Int(PoppedNumberSize, StageCounter.NumberSize, dur * 0.5f, Show).Eased(Ease.InSine));
    }

    /// <summary>
    /// Only the text uses startVal; the bar moves on from where InitForAnimStage has just put it.
    /// </summary>
    private void AnimProgressCounter(float dur, int startVal, int curStageVal, int curStageMax)
    {
        m_Progress.SetValueAnim(AchieveProgress.PercentOf(curStageVal, curStageMax), dur);
        Animate(ref mProgressCounterSeq)
            .Append(Tween.Int(startVal, curStageVal, dur, value => ShowProgress(value, curStageMax)).Eased(Ease.OutSine));
    }

    private int CountedBefore(int completedStages) => mData?.CountedBefore(completedStages) ?? 0;

    private void ShowProgress(int value, int count) => m_CounterTextProgress.Text = FormattableString.Invariant($"{value}/{count}");
}
