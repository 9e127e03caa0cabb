namespace corvenna;

// Every reward is saved as it is credited. None of these saves touches the saved level, which is ahead on the level-won screen.
public static partial class GlobalGameData
{
    private const string FreeGiftDateKey = "savedata_free_gift_next_date";
    private static readonly TimeSpan FirstGiftHeadStart = TimeSpan.FromMinutes(10);

    private static GiftRewardsConfig s_GiftsRewardsConfig = new();
    private static DateTime? s_freeGiftNextDate;

    public enum RewardTypes { Hint_1, Hint_2, Hint_3, Shuffle_1, Images_1, None = 100 }

    /// <summary>The chest's reward, as drawn by <see cref="InitReward"/>.</summary>
    public static RewardTypes curRewardData { get; set; }

    public static RewardTypes CurrentRewardData => curRewardData;

    public static DateTime FreeGiftNextDate => s_freeGiftNextDate ??=
        StoredUtcDate(FreeGiftDateKey, latest: Clock.UtcNow.AddSeconds(DailyRewards_NextRewardDateSecs)) ?? Clock.UtcNow - FirstGiftHeadStart;

    /// <summary>The stock that a reward goes to. <see cref="RewardTypes.None"/> counts as no hints.</summary>
    public static BoosterTypes BoosterOf(RewardTypes reward) => reward switch
    {
        RewardTypes.Shuffle_1 => BoosterTypes.Shuffle,
        RewardTypes.Images_1 => BoosterTypes.ImageSet,
        _ => BoosterTypes.Hint,
    };

    public static BoosterTypes BoosterOf(FreeBoostersRewardTypes reward) => reward switch
    {
        FreeBoostersRewardTypes.Shuffle => BoosterTypes.Shuffle,
        FreeBoostersRewardTypes.ImageSet => BoosterTypes.ImageSet,
        _ => BoosterTypes.Hint,
    };

    public static int GetBoosterRewardForAd(BoosterTypes boosterType) => boosterType switch
    {
        BoosterTypes.Hint => cfg.BoostersRewardForAd.Hint,
        BoosterTypes.Shuffle => cfg.BoostersRewardForAd.Shuffle,
        BoosterTypes.ImageSet => cfg.BoostersRewardForAd.ImageSet,
        _ => 0,
    };

    public static int GetFreeBoostersAmountRewardByAds(FreeBoostersRewardTypes boosterType) => boosterType switch
    {
        FreeBoostersRewardTypes.Hint1 => cfg.FreeBoostersRewardForAd.Hint1,
        FreeBoostersRewardTypes.Hint2 => cfg.FreeBoostersRewardForAd.Hint2,
        FreeBoostersRewardTypes.Hint3 => cfg.FreeBoostersRewardForAd.Hint3,
        FreeBoostersRewardTypes.Shuffle => cfg.FreeBoostersRewardForAd.Shuffle,
        FreeBoostersRewardTypes.ImageSet => cfg.FreeBoostersRewardForAd.ImageSet,
        _ => 0,
    };

    public static int GetAmountForReward(RewardTypes needType) => needType switch
    {
        RewardTypes.Hint_1 => cfg.ChestRewardsCounts.GetHint1,
        RewardTypes.Hint_2 => cfg.ChestRewardsCounts.GetHint2,
        RewardTypes.Hint_3 => cfg.ChestRewardsCounts.GetHint3,
        RewardTypes.Shuffle_1 => cfg.ChestRewardsCounts.GetShuffle,
        RewardTypes.Images_1 => cfg.ChestRewardsCounts.GetImageSet,
        _ => 0,
    };

    /// <summary>
    /// Saves a reward that is on show as part of the stock, in place of any reserved before, so that closing the game before
    /// it is collected loses nothing. The counts of this run rise only when it is credited.
    /// </summary>
    public static void ReserveReward(params (BoosterTypes Booster, int Amount)[] boosters)
    {
        ReleaseReservedReward();
        foreach (var (booster, amount) in boosters)
            StockOf(booster).Reserved = Plus(StockOf(booster).Reserved, amount);
        SaveBoosters();
    }

    /// <summary>Reserves the chest's reward and saves the chest as opened, in one commit.</summary>
    public static void ReserveChestReward(BoosterTypes booster, int amount)
    {
        SettleChest();
        ReserveReward((booster, amount));
    }

    public static void RecieveFreeBoostersRewardByAds(FreeBoostersRewardTypes boosterType)
    {
        ReleaseReservedReward();
        IncreaseBooster(BoosterOf(boosterType), GetFreeBoostersAmountRewardByAds(boosterType));
    }

    public static IFreeBoosters_Set? GetFreeBoostersAmountRewardsSetByChest() => cfg.FreeBoostersRewardForChest.GetRandomSet();

    public static void RecieveFreeBoostersRewardByChest(IFreeBoosters_SetBooster b1, IFreeBoosters_SetBooster b2)
    {
        ReleaseReservedReward();
        AddToBooster(b1.BoosterType, b1.Amount);
        IncreaseBooster(b2.BoosterType, b2.Amount);
    }

    public static RewardTypes InitReward() => curRewardData = (RewardTypes)Dice.Range(0, (int)RewardTypes.Images_1 + 1);

    /// <summary>Credits the chest's reward and empties the chest, in one commit.</summary>
    public static void GetReward(bool needDouble)
    {
        lastProgress = 0;
        SettleChest();
        ReleaseReservedReward();
        IncreaseBooster(BoosterOf(curRewardData), GetAmountForReward(curRewardData) * (needDouble ? 2 : 1));
    }

    /// <summary>Credits a gift.</summary>
    public static void GetReward(RewardTypes needType) => IncreaseBooster(BoosterOf(needType), GetAmountForReward(needType));

    public static RewardTypes GetRewardForFreeGift() => s_GiftsRewardsConfig.GetRewardForFreeGift();

    public static RewardTypes GetRewardForAdsGift() => s_GiftsRewardsConfig.GetRewardForAdsGift();

    public static void UpdateFreeGiftNextRecieveDate()
    {
        s_freeGiftNextDate = Clock.UtcNow.AddSeconds(DailyRewards_NextRewardDateSecs);
        SaveDate(FreeGiftDateKey, FreeGiftNextDate);
    }

    private static void ReleaseReservedReward() => Array.ForEach(Stocks, stock => stock.Reserved = 0);
}
