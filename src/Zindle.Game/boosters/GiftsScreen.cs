/*
 * Leads the player through rounds of box opening. OfferBoxes starts a round with no box open, a
 * click shuts the whole row, Open shows and grants the reward, and the back button begins the next
 * round. Boxes start as ClosedDefault, which is free; after the first one the rest become
 * ClosedAds, and each opened box ends as Disabled. mCurOpenedGiftBtn is null while the player is
 * choosing.
 */
using corvenna.modules.achieves;
using static corvenna.analytics.gameevents.GameEventsAnalyticsManager;
using static corvenna.GiftsScreenBtnStates;

namespace corvenna.ui;

/// <summary>A row of boxes: the first one opened is free, and each further one costs an ad.</summary>
public sealed partial class GiftsScreen : BaseScreen
{
    private GiftsScreenGiftBtn? mCurOpenedGiftBtn;

    public enum GiftTypes { Free, Ad }

    public void Show()
    {
        SendEvent__popup_show(PopupShowTypes.daily, PopupShowStatus.show);
        // Has to precede OfferBoxes, which would leave shut any box still Disabled from an earlier
        // visit.
        foreach (var box in giftBtns)
            box.UpdateState(ClosedDefault);
        OfferBoxes("key_gifts_pick");
        closeBtn.Enabled = backBtn.Enabled = true;
        showScreen();
    }

    protected override void OnCreate()
    {
        closeBtn.Bind(OnCloseClick);
        backBtn.Bind(OnBackClick);
        foreach (var box in giftBtns)
            box.OnBtnClickEvent += OnGiftClick;
    }

    private static void GetReward(GlobalGameData.RewardTypes reward, GiftTypes giftType)
    {
        GlobalGameData.GetReward(reward);
        GlobalGameData.UpdateFreeGiftNextRecieveDate();
        var amount = GlobalGameData.GetAmountForReward(reward);
        var free = giftType == GiftTypes.Free;
        SendEvent__daily_reward(GlobalGameData.level, reward, amount, free ? DailyReward_RewardTypes.Free : DailyReward_RewardTypes.ADS);
        var reason = free ? GetRewardReasonTypes.free : GetRewardReasonTypes.ads;
        SendEvent__get_reward(GetRewardTypes.daily, reason, RewardNameOf(reward), amount);
        AchievesManager.TriggerGetNDailyRewards();
    }

    private void OfferBoxes(string promptKey)
    {
        mCurOpenedGiftBtn = null;
        backBtn.Object.Active = false;
        promptText.Text = LocalizationManager.GetLoca(promptKey);
        ActivateBoxes(true);
    }

    private void ActivateBoxes(bool activate)
    {
        // A spent box stays shut even when the row is opened.
        foreach (var box in giftBtns)
            box.ActivateBtn(activate && box.CurrentState != Disabled);
    }

    private void OnGiftClick(GiftsScreenGiftBtn box)
    {
        // Shuts the row before anything else, so no second box can be chosen while an ad runs. An
        // unwatched ad opens it again; after a reward the back button does.
        ActivateBoxes(false);
        if (box.CurrentState == ClosedDefault)
        {
            Open(box, GlobalGameData.GetRewardForFreeGift(), GiftTypes.Free);
            return;
        }
        // Drawn before the ad and held for the callback. If the ad is not watched, it is dropped
        // and the next click draws again.
        var reward = GlobalGameData.GetRewardForAdsGift();
        TryWatchRewardAd.TryWatch(true, box, null, PlacementId.daily_rewards, watched =>
        {
            if (watched)
                Open(box, reward, GiftTypes.Ad);
            else
                ActivateBoxes(true);
        });
    }

    private void Open(GiftsScreenGiftBtn box, GlobalGameData.RewardTypes reward, GiftTypes giftType)
    {
        mCurOpenedGiftBtn = box;
        box.Object.BringToFront();
        box.UpdateState(Opened);
        box.SetRewardType(reward);
        promptText.Text = "";
        backBtn.Object.Active = true;
        GetReward(reward, giftType);
    }

    private void OnBackClick()
    {
        // With no box open, the loop below would turn free boxes into ad boxes although nothing
        // had been given.
        if (mCurOpenedGiftBtn is null)
            return;
        // With three boxes, the first round leaves one Disabled and two ClosedAds, the second
        // leaves one ClosedAds, and the third leaves none, which selects the closing prompt.
        foreach (var box in giftBtns)
            box.UpdateState(box == mCurOpenedGiftBtn || box.CurrentState == Disabled ? Disabled : ClosedAds);
        OfferBoxes(giftBtns.Any(box => box.CurrentState == ClosedAds) ? "key_gifts_more" : "key_gifts_done");
    }

    private void OnCloseClick()
    {
        // Shuts everything while the window hides; the next Show enables both buttons again.
        closeBtn.Enabled = backBtn.Enabled = false;
        ActivateBoxes(false);
        hideScreen();
        SendEvent__popup_show(PopupShowTypes.daily, PopupShowStatus.close);
    }
}
