namespace corvenna.modules.backgrounds;

/// <summary>What a theme looks like: a picture and, for a live one, swarms that drift over it.</summary>
public sealed class ThemeTemplate
{
    public string Picture = "";
    public List<Swarm> Swarms = [];

    /// <summary>The size in which pictures are drawn and swarms are measured.</summary>
    public static Vector2 Size => new(1080, 1920);

    /// <summary>The theme's template; null when it cannot be loaded.</summary>
    public static ThemeTemplate? Load(int id) => PackagedJson.Load<ThemeTemplate>(BackgroundsManager.GetBackInfo(id).PrefabPath, nameof(ThemeTemplate));

    /// <summary>Replaces the host's children by the theme, stretched to fill it. Gives its picture, or null when it cannot be loaded.</summary>
    public static Sprite? Show(int id, SceneObject host)
    {
        host.DestroyChildren();
        if (Load(id) is not { } template)
            return null;

        // Stretched rather than scaled, so that a small preview is never turned into a screenful of pixels.
        var picture = Resources.LoadSprite(template.Picture);
        var theme = host.Child("Theme").Stretch().Add(() => new Image { Sprite = picture }).Object;
        foreach (var swarm in template.Swarms)
            theme.Child("Swarm").Add(() => new ThemeSwarm(swarm)).Object.ScaleXY = host.Size / Size;
        return picture;
    }

    public sealed class Swarm
    {
        public string Picture = "";
        public int Count;
        public float MinSize, MaxSize;

        /// <summary>Units a second for the largest; smaller ones lie farther back and move slower.</summary>
        public float SpeedX, SpeedY;

        /// <summary>How far each swings to either side of its path.</summary>
        public float SwayX, SwayY;

        /// <summary>Degrees a second.</summary>
        public float Spin;

        public float MinAlpha = 1, MaxAlpha = 1;

        /// <summary>The band that the swarm keeps to, as shares of the height.</summary>
        public float Bottom, Top = 1;
    }
}
