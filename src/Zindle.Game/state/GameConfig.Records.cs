/*
 * Groups related parameters into records that a GameConfig holds as fields. In the cohort-tested
 * records each value has a getter that goes through ForCohort, and code that reads the bare field
 * instead sees only the base value. The remaining records carry plain numbers, apart from the
 * chest's booster sets: GetRandomSet picks one of them, and each of its boosters turns its
 * configured name into a BoosterTypes value when asked.
 */
using static corvenna.Cohorts;
using static corvenna.GameConfig.ParamGroupTypes;

namespace corvenna;

public enum HintButtonIdleAnimTypes { Standard, WithBlick }

public sealed partial class GameConfig
{
    public sealed class StartParams
    {
        /// <summary>
        /// All three counts belong to one group but fall back separately. With the group selected,
        /// hintCount_B at 5 and shuffleCount_B at -1, a player in B gets 5 hints and the base
        /// number of shuffles.
        /// </summary>
        public int shuffleCount, shuffleCount_B = NotSet, shuffleCount_C = NotSet;
        public int hintCount, hintCount_B = NotSet, hintCount_C = NotSet;
        public int boosterImagesCount, boosterImagesCount_B = NotSet, boosterImagesCount_C = NotSet;

        public int GetshuffleCount => ForCohort(ParamsOnStart_group, shuffleCount, shuffleCount_B, shuffleCount_C);
        public int GethintCount => ForCohort(ParamsOnStart_group, hintCount, hintCount_B, hintCount_C);
        public int GetboosterImagesCount => ForCohort(ParamsOnStart_group, boosterImagesCount, boosterImagesCount_B, boosterImagesCount_C);
    }

    public sealed class InterstitialsOnLevel
    {
        /// <summary>
        /// The initial 3 and 2 are what a blank GameConfig carries, so these thresholds are not
        /// zero even when no parameters could be read.
        /// </summary>
        public int ADStartShowOnLevel_PauseResumeRestart = 3;
        public int ADStartShowOnLevel_PauseResumeRestart_B = NotSet, ADStartShowOnLevel_PauseResumeRestart_C = NotSet;
        public int ADStartShowOnLevel_GameNextLevel = 2;
        public int ADStartShowOnLevel_GameNextLevel_B = NotSet, ADStartShowOnLevel_GameNextLevel_C = NotSet;
        public int ADStartShowOnLevel_GameRestart = 2, ADStartShowOnLevel_GameRestart_B = NotSet, ADStartShowOnLevel_GameRestart_C = NotSet;
        public int ADStartShowOnLevel_StartLevelStart = 3;
        public int ADStartShowOnLevel_StartLevelStart_B = NotSet, ADStartShowOnLevel_StartLevelStart_C = NotSet;

        public int GetADStartShowOnLevel_PauseResumeRestart =>
            ForCohort(InterstitialsLevelStart_group, ADStartShowOnLevel_PauseResumeRestart,
                ADStartShowOnLevel_PauseResumeRestart_B, ADStartShowOnLevel_PauseResumeRestart_C);

        public int GetADStartShowOnLevel_GameNextLevel =>
            ForCohort(InterstitialsLevelStart_group, ADStartShowOnLevel_GameNextLevel,
                ADStartShowOnLevel_GameNextLevel_B, ADStartShowOnLevel_GameNextLevel_C);

        public int GetADStartShowOnLevel_GameRestart =>
            ForCohort(InterstitialsLevelStart_group, ADStartShowOnLevel_GameRestart,
                ADStartShowOnLevel_GameRestart_B, ADStartShowOnLevel_GameRestart_C);

        public int GetADStartShowOnLevel_StartLevelStart =>
            ForCohort(InterstitialsLevelStart_group, ADStartShowOnLevel_StartLevelStart,
                ADStartShowOnLevel_StartLevelStart_B, ADStartShowOnLevel_StartLevelStart_C);
    }

    public sealed class SoundAndMusicParams
    {
        public int MusicEnabledByDefault, MusicEnabledByDefault_B = NotSet, MusicEnabledByDefault_C = NotSet;
        public int SoundsEnabledByDefault, SoundsEnabledByDefault_B = NotSet, SoundsEnabledByDefault_C = NotSet;

        /// <summary>
        /// Returned as a number, not compared with On as the switches in GameConfig are, so the
        /// caller has to interpret it.
        /// </summary>
        public int GetMusicEnabledByDefault =>
            ForCohort(SoundAndMusic_group, MusicEnabledByDefault, MusicEnabledByDefault_B, MusicEnabledByDefault_C);

        public int GetSoundsEnabledByDefault =>
            ForCohort(SoundAndMusic_group, SoundsEnabledByDefault, SoundsEnabledByDefault_B, SoundsEnabledByDefault_C);
    }

    public sealed class VibroSettings
    {
        public int SuccessMSec, SuccessMSec_B = NotSet, SuccessMSec_C = NotSet;
        public int WrongMSec, WrongMSec_B = NotSet, WrongMSec_C = NotSet;

        public int GetSuccessMSec => ForCohort(VibroSetts_group, SuccessMSec, SuccessMSec_B, SuccessMSec_C);
        public int GetWrongMSec => ForCohort(VibroSetts_group, WrongMSec, WrongMSec_B, WrongMSec_C);
    }

    public sealed class HintButtonIdleAnimSetts
    {
        public int PlayerStupidDelayTime = 5, PlayerStupidDelayTime_B = NotSet, PlayerStupidDelayTime_C = NotSet;
        public int AnimType, AnimType_B = NotSet, AnimType_C = NotSet;

        public int GetPlayerStupidDelayTime =>
            ForCohort(HintButtonIdleAnim_group, PlayerStupidDelayTime, PlayerStupidDelayTime_B, PlayerStupidDelayTime_C);

        /// <summary>
        /// Shares its group with the delay above, so a test of the animation can change the delay
        /// too. An unset variant leaves its own value at the base.
        /// </summary>
        public int GetAnimType => ForCohort(HintButtonIdleAnim_group, AnimType, AnimType_B, AnimType_C);
    }

    public sealed class ChestRewardsCountsSetts
    {
        public int Hint1, Hint1_B = NotSet, Hint1_C = NotSet;
        public int Hint2, Hint2_B = NotSet, Hint2_C = NotSet;
        public int Hint3, Hint3_B = NotSet, Hint3_C = NotSet;
        public int Shuffle, Shuffle_B = NotSet, Shuffle_C = NotSet;
        public int ImageSet, ImageSet_B = NotSet, ImageSet_C = NotSet;

        /// <summary>
        /// The five getters are tested together under one group, and each reward whose variant is
        /// NotSet keeps its base count.
        /// </summary>
        public int GetHint1 => ForCohort(ChestRewardsCounts_group, Hint1, Hint1_B, Hint1_C);
        public int GetHint2 => ForCohort(ChestRewardsCounts_group, Hint2, Hint2_B, Hint2_C);
        public int GetHint3 => ForCohort(ChestRewardsCounts_group, Hint3, Hint3_B, Hint3_C);
        public int GetShuffle => ForCohort(ChestRewardsCounts_group, Shuffle, Shuffle_B, Shuffle_C);
        public int GetImageSet => ForCohort(ChestRewardsCounts_group, ImageSet, ImageSet_B, ImageSet_C);
    }

    public sealed class LockGameIfNoInternetFeatureClass
    {
        public int Active;

        /// <summary>Seconds after the install date before the lock may apply.</summary>
        public int StartAfterSeconds;

        /// <summary>Levels won in a run before play needs the network.</summary>
        public int AvailableLevelsCountPerSession;

        /// <summary>
        /// Only exactly 1 activates the lock, so the initial 0 leaves it off. The two limits below
        /// the switch are not checked here; the caller applies them.
        /// </summary>
        public bool IsActive => Active == On;
    }

    public sealed class BoostersRewardForAdClass
    {
        public int Hint, Shuffle, ImageSet;
    }

    public sealed class FreeBoostersRewardForAdClass
    {
        public int Hint1, Hint2, Hint3, Shuffle, ImageSet;
    }

    public sealed class FreeBoostersRewardForChestClass
    {
        public List<Set> sets = [];

        /// <summary>
        /// The check keeps an empty list, which is also the initial state, away from Dice.Pick.
        /// Callers must be ready for null, meaning that there is no set to give.
        /// </summary>
        public IFreeBoosters_Set? GetRandomSet() => sets.Count == 0 ? null : Dice.Pick(sets);

        /// <summary>
        /// The public fields take the JSON values, while the interface properties give readers a
        /// view that they cannot assign to.
        /// </summary>
        public sealed class Set : IFreeBoosters_Set
        {
            /// <summary>
            /// Both boosters are created with the set, so a set built in code has two objects to
            /// read before either is filled in.
            /// </summary>
            public SetBooster booster1 = new(), booster2 = new();

            public IFreeBoosters_SetBooster Booster1 => booster1;
            public IFreeBoosters_SetBooster Booster2 => booster2;
        }

        public sealed class SetBooster : IFreeBoosters_SetBooster
        {
            public string name = "";
            public int amount;

            public int Amount => amount;

            /// <summary>
            /// Worked out on each read and not remembered, so a wrong name is logged again each
            /// time.
            /// </summary>
            public BoosterTypes BoosterType
            {
                get
                {
                    // For a string, IsDefined wants the exact, case-sensitive name of a member. It
                    // turns away "hint" and also numeric text such as "0", which Enum.Parse alone
                    // would accept, and a name that passes is sure to parse.
                    if (Enum.IsDefined(typeof(BoosterTypes), name))
                        return Enum.Parse<BoosterTypes>(name);
                    Log.Error($"[GameConfig::FreeBoostersRewardForChestClass] parsing error!!! booster name is wrong! name: {name}");
                    // The amount is left as configured, so a misspelt booster with an amount of 3
                    // becomes 3 hints and the reward is not lost.
                    return BoosterTypes.Hint;
                }
            }
        }
    }
}
