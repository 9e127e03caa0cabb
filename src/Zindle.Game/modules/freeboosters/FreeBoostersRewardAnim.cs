/*
 * Plays the reward overlay in two variants, one booster for an ad or two for the chest. Each Show
 * method stores what Credit will need, reserves the reward, fills the views and builds the opening
 * sequence, which ends by offering the button. The click hands Credit and the caller's callback to
 * Collect. The fields hold one presentation at a time, so a second Show before the first is
 * collected would replace its reward and callback.
 */
using corvenna;

/// <summary>Presents what a free-booster ad has earned, and credits it when the player takes it.</summary>
public sealed class FreeBoostersRewardAnim : RewardOverlay
{
    private const float m_ChestScaleStart = 0;
    private static readonly Vector2 m_ChestStartPos = new(310, -200);
    private static readonly Vector2 m_RewardIconStartPosForAd = new(0, -260);
    private static readonly Vector2 m_RewardIconEndPosForAd = new(0, 50);

    /// <summary>
    /// The ad reward and the chest pair are separate views, built once and filled again by each
    /// Show.
    /// </summary>
    private readonly RewardView adReward;
    private readonly RewardView chestReward1;
    private readonly RewardView chestReward2;
    private AnimTypes mAnimType;
    private FreeBoostersRewardTypes mBoosterType;
    /// <summary>
    /// Set only by ShowForChest, so it may be read only while mAnimType is ForChest.
    /// </summary>
    private IFreeBoosters_Set? mSet;
    private Action? mCompleteCallback;

    public FreeBoostersRewardAnim()
    {
        adReward = BuildReward("Reward", 380);
        adReward.Object.Shine(1100).Object.SiblingIndex = 0;
        adReward.Object.Sparkles(760, 660);
        chestReward1 = BuildReward("Reward1", 230).At(-220, AboveChestY);
        chestReward2 = BuildReward("Reward2", 230).At(200, AboveChestY);
    }

    private enum AnimTypes { ForAds, ForChest }

    public void ShowForAds(FreeBoostersRewardTypes boosterType, Action? completeCallback)
    {
        (mAnimType, mBoosterType, mCompleteCallback) = (AnimTypes.ForAds, boosterType, completeCallback);
        var (booster, amount) = (GlobalGameData.BoosterOf(boosterType), GlobalGameData.GetFreeBoostersAmountRewardByAds(boosterType));
        // Reserved before the animation starts, with the same booster and amount that the view
        // shows; the crediting itself waits for Credit.
        GlobalGameData.ReserveReward((booster, amount));
        adReward.Set(booster, amount);
        adReward.Object.Position = m_RewardIconStartPosForAd;

        var opening = Begin(OnGetRewardClick, adReward)
            .Call(() => adReward.Object.Active = true)
            .Append(adReward.Object.MoveTo(m_RewardIconEndPosForAd, StepSeconds, Ease.OutBack));
        AppendOffer(opening);
    }

    public void ShowForChest(IFreeBoosters_Set set, Action? completeCallback)
    {
        (mAnimType, mSet, mCompleteCallback) = (AnimTypes.ForChest, set, completeCallback);
        var (first, second) = (set.Booster1, set.Booster2);
        GlobalGameData.ReserveReward((first.BoosterType, first.Amount), (second.BoosterType, second.Amount));
        chestReward1.Set(first.BoosterType, first.Amount);
        chestReward2.Set(second.BoosterType, second.Amount);

        var opening = Begin(OnGetRewardClick, chestReward1, chestReward2);
        // Only X goes through the reading order, so that the chest starts on the side where the
        // screen's layout puts it; Y stays at -200.
        AppendChest(opening, m_ChestStartPos with { X = Kit.InReadingOrder(m_ChestStartPos.X) }, m_ChestScaleStart);
        AppendOffer(opening);
    }

    private void OnGetRewardClick() => Collect(Credit, mCompleteCallback);

    /// <summary>
    /// The ad variant passes only the booster type, whereas the chest passes both entries of the
    /// stored set.
    /// </summary>
    private void Credit()
    {
        if (mAnimType == AnimTypes.ForAds)
            GlobalGameData.RecieveFreeBoostersRewardByAds(mBoosterType);
        else
            GlobalGameData.RecieveFreeBoostersRewardByChest(mSet!.Booster1, mSet.Booster2);
    }

    private void AppendOffer(Sequence opening)
    {
        // The counters come before the button in the sequence, so the reward cannot be taken until
        // they have been appended and played.
        AppendCounters(opening);
        opening.Call(() => GetRewardBtn.Object.Active = true);
    }
}
