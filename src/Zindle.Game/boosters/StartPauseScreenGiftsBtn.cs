namespace corvenna.ui;

/// <summary>Usable while the free gift is due.</summary>
public sealed class StartPauseScreenGiftsBtn(KitButton button) : RewardMenuButton(button)
{
    private static readonly Wait Second = Wait.Seconds(1);

    private DateTime shownDueDate;

    protected override void OnEnable() => StartRoutine(Tick());

    // Without waiting for the next tick, in which a quick player could take a second free gift.
    protected override void OnFrame()
    {
        if (shownDueDate != GlobalGameData.FreeGiftNextDate)
            Refresh();
    }

    private IEnumerator Tick()
    {
        while (true)
        {
            Refresh();
            yield return Second;
        }
    }

    private void Refresh()
    {
        shownDueDate = GlobalGameData.FreeGiftNextDate;
        var left = shownDueDate - Clock.UtcNow;
        ShowTimeLeft(left > TimeSpan.Zero ? left : null);
    }
}
