namespace corvenna.ads;

/// <summary>Where an ad is asked for. The names are reported to analytics.</summary>
public enum PlacementId
{
    banner,
    start_level_start,
    game_restart,
    game_next_level_before,
    game_next_level,
    pause_restart,
    pause_resume,
    Chest_Double,
    chest_open,
    NO_Bombs,
    Add_Time,
    Shuffle,
    Hint,
    Reskin,
    BombDefuse,
    daily_rewards,
    Activity_Active,
    InGameInter,
    MultiplyReward,
    FreeBoosters,
    RemoveAdPopup,
    BackgroundUnlock,
    GamePlayHint,
    GamePlayShuffle,
}
