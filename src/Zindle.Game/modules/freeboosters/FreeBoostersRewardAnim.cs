using corvenna;

/// <summary>Presents what a free-booster ad has earned, and credits it when the player takes it.</summary>
public sealed class FreeBoostersRewardAnim : RewardOverlay
{
    private const float ChestScaleStart = 0;
    private static readonly Vector2 ChestStartPos = new(310, -200);
    private static readonly Vector2 RewardStartPosForAd = new(0, -260);
    private static readonly Vector2 RewardEndPosForAd = new(0, 50);

    private readonly RewardView adReward;
    private readonly RewardView chestReward1;
    private readonly RewardView chestReward2;

    public FreeBoostersRewardAnim()
    {
        adReward = BuildReward("Reward", 380);
        adReward.Object.Shine(1100).Object.SiblingIndex = 0;
        adReward.Object.Sparkles(760, 660);
        chestReward1 = BuildReward("Reward1", 230).At(-220, AboveChestY);
        chestReward2 = BuildReward("Reward2", 230).At(200, AboveChestY);
    }

    public void ShowForAds(FreeBoostersRewardTypes boosterType, Action? completeCallback)
    {
        var (booster, amount) = (GlobalGameData.BoosterOf(boosterType), GlobalGameData.GetFreeBoostersAmountRewardByAds(boosterType));
        GlobalGameData.ReserveReward((booster, amount));
        adReward.Set(booster, amount);
        adReward.Object.Position = RewardStartPosForAd;

        var opening = Begin(() => Collect(() => GlobalGameData.RecieveFreeBoostersRewardByAds(boosterType), completeCallback), adReward)
            .Call(() => adReward.Object.Active = true)
            .Append(adReward.Object.MoveTo(RewardEndPosForAd, StepSeconds, Ease.OutBack));
        AppendOffer(opening);
    }

    public void ShowForChest(IFreeBoosters_Set set, Action? completeCallback)
    {
        var (first, second) = (set.Booster1, set.Booster2);
        GlobalGameData.ReserveReward((first.BoosterType, first.Amount), (second.BoosterType, second.Amount));
        chestReward1.Set(first.BoosterType, first.Amount);
        chestReward2.Set(second.BoosterType, second.Amount);

        void Credit() => GlobalGameData.RecieveFreeBoostersRewardByChest(first, second);
        var opening = Begin(() => Collect(Credit, completeCallback), chestReward1, chestReward2);
        AppendChest(opening, ChestStartPos, ChestScaleStart);
        AppendOffer(opening);
    }

    private void AppendOffer(Sequence opening)
    {
        AppendCounters(opening);
        opening.Call(() => GetRewardBtn.Object.Active = true);
    }
}
