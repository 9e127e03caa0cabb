/*
 * Puts the player into a cohort of the parameter test and keeps that place in the preferences
 * until the version changes. initCohort loads the saved groups, reports and replaces them on a
 * version change, and then applies the saved group and cohort type. What DrawCohort saves reaches
 * mAvailableCohortGroups only through checkAvailableCohortGroups, so a draw must be followed by a
 * reload. checkAmplitude makes a separate draw, for the flag under AmplitudeKey.
 */
using System.Globalization;
using static corvenna.analytics.gameevents.GameEventsAnalyticsManager;
using static corvenna.GameConfig;

namespace corvenna;

public static partial class GlobalGameData
{
    private const string CohortTypeKey = "corvenna_quelmo_cohortmain_type";
    private const string SelectedGroupKey = "corvenna_quelmo_cohortmain_selectedgroup";
    private const string AvailableGroupsKey = "corvenna_quelmo2_cohortmain_availablegroups";
    private const string AmplitudeKey = "savedata_can_send_amplitude";

    private static readonly OrderedDictionary<ParamGroupTypes, CohortTypes> mAvailableCohortGroups = [];

    public static CohortTypes mCurCohortType { get; private set; } = CohortTypes.A;

    /// <summary>Every group under test with the player's cohort in it, as "group:cohort" joined by "/".</summary>
    public static string mAvailableCohortGroupsStr { get; private set; } = "";

    public static CohortTypes CurrentCohortType => mCurCohortType;
    public static string AvailableCohortGroupString => mAvailableCohortGroupsStr;

    private static IEnumerable<string> CohortNames => mAvailableCohortGroups.Select(entry => $"{NameOf(entry.Key)}:{entry.Value}");

    private static void initCohort(bool versionChanged)
    {
        checkAvailableCohortGroups();
        if (versionChanged)
        {
            Preferences.Delete(CohortTypeKey);
            Preferences.Delete(AvailableGroupsKey);
            SaveInt(SelectedGroupKey, (int)ParamGroupTypes.not_in_cohort_group);
            // The keys are deleted by now, but the dictionary still holds the groups loaded above,
            // so the old names can be reported.
            ReportCohorts(ABGroupActionTypes.Remove, "[COHORT] Main removed; last name:");
            DrawCohort();
            checkAvailableCohortGroups();
            ReportCohorts(ABGroupActionTypes.Add, "[COHORT] Main Added; new name:");
        }
        SetParamsGroupForCohort((ParamGroupTypes)Preferences.GetInt(SelectedGroupKey));
        mCurCohortType = (CohortTypes)Preferences.GetInt(CohortTypeKey, (int)CohortTypes.A);
    }

    private static void checkAvailableCohortGroups()
    {
        mAvailableCohortGroups.Clear();
        foreach (var entry in Preferences.GetString(AvailableGroupsKey).Split(';'))
        {
            if (byte.TryParse(entry, CultureInfo.InvariantCulture, out var group))
                mAvailableCohortGroups[(ParamGroupTypes)group] = CohortTypes.A;
        }
        // Only the selected group takes the drawn type: with "3;7" saved, 7 selected and type 1,
        // group 3 stays in A and 7 gets cohort 1. Without a saved type every group stays in A.
        if (mAvailableCohortGroups.Count > 0 && Preferences.FindCount(CohortTypeKey) is { } type
            && Preferences.FindCount(SelectedGroupKey) is { } selected)
            mAvailableCohortGroups[(ParamGroupTypes)selected] = (CohortTypes)type;
        mAvailableCohortGroupsStr = string.Join('/', CohortNames);
    }

    private static void checkAmplitude()
    {
        // Drawn in the install session and then kept, unless Amplitude_Clean has it drawn again at
        // every call.
        if (Amplitude_Clean || IsInstallSession)
            SaveInt(AmplitudeKey, IsDrawn(Amplitude_UsersPercentage) ? 1 : 0);
    }

    private static void DrawCohort()
    {
        if (CohortAllTypes_UsersPercentage < 1)
            return;
        var groups = cfg.GetAvailableParamGroups();
        if (IsDrawn(CohortAllTypes_UsersPercentage))
        {
            Preferences.SetInt(CohortTypeKey, Dice.Range(0, CohortMainParamsCount));
            if (groups.Count > 0)
                Preferences.SetInt(SelectedGroupKey, (int)Dice.Pick(groups));
        }
        // Saved after a losing roll too, so that such a player is listed with A in each group.
        Preferences.SetString(AvailableGroupsKey, string.Join(';', groups.Select(group => (int)group)));
        Preferences.Save();
    }

    private static void ReportCohorts(ABGroupActionTypes action, string logLine)
    {
        foreach (var name in CohortNames)
        {
            SendEvent__ab_group_main(action, name);
            Log.Info(logLine + name);
        }
    }

    /// <summary>
    /// The roll runs from 1 to 100, so 30 wins on 30 rolls in 100, and 0 on none.
    /// </summary>
    private static bool IsDrawn(int percent) => Dice.Range(1, 101) <= percent;
}
