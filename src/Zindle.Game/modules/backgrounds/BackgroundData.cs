namespace corvenna.modules.backgrounds;

/// <param name="IsRewardDone">The ad that unlocks a rewarded theme has been watched.</param>
public readonly record struct BackgroundData(
    int ID, string PrefabPath, int UnlockedAtLevel, bool IsRewarded, bool IsRewardDone, bool IsLive)
{
    public static readonly BackgroundData Missing = new(-1, "", -1, false, false, false);

    public bool Exists => ID != Missing.ID && UnlockedAtLevel != Missing.UnlockedAtLevel;
    public bool NeedsAd => IsRewarded && !IsRewardDone;
}
