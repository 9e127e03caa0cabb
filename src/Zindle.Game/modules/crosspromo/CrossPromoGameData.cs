namespace corvenna.modules.crosspromo;

public enum GameElementStates
{
    /// <summary>The player has not gone to the game's store page from here.</summary>
    NotInstalled,

    /// <summary>They have, and can claim the reward once the game is found installed.</summary>
    InstalledAndWaitForReward,

    InstalledAndRewardRecieved,
}

/// <summary>A promoted game as the screens show it.</summary>
public sealed record CrossPromoGameData
{
    /// <summary>Null when the creative is missing or damaged.</summary>
    public Sprite? UsedSprite { get; init; }

    public string GameName { get; init; } = "";
    public string StoreUrl { get; init; } = "";
    public string PackageName { get; init; } = "";
    public BoosterTypes RewardType { get; init; }
    public int RewardCount { get; init; }
    public GameElementStates GameStatus { get; init; }
}
