using corvenna.modules.achieves;
using corvenna.modules.hintforinapp;
using corvenna.modules.playerstupidpanel;
using static corvenna.analytics.gameevents.GameEventsAnalyticsManager;
using static corvenna.GlobalGameData;

namespace corvenna.game.gameplay;

// What a press on a booster button does.
public sealed partial class LevelController
{
    private const int HintPulses = 2;
    private const int TutorialHintPulses = 3;
    private const int NoPictureSet = -1;

    // The locks that this controller holds on each button; the network check holds its own.
    private int mDisableBtnsReqs;

    public void onHintClick(bool manualclick)
    {
        if (!manualclick && BoosterHintCount > 0 && !IsDecided)
        {
            TryWatchRewardAd.StopWatch();
            RestartIdleCheck();
            return;
        }
        var isLesson = levelDifficulty.GetTutorHint() && !Preferences.HasKey(TutorialGameUI.HintActivatedKey);
        PressBooster(display.HintBtn, manualclick, showAdForHint, done =>
        {
            gameController.DoHint(isLesson ? TutorialHintPulses : HintPulses, done);
            tally.mHintUsed++;
            AchievesManager.TriggerUseNHints(1);
        });
    }

    public void onShuffleClick(bool manualclick) => PressBooster(display.ShuffleBtn, manualclick, showAdForShuffle, done =>
    {
        gameController.DoShuffle(done);
        tally.mShuffleUsed++;
        AchievesManager.TriggerUseNShuffles(1);
    });

    public void onImagesClick(bool manualclick) => PressBooster(display.ImagesBtn, manualclick, showAdForImages, done =>
    {
        // A set that a tutorial shows becomes the level's own: a restored board, the next change and the level's report
        // read it from there.
        levelDifficulty.ChangeCardsType(gameController.TakeSkinForNextReskin());
        gameController.DoChangeImages(done);
        tally.mImagesBoosterUsed++;
        AchievesManager.TriggerUseNReskin(1);
    });

    /// <summary>Adds what an offer has earned to the stock, and says whether there was anything.</summary>
    private static bool Credit(BoosterBaseBtn button, int reward, BoosterPurchaseTypes purchaseType)
    {
        if (reward <= 0 || purchaseType == BoosterPurchaseTypes.None)
            return false;
        var start = GetBoosterCount(button.BoosterType);
        IncreaseBooster(button.BoosterType, reward);
        // The stock stops at its cap, and the counter shows what is stored.
        button.IncreaseCountAnim(start, GetBoosterCount(button.BoosterType));
        SendEvent__booster_action(BoosterActionTypes.get, "ads", reward, BoosterActionName(button.BoosterType), NoPictureSet);
        return true;
    }

    /// <param name="effect">Works on the board, and calls back when the buttons may be pressed again.</param>
    private void PressBooster(BoosterBaseBtn button, bool manualclick, Action offerRefill, Action<Action> effect)
    {
        if (IsDecided)
            return;
        TryWatchRewardAd.StopWatch();
        var type = button.BoosterType;
        if (GetBoosterCount(type) <= 0)
        {
            offerRefill();
            return;
        }

        enableBoosterBtns(false);
        // A press during a pause is a tutorial's. An offer would outlast that pause and then put it back for good.
        if (manualclick && !Pause)
        {
            mBoosterPurchaseManager.AutoShow(button, type, (reward, purchaseType) =>
            {
                Credit(button, reward, purchaseType);
                Apply(effect);
            });
        }
        else
        {
            Apply(effect);
        }
        DecreaseBooster(type, type == BoosterTypes.ImageSet ? levelDifficulty.GetCardsType() : NoPictureSet);
    }

    private void Apply(Action<Action> effect)
    {
        RestartIdleCheck();
        effect(() => enableBoosterBtns(true));
        if (tally.UsedEveryBooster)
            AchievesManager.TriggerUseAllBoostersInOneLevel();
    }

    private void showAdForHint() => OfferRefill(display.HintBtn, useOne: null);

    private void showAdForShuffle() => OfferRefill(display.ShuffleBtn, () => onShuffleClick(false));

    private void showAdForImages() => OfferRefill(display.ImagesBtn, () => onImagesClick(false));

    private void OfferRefill(BoosterBaseBtn button, Action? useOne) =>
        mBoosterPurchaseManager.PurchaseBooster(button, button.BoosterType, (reward, purchaseType) =>
        {
            if (Credit(button, reward, purchaseType) && HintForInAppOrAdsLogic == HintForInAppOrAdsLogicTypes.Standard)
                useOne?.Invoke();
        });

    private void enableBoosterBtns(bool enable)
    {
        // A late answer from a board that is gone must not lift somebody else's lock.
        if (enable && mDisableBtnsReqs == 0)
            return;
        mDisableBtnsReqs += enable ? -1 : 1;
        display.HintBtn.EnableBtn(enable);
        display.ShuffleBtn.EnableBtn(enable);
        display.ImagesBtn.EnableBtn(enable);
    }

    private void RestartIdleCheck() => PlayerStupidPanel.OnSuccessMove(OnInGameOfferShow);

    private void OnInGameOfferShow(PlayerStupidPanel.ShowRes res)
    {
        if (res == PlayerStupidPanel.ShowRes.Hint)
            tally.mHintOfferShowCnt++;
        else if (res == PlayerStupidPanel.ShowRes.Shuffle)
            tally.mShuffleOfferShowCnt++;
    }
}
