/*
 * Gives subclasses the steps of a reward to combine. Begin comes first: it resets the pieces,
 * stores the rewards that the later steps read, and returns the sequence that AppendChest and
 * AppendCounters extend. Begin also hides the collect button and binds its action; showing it is
 * left to the subclass. Collect then runs the flight, the credit and the fading out as a routine.
 * The opening and the leaving share the field seq.
 */
namespace corvenna.ui;

/// <summary>The steps of a full-screen reward: dim the screen, open a chest, show the stocks, and fly the reward into them.</summary>
public abstract partial class RewardOverlay : Component
{
    protected const float StepSeconds = 0.5f;
    protected const float FadeSeconds = 0.3f;

    private const float BackgroundAlpha = 0.8f;
    private const float OpenChestScale = 2.4f;
    private static readonly Vector2 OpenChestPos = new(1, 17);

    private Sequence? seq;
    private RewardView[] mRewards = [];

    /// <summary>Switches the overlay on, empty, and starts the sequence that the other steps extend.</summary>
    protected Sequence Begin(Action onCollect, params RewardView[] rewards)
    {
        mRewards = rewards;
        Object.Active = true;
        (backgroundImg.Alpha, shineImg.Alpha, fadeContainer.Alpha) = (0, 0, 1);
        shineParticlesGO.Active = closedChestIconRT.Active = openedChestIconRT.Active = GetRewardBtn.Object.Active = false;
        // Covers every view in the content, not just the ones passed in, so that none from an
        // earlier run stays visible.
        foreach (var reward in fadeContainer.FindAll<RewardView>().ToList())
            reward.Object.Active = false;
        foreach (var counter in counters)
            counter.Object.Y = CountersHiddenY;
        GetRewardBtn.Interactable = true;
        GetRewardBtn.Bind(onCollect);
        return Animate(ref seq).Append(backgroundImg.FadeTo(BackgroundAlpha, StepSeconds, Ease.Linear));
    }

    /// <summary>The closed chest stands at <paramref name="from"/> until it flies to the middle and gives up the rewards.</summary>
    protected void AppendChest(Sequence opening, Vector2 from, float fromScale)
    {
        (closedChestIconRT.Position, closedChestIconRT.Scale, closedChestIconRT.Active) = (from, fromScale, true);
        // Flight and growth take 0.5 s together, then come a 0.5 s pause, the swap of chests and
        // 0.5 s of shine fading in: 1.5 s in all.
        opening.Append(closedChestIconRT.MoveTo(OpenChestPos, StepSeconds, Ease.OutBack))
            .Join(closedChestIconRT.ScaleTo(OpenChestScale, StepSeconds, Ease.Linear))
            .Pause(StepSeconds)
            .Call(OpenChest)
            .Append(shineImg.FadeTo(1, StepSeconds, Ease.Linear));
    }

    protected void AppendCounters(Sequence opening) => MoveCounters(opening, CountersShownY, StepSeconds);

    protected void StopOpening() => seq?.Kill();

    /// <summary>Flies the rewards to their counters, calls <paramref name="credit"/> as they land, and takes the overlay away.</summary>
    protected void Collect(Action credit, Action? complete) => StartRoutine(CollectAndLeave(credit, complete));

    private void OpenChest()
    {
        (closedChestIconRT.Active, openedChestIconRT.Active, shineParticlesGO.Active) = (false, true, true);
        foreach (var reward in mRewards)
            reward.Object.Active = true;
    }

    private IEnumerator CollectAndLeave(Action credit, Action? complete)
    {
        // A second press would start another routine and credit the reward twice.
        GetRewardBtn.Interactable = false;
        var fade = Animate(ref seq);
        foreach (var reward in mRewards)
            fade.Join(reward.CountText.FadeTo(0, FadeSeconds, Ease.Linear));
        // Only the flights call landed, so Begin must have been given at least one reward.
        yield return Wait.For(landed => Array.ForEach(mRewards, reward => FlyToCounter(reward, landed)));
        // Credited after the wait for landing, so that the counters, which follow the stock,
        // change as the reward arrives; the pause after it leaves time to see the new numbers.
        credit();
        yield return Wait.Seconds(StepSeconds);

        // One after another: the counters leave, the sparkles go out, the content fades and then
        // the dimming, 0.9 s in all.
        yield return Wait.For(done => MoveCounters(Animate(ref seq), CountersHiddenY, FadeSeconds)
            .Call(() => shineParticlesGO.Active = false)
            .Append(fadeContainer.FadeTo(0, FadeSeconds, Ease.Linear))
            .Append(backgroundImg.FadeTo(0, FadeSeconds, Ease.Linear))
            .OnComplete(done));
        Object.Active = false;
        // Runs after the overlay is switched off, so that a new Begin from this callback is not
        // undone.
        complete?.Invoke();
    }

    private Sequence MoveCounters(Sequence sequence, float y, float seconds)
    {
        // Read once, before the loop: each insertion can lengthen the sequence, and reading it
        // again would move the counters one after another instead of together.
        var start = sequence.Duration;
        foreach (var counter in counters)
            sequence.Insert(start, counter.Object.MoveYTo(y, seconds, Ease.Linear));
        return sequence;
    }

    private void FlyToCounter(RewardView reward, Action landed)
    {
        var icon = reward.Icon.Object;
        var copy = reward.Object.Child("Flying").Sized(icon.Width).Add(() => new Image { Sprite = reward.Icon.Sprite }).Object;
        icon.Active = false;
        // First throws when no counter has this booster, so a reward must be of one of the three
        // kinds shown.
        var target = counters.First(counter => counter.Booster == reward.Booster).IconGO.WorldPosition;
        FlyingObjectsEmitter.ThrowGO(copy, target, 0.5f, 0.3f, Ease.Linear, 2, false, true, () =>
        {
            copy.Destroy();
            landed();
        });
    }
}
