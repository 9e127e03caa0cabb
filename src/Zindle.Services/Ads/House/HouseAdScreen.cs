using System.Globalization;

namespace Zindle.Services;

/// <summary>A full-screen house ad. Game time stands still behind it, so it counts and moves by real time.</summary>
internal sealed partial class HouseAdScreen : Component
{
    private const float InterstitialSeconds = 2;
    private const float RewardedSeconds = 5;
    private const float FadeSeconds = 0.2f;

    private readonly bool paysReward;
    private float age;
    private int secondsLeft = -1;
    private bool closed;

    public event Action? Paid;
    public event Action? Closed;

    private float Length => paysReward ? RewardedSeconds : InterstitialSeconds;

    /// <summary>Reports at once, then fades; until it is gone it swallows the second tap of a double tap.</summary>
    public void Close()
    {
        if (closed)
            return;
        closed = true;
        App.Quitting -= Close;
        Closed?.Invoke();
    }

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        Object.Alpha = 0;
        CountDown();
    }

    protected override void OnFrame()
    {
        age += Time.RealDelta;
        Object.Alpha = Math.Clamp(Object.Alpha + (closed ? -Time.RealDelta : Time.RealDelta) / FadeSeconds, 0, 1);
        Sway();
        if (!closed)
            CountDown();
        else if (Object.Alpha == 0)
            Object.Destroy();
    }

    private void CountDown()
    {
        dial.FillAmount = Math.Max(0, 1 - age / Length);
        var left = (int)MathF.Ceiling(Math.Max(0, Length - age));
        if (left == secondsLeft)
            return;
        secondsLeft = left;
        counter.Text = left.ToString(CultureInfo.InvariantCulture);
        countdown.Active = left > 0;
        close.Active = paysReward || left == 0;
        promise.Active = paysReward && left > 0;
        collect.Active = paysReward && left == 0;
        if (!collect.Active)
            return;

        // The game grants a reward when the ad ends, so closing the window must end the ad first.
        App.Quitting += Close;
        Paid?.Invoke();
    }

    private void Sway()
    {
        shine.Rotation = age * -24;
        hero.Scale = Ease.OutBack.At(age / 0.5f);
        hero.Rotation = 5 * MathF.Sin(age * 2);
        for (var i = 0; i < companions.Length; i++)
        {
            companions[i].Scale = Ease.OutBack.At((age - 0.2f - 0.1f * i) / 0.4f);
            companions[i].Y = CompanionPlaces[i].Y + 16 * MathF.Sin(age * 2.4f + i * 1.7f);
        }
    }
}
