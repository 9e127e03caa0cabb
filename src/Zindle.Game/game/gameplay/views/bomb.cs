using System.Globalization;

namespace corvenna.game.gameplay;

/// <summary>The bomb on a tile. It burns down for as long as its object is switched on.</summary>
public sealed partial class bomb : Component
{
    private const float StepSecs = 0.1f;
    private const float BeatSecs = 0.25f;
    private const float RestSecs = 2;

    private static readonly Wait Step = Wait.Seconds(StepSecs);

    private Sequence? seq;
    private int shownSecs = -1;

    public event Action<bomb>? OnBombFinishedEvent;

    /// <summary>The bomb was switched off, for whatever reason.</summary>
    public event Action<bomb>? OnBombDeactivatedEvent;

    public bool IsActivated => Object.Active;

    /// <summary>Seconds left.</summary>
    public float CurTimer { get; private set; }

    public float StartTimer { get; private set; }

    /// <summary>Its tile has been matched and is about to vanish.</summary>
    public bool IsDefused { get; private set; }

    public void Activate(float bombCurTimer, float bombStartTimer)
    {
        (CurTimer, StartTimer, IsDefused) = (bombCurTimer, bombStartTimer, false);
        Object.Active = true;
    }

    /// <summary>Stops the countdown and leaves the bomb in view.</summary>
    public void Defuse()
    {
        IsDefused = true;
        StopAllRoutines();
    }

    public void DeactivateBomb() => Object.Active = false;

    public void ResetBomb() => bombProgressImg.FillAmount = 0;

    protected override void OnEnable()
    {
        rim.Active = true;
        mTr.Scale = 1;
        var pulse = Animate(ref seq);
        for (var beat = 0; beat < 2; beat++)
            pulse.Append(mTr.ScaleTo(2, BeatSecs)).Append(mTr.ScaleTo(1, BeatSecs, Ease.InQuad));
        pulse.Pause(RestSecs).Loop();
        StartRoutine(CountDown());
    }

    protected override void OnDisable()
    {
        rim.Active = false;
        ResetBomb();
        OnBombDeactivatedEvent?.Invoke(this);
    }

    private IEnumerator CountDown()
    {
        ShowTime();
        do
        {
            yield return LevelWaits.Unpaused;
            yield return Step;
            // The last step outlasts a pause: the bomb must not go off behind another screen.
            if (CurTimer <= StepSecs)
                yield return LevelWaits.Unpaused;
            // Rounded, or the error of many subtractions would add a step.
            CurTimer = Math.Max(MathF.Round(CurTimer - StepSecs, 3), 0);
            ShowTime();
        }
        while (CurTimer > 0);
        OnBombFinishedEvent?.Invoke(this);
        DeactivateBomb();
    }

    private void ShowTime()
    {
        bombProgressImg.FillAmount = StartTimer > 0 ? (StartTimer - CurTimer) / StartTimer : 1;
        var secs = (int)MathF.Ceiling(CurTimer);
        if (secs != shownSecs)
            secsText.Text = (shownSecs = secs).ToString(CultureInfo.InvariantCulture);
    }
}
