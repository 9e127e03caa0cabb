/*
 * Collects the counters of one attempt and turns them into its finish report. LevelController
 * makes a new tally in StartLevel and raises the fields directly as things happen, so the counts
 * survive a continue but not a restart. Report combines them with the board's own counts and the
 * level's record. It changes none of them, so it can also be called in mid-level, as when the
 * window loses focus.
 */
using static corvenna.analytics.gameevents.GameEventsAnalyticsManager;

namespace corvenna.game.gameplay;

/// <summary>What is counted during one attempt at a level, for its "level_finish" report.</summary>
internal sealed class LevelTally
{
    private const int TopWrongMatchesCount = 5;

    public int mStartedCardsCnt;
    public int mGamePlaySecs;
    public int mWrongClicks;
    public int mHintUsed, mShuffleUsed, mImagesBoosterUsed;
    public int mAdsTimeUpSaved, mAdsBombSaved;
    public int mHintOfferShowCnt, mShuffleOfferShowCnt;

    public int Continues => mAdsTimeUpSaved + mAdsBombSaved;
    public bool UsedEveryBooster => mHintUsed > 0 && mShuffleUsed > 0 && mImagesBoosterUsed > 0;

    /// <summary>
    /// Tells which kinds of continue were used, where Continues tells how many: two for time and
    /// one for a bomb give time_up_and_bomb and 3.
    /// </summary>
    private LevelFinishVideAdsLevelSaveTypes ContinueKinds => (mAdsTimeUpSaved > 0, mAdsBombSaved > 0) switch
    {
        (true, true) => LevelFinishVideAdsLevelSaveTypes.time_up_and_bomb,
        (true, false) => LevelFinishVideAdsLevelSaveTypes.time_up,
        (false, true) => LevelFinishVideAdsLevelSaveTypes.bomb,
        _ => LevelFinishVideAdsLevelSaveTypes.none,
    };

    public LevelFinishReport Report(CellsContainerController board, LevelFinishResultTypes result, LevelFinishReasonTypes reason)
    {
        var won = result == LevelFinishResultTypes.win;
        var record = GlobalGameData.levelDifficulty;
        return new LevelFinishReport(
            level_number: GlobalGameData.level,
            result: result,
            time: mGamePlaySecs,
            progress: won ? 100 : PercentMissing(board.ActivePlacesCount, mStartedCardsCnt),
            hints_reskin: mImagesBoosterUsed,
            hints_shuffle: mShuffleUsed,
            hints_find: mHintUsed,
            wrong_image_rate: PercentMissing(board.MatchesCntCorrectImages, board.MatchesCntAllImages),
            wrong_line_rate: PercentMissing(board.MatchesCntCorrectLines, board.MatchesCntAllLines),
            asset_type: record.GetCardsType(),
            movement: record.GetMoveType(),
            bombs_card: record.GetBombCardCnt(),
            difficult: record.GetDiff(),
            reason: reason,
            video_ads_level_save: ContinueKinds,
            progress_score: won ? GlobalGameData.GetNewProgress() : 0,
            stars: won ? GlobalGameData.mStarsScore : 0,
            top_wrong_matches: checkTopWrongMatches(board.WrongMatchPairsList, record.GetCardsType()),
            hintoffer_show_count: mHintOfferShowCnt,
            Shuffle_show_count: mShuffleOfferShowCnt,
            reskin_show_count: 0);
    }

    /// <summary>
    /// The share of the whole that the part leaves out: 60 tiles at the start and 15 left give 100
    /// * 45 / 60 = 75. A whole of 0, as before any match, gives 0 instead of dividing by zero.
    /// Halves round to the even number, so 7 of 8 gives 12.
    /// </summary>
    private static int PercentMissing(int part, int whole) => whole == 0 ? 0 : (int)MathF.Round(100f * (whole - part) / whole);

    /// <summary>
    /// Goes by rank and not by list entry, so five strings come back however short the list is. For
    /// pack 3, a pair with ids 4 and 7 becomes "pack3_4/pack3_7".
    /// </summary>
    private static string[] checkTopWrongMatches(List<CellsContainerController.WrongPairsMatch> mostOftenFirst, int pack) =>
    [
        .. Enumerable.Range(0, TopWrongMatchesCount).Select(rank => mostOftenFirst.ElementAtOrDefault(rank) is { } pair
            ? FormattableString.Invariant($"pack{pack}_{pair.PairID0}/pack{pack}_{pair.PairID1}")
            : ""),
    ];
}
