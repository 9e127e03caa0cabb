/*
 * Runs the free-boosters popup from opening to close. Show loads the view and adds this controller
 * to the view's object, so both are destroyed together. A watched ad starts the Reward routine,
 * which counts the watch, presents a booster or the chest, reports it, and then unlocks the
 * buttons or closes the screen. FreeBoostersManager holds the count, and the view's RewardAnim
 * does the crediting, so this class only waits for it and reports.
 */
using static corvenna.analytics.gameevents.GameEventsAnalyticsManager;
using ReportedRewardTypes = corvenna.analytics.gameevents.GameEventsAnalyticsManager.FreeBoostersRewardTypes;

namespace corvenna.modules.freeboosters;

/// <summary>Gives a booster for each ad watched, and a chest for the day's last.</summary>
public sealed class FreeBoostersScreenController(FreeBoostersScreenView mView) : Component, IAdButtonPreloader
{
    private const string TemplatePath = "prefabs/Screens/FreeBoostersScreen";

    public event Action<IAdPreloader>? OnDestroyedEvent;

    KitButton IAdButtonPreloader.AdButton => mView.WatchBtn;

    public static void Show(SceneObject parent)
    {
        // When the view cannot be loaded, nothing is shown and no popup event is sent.
        if (FreeBoostersScreenView.Load(TemplatePath, null, parent) is not { } view)
            return;
        view.Object.Add(() => new FreeBoostersScreenController(view));
        view.Show();
        SendEvent__popup_show(PopupShowTypes.free_boosters, PopupShowStatus.show);
    }

    protected override void OnCreate()
    {
        mView.CloseBtn.Bind(Close);
        mView.WatchBtn.Button.Bind(OnWatchClick);
        UpdateProgress();
    }

    protected override void OnDestroy() => OnDestroyedEvent?.Invoke(this);

    private static void Report(BoosterAmounts amounts, ReportedRewardTypes type, GetRewardReasonTypes reason, GetRewardNameTypes name)
    {
        SendEvent__free_boosters_reward(GlobalGameData.level, amounts.Hints, amounts.Shuffles, amounts.ImageSets, type);
        SendEvent__get_reward(GetRewardTypes.free_boosters, reason, name, amounts.Total);
    }

    private void UpdateProgress()
    {
        var count = FreeBoostersManager.WatchesCount;
        // The cast keeps the division fractional: 2 of 5 watches gives 0.4, where integers would
        // give 0.
        mView.Progress.Value = (float)count / FreeBoostersManager.WatchesCountMax;
        mView.ProgressCounterText.Text = FormattableString.Invariant($"{count}/{FreeBoostersManager.WatchesCountMax}");
    }

    /// <summary>
    /// Both buttons change together, so the player cannot close the screen while an ad or a reward
    /// is under way.
    /// </summary>
    private void SetButtonsInteractable(bool interactable) =>
        mView.CloseBtn.Interactable = mView.WatchBtn.Button.Interactable = interactable;

    private void OnWatchClick()
    {
        // Locked before the ad is requested. An unwatched ad unlocks the buttons in the callback,
        // while a watched one leaves them locked until Reward ends.
        SetButtonsInteractable(false);
        TryWatchRewardAd.TryWatch(true, this, RewardAdsWatchManager.Instance, PlacementId.FreeBoosters, watched =>
        {
            SetButtonsInteractable(!watched);
            if (watched)
                StartRoutine(Reward());
        });
    }

    private IEnumerator Reward()
    {
        FreeBoostersManager.IncreaseWatchCnt();
        UpdateProgress();
        // Read back after the increase, so going from 4 to 5 makes this the last watch and brings
        // the chest.
        var wasLast = FreeBoostersManager.WatchesCount == FreeBoostersManager.WatchesCountMax;
        var set = wasLast ? GlobalGameData.GetFreeBoostersAmountRewardsSetByChest() : null;
        // On the last watch a null set falls back to the ordinary ad reward, and the screen still
        // closes afterwards.
        yield return set is null ? GiveAdReward() : GiveChestReward(set);
        if (wasLast)
            Close();
        else
            SetButtonsInteractable(true);
    }

    private IEnumerator GiveAdReward()
    {
        // The draw covers the whole enum, so a value added there also needs a booster and an
        // amount in GlobalGameData.
        var kind = Dice.Pick(Enum.GetValues<FreeBoostersRewardTypes>());
        // The routine resumes when the animation calls done, so the report follows the
        // presentation.
        yield return Wait.For(done => mView.RewardAnim.ShowForAds(kind, done));
        var booster = GlobalGameData.BoosterOf(kind);
        var amounts = BoosterAmounts.Of((booster, GlobalGameData.GetFreeBoostersAmountRewardByAds(kind)));
        Report(amounts, ReportedRewardTypes.standard, GetRewardReasonTypes.ads, RewardNameOf(booster));
    }

    private IEnumerator GiveChestReward(IFreeBoosters_Set set)
    {
        yield return Wait.For(done => mView.RewardAnim.ShowForChest(set, done));
        var (first, second) = (set.Booster1, set.Booster2);
        var amounts = BoosterAmounts.Of((first.BoosterType, first.Amount), (second.BoosterType, second.Amount));
        // Amounts of 3 and 0 are reported under the first booster's name; 3 and 2, or 0 and 3, are
        // reported as a chest.
        var holdsOneBooster = first.Amount > 0 && second.Amount <= 0;
        var name = holdsOneBooster ? RewardNameOf(first.BoosterType) : GetRewardNameTypes.chest;
        Report(amounts, ReportedRewardTypes.chest, GetRewardReasonTypes.free, name);
    }

    private void Close()
    {
        SendEvent__popup_show(PopupShowTypes.free_boosters, PopupShowStatus.close);
        SetButtonsInteractable(false);
        // The object is destroyed only once hiding completes, and OnDestroy then raises
        // OnDestroyedEvent for the ad preloader's listeners.
        mView.Hide(Object.Destroy);
    }
}
