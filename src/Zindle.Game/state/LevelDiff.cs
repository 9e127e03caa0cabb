using static corvenna.Cohorts;

namespace corvenna;

/// <summary>One level's record. Field names are the JSON keys; _B and _C are cohort variants.</summary>
public sealed class LevelDiff
{
    /// <summary>The difficulty of the smallest board; the others are 8, 10, 12 and 14.</summary>
    public const int SmallestDiff = 5;

    /// <summary>The timer value that leaves the level's time to the level session.</summary>
    public const int ComputedTimer = -1;

    /// <summary>No particular picture set.</summary>
    public const int AnyCardsType = -1;

    public int lvl;
    public int diff, diff_B = NotSet, diff_C = NotSet;
    public int cardstype, cardstype_B = NotSet, cardstype_C = NotSet;
    public int movetype, movetype_B = NotSet, movetype_C = NotSet;
    public int bombcardcnt, bombcardcnt_B = NotSet, bombcardcnt_C = NotSet;
    public int timer = ComputedTimer, timer_B = NotSet, timer_C = NotSet;
    public int tutortimer, tutortimer_B = NotSet, tutortimer_C = NotSet;
    public int tutorhint, tutorhint_B = NotSet, tutorhint_C = NotSet;
    public int tutorshuffle, tutorshuffle_B = NotSet, tutorshuffle_C = NotSet;
    public int tutorimages, tutorimages_B = NotSet, tutorimages_C = NotSet;
    public int tutorbomb, tutorbomb_B = NotSet, tutorbomb_C = NotSet;
    public int bombtimer, bombtimer_B = NotSet, bombtimer_C = NotSet;

    public int GetDiff() => ForCohort(diff, diff_B, diff_C, GlobalGameData.MaxDiff);
    public int GetCardsType() => ForCohort(cardstype, cardstype_B, cardstype_C, GlobalGameData.MaxCardsType);
    public int GetMoveType() => ForCohort(movetype, movetype_B, movetype_C, GlobalGameData.MaxMoveType);
    public int GetBombCardCnt() => ForCohort(bombcardcnt, bombcardcnt_B, bombcardcnt_C);
    public int GetTimer() => ForCohort(timer, timer_B, timer_C);
    public int GetBombTimer() => ForCohort(bombtimer, bombtimer_B, bombtimer_C);
    public bool GetTutorTimer() => ForCohort(tutortimer, tutortimer_B, tutortimer_C) == GameConfig.On;
    public bool GetTutorHint() => ForCohort(tutorhint, tutorhint_B, tutorhint_C) == GameConfig.On;
    public bool GetTutorShuffle() => ForCohort(tutorshuffle, tutorshuffle_B, tutorshuffle_C) == GameConfig.On;
    public bool GetTutorImages() => ForCohort(tutorimages, tutorimages_B, tutorimages_C) == GameConfig.On;
    public bool GetTutorBomb() => ForCohort(tutorbomb, tutorbomb_B, tutorbomb_C) == GameConfig.On;

    /// <summary>In some cohort the level has bombs and leaves their time to the parameters.</summary>
    public bool NeedsBombTime =>
        new[] { CohortTypes.A, CohortTypes.B, CohortTypes.C }.Any(cohort =>
            cohort.Variant(bombcardcnt, bombcardcnt_B, bombcardcnt_C) > 0 && cohort.Variant(bombtimer, bombtimer_B, bombtimer_C) == 0);

    /// <summary>
    /// Switches to another picture set, for every cohort: to <paramref name="wanted"/> when that is another set of the
    /// game, else to any other; with no other set it stays.
    /// </summary>
    public void ChangeCardsType(int wanted = AnyCardsType)
    {
        var others = Enumerable.Range(0, Math.Max(GlobalGameData.MaxCardsType + 1, 0)).Except([GetCardsType()]).ToList();
        if (others.Count > 0)
            cardstype = cardstype_B = cardstype_C = others.Contains(wanted) ? wanted : Dice.Pick(others);
    }

    private static int ForCohort(int baseValue, int forB, int forC, int cap = int.MaxValue) =>
        GlobalGameData.LevelsConfigCohortEnabled ? Math.Min(GlobalGameData.mCurCohortType.Variant(baseValue, forB, forC), cap) : baseValue;
}
