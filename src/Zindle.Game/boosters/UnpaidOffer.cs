namespace corvenna;

/// <summary>
/// What an offer that is still open has earned so far. Boosters reach the stock only when its last popup has closed;
/// if the game is closed before that, the next level pays them.
/// </summary>
internal static class UnpaidOffer
{
    public static void Note(BoosterTypes booster, int count)
    {
        Preferences.SetInt(KeyOf(booster), count);
        Preferences.Save();
    }

    /// <summary>Not saved by itself: it reaches the disk together with the stock that replaces it.</summary>
    public static void Forget(BoosterTypes booster) => Preferences.Delete(KeyOf(booster));

    public static void PayOut()
    {
        foreach (var booster in Enum.GetValues<BoosterTypes>())
        {
            var count = Preferences.GetCount(KeyOf(booster));
            Forget(booster);
            if (count > 0)
                GlobalGameData.IncreaseBooster(booster, count);
        }
    }

    private static string KeyOf(BoosterTypes booster) => $"savedata_unpaid_offer_{booster}".ToLowerInvariant();
}
