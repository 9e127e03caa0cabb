namespace corvenna.modules.achieves;

/// <summary>The stages that a row runs through, from where the player last saw it to where it is now.</summary>
public sealed record AnimationDataAchieve(List<AnimationDataAchieve.Stage> AnimStages)
{
    /// <param name="StageNum">The number of stages completed before this one.</param>
    /// <param name="CurValue">Where the first animated stage starts, and where any other ends.</param>
    public sealed record Stage(int StageNum, int CurValue, int MaxValue);
}
