/*
 * Collects shift and scale settings per screen ratio through init properties, and applies those of
 * the nearest ratio when a subclass calls Apply from OnCreate. The shift is normally added and the
 * scale multiplied, so a second call would adjust the object twice.
 */
namespace corvenna.ui;

/// <summary>Shifts and scales its object once, by the screen's shape. A shape without settings is left as laid out.</summary>
public abstract class RatioScaler : Component
{
    private readonly Dictionary<RatioTypes, RatioSetts> ratiosDict = [];

    public RatioSetts Ratio_4_x_3 { init => ratiosDict[RatioTypes.RATIO_4_X_3] = value; }
    public RatioSetts Ratio_3_x_2 { init => ratiosDict[RatioTypes.RATIO_3_X_2] = value; }
    public RatioSetts Ratio_5_x_3 { init => ratiosDict[RatioTypes.RATIO_5_X_3] = value; }
    public RatioSetts Ratio_16_x_9 { init => ratiosDict[RatioTypes.RATIO_16_X_9] = value; }
    public RatioSetts Ratio_19_5_x_10 { init => ratiosDict[RatioTypes.RATIO_19_5_X_10] = value; }
    public RatioSetts Ratio_18_x_9 { init => ratiosDict[RatioTypes.RATIO_18_X_9] = value; }
    public RatioSetts Ratio_18_5_x_9 { init => ratiosDict[RatioTypes.RATIO_18_5_X_9] = value; }
    public RatioSetts Ratio_18_7_x_9 { init => ratiosDict[RatioTypes.RATIO_18_7_X_9] = value; }
    public RatioSetts Ratio_19_x_9 { init => ratiosDict[RatioTypes.RATIO_19_X_9] = value; }
    public RatioSetts Ratio_19_3_x_9 { init => ratiosDict[RatioTypes.RATIO_19_3_X_9] = value; }
    public RatioSetts Ratio_19_5_x_9 { init => ratiosDict[RatioTypes.RATIO_19_5_X_9] = value; }

    protected void Apply(bool movesTopEdgeOnly)
    {
        // A ratio without an entry gets a zero shift and a scale of 1, which change nothing.
        var (addon, scale) = ratiosDict.GetValueOrDefault(RumoTools.NearestRatio()) ?? new RatioSetts();
        // Assigned rather than added: ManualScaler asks for this only when both offsets are zero,
        // so nothing is overwritten. The X shift is dropped.
        if (movesTopEdgeOnly)
            Object.OffsetMax = addon with { X = 0 };
        else
            Object.Position += addon;
        Object.ScaleXY *= scale;
    }

    public sealed record RatioSetts(Vector2 PositionAddon = default, float ScaleMultiplierKoeff = 1);
}
