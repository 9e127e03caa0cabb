namespace corvenna.ui;

/// <summary>A further adjustment for when boards always take their narrow form.</summary>
public sealed class ManualScalerAddon : RatioScaler
{
    protected override void OnCreate()
    {
        if (!GlobalGameData.GenerateCellsLikeSuperWideMode)
            return;
        var (width, height) = (Screen.Width, Screen.Height);
        Log.Info(FormattableString.Invariant($"[Cur Ratio] ratio:{(float)height / width}; h:{height}; w:{width}"));
        Apply(movesTopEdgeOnly: false);
    }
}
