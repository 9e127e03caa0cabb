namespace corvenna;

/// <summary>The player's side of the A/B test; <see cref="A"/> is outside it and sees the base values.</summary>
public enum CohortTypes { B = 0, C = 1, A = 100 }

public static class Cohorts
{
    /// <summary>The value of a _B or _C field that leaves the base value in force.</summary>
    public const int NotSet = -1;

    public static T Choose<T>(this CohortTypes cohort, T forA, T forB, T forC) => cohort switch
    {
        CohortTypes.B => forB,
        CohortTypes.C => forC,
        _ => forA,
    };

    /// <summary>The cohort's variant of a number, or the base value where it has none.</summary>
    public static int Variant(this CohortTypes cohort, int baseValue, int forB, int forC) =>
        cohort.Choose(baseValue, forB, forC) is var value and not NotSet ? value : baseValue;
}
