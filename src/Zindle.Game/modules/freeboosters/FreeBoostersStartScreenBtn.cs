namespace corvenna.modules.freeboosters;

/// <summary>Opens the free boosters; after the day's last ad it counts down to midnight.</summary>
public sealed class FreeBoostersStartScreenBtn(KitButton button) : RewardMenuButton(button)
{
    private static readonly Wait Second = Wait.Seconds(1);

    public void CheckForVisibility(int lvl) =>
        Object.Active = GlobalGameData.FreeBoosters_Active && lvl >= GlobalGameData.FreeBoostersAvailableOnlevel;

    public void OnWatchesCntChanged(int newVal)
    {
        StopAllRoutines();
        if (newVal < FreeBoostersManager.WatchesCountMax)
            ShowTimeLeft(null);
        else if (Object.IsActiveInScene)
            StartRoutine(CountDown());
    }

    protected override void OnCreate()
    {
        Button.Clicked += UIManager.ShowFreeBoostersScreen;
        GlobalGameData.OnLevelChangedEvent += CheckForVisibility;
        FreeBoostersManager.OnWatchesCountChangedEvent += OnWatchesCntChanged;
        CheckForVisibility(GlobalGameData.level);
    }

    protected override void OnEnable() => OnWatchesCntChanged(FreeBoostersManager.WatchesCount);

    protected override void OnDestroy()
    {
        GlobalGameData.OnLevelChangedEvent -= CheckForVisibility;
        FreeBoostersManager.OnWatchesCountChangedEvent -= OnWatchesCntChanged;
    }

    // Asks for the count each time, so that the button agrees with it however the clock is set.
    private IEnumerator CountDown()
    {
        while (FreeBoostersManager.WatchesCount == FreeBoostersManager.WatchesCountMax)
        {
            ShowTimeLeft(FreeBoostersManager.LastWatchDT.Date.AddDays(1) - Clock.Now);
            yield return Second;
        }
        ShowTimeLeft(null);
    }
}
