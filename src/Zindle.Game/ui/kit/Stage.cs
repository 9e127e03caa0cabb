namespace corvenna.ui;

/// <summary>How a level shares out the screen's height, from the top: the top bar, the board, the boosters, the banner.</summary>
public static class Stage
{
    public const float TopBarHeight = 170;
    public const float BoosterBarHeight = 200;
    public const float BannerHeight = 150;

    /// <summary>The board's room on the screen, its ring of paths included.</summary>
    public static Rect BoardRoom => new(
        new Vector2(0, BannerHeight + BoosterBarHeight), Screen.Size - new Vector2(0, BannerHeight + BoosterBarHeight + TopBarHeight));
}
