namespace corvenna.ui;

/// <summary>Shifts and scales its object once, by the screen's shape.</summary>
public abstract class RatioScaler : Component
{
    /// <summary>A shape without an entry is left as laid out.</summary>
    public Dictionary<RatioTypes, RatioSetts> ratiosDict { get; } = [];

    protected RatioSetts Chosen => ratiosDict.GetValueOrDefault(RumoTools.GetCurRatio()) ?? new RatioSetts();

    public sealed record RatioSetts(Vector2 PositionAddon = default, float ScaleMultiplierKoeff = 1);
}

public sealed class ManualScaler : RatioScaler
{
    protected override void OnCreate()
    {
        var stretched = Object.OffsetMin == Vector2.Zero && Object.OffsetMax == Vector2.Zero;
        if (stretched)
            Object.OffsetMax = Chosen.PositionAddon with { X = 0 };
        else
            Object.Position += Chosen.PositionAddon;
        Object.ScaleXY *= Chosen.ScaleMultiplierKoeff;
    }
}

/// <summary>A further adjustment for when boards always take their narrow form.</summary>
public sealed class ManualScalerAddon : RatioScaler
{
    protected override void OnCreate()
    {
        if (!GlobalGameData.GenerateCellsLikeSuperWideMode)
            return;
        Log.Info(FormattableString.Invariant($"[Cur Ratio] ratio:{(float)Screen.Height / Screen.Width}; h:{Screen.Height}; w:{Screen.Width}"));
        Object.Position += Chosen.PositionAddon;
        Object.ScaleXY *= Chosen.ScaleMultiplierKoeff;
    }
}
