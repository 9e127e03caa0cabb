namespace corvenna;

/// <summary>The two rewards in a free-boosters chest.</summary>
public interface IFreeBoosters_Set
{
    IFreeBoosters_SetBooster Booster1 { get; }
    IFreeBoosters_SetBooster Booster2 { get; }
}

public interface IFreeBoosters_SetBooster
{
    int Amount { get; }
    BoosterTypes BoosterType { get; }
}
