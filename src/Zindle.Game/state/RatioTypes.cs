namespace rumotools;

/// <summary>Aspect classes of the screen. Everything after <see cref="RATIO_16_X_9"/> is an elongated one.</summary>
public enum RatioTypes
{
    None = 0,
    RATIO_4_X_3 = 1,
    RATIO_3_X_2 = 2,
    RATIO_5_X_3 = 3,
    RATIO_16_X_9 = 4,
    RATIO_18_5_X_9 = 5,
    RATIO_19_5_X_10 = 6,
    RATIO_18_X_9 = 7,
    RATIO_18_7_X_9 = 8,
    RATIO_19_X_9 = 9,
    RATIO_19_3_X_9 = 10,
    RATIO_19_5_X_9 = 11,
}
