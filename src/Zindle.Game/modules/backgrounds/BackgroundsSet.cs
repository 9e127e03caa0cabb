namespace corvenna.modules.backgrounds;

/// <summary>The list of themes; a theme's id is its place in it, so new ones go at the end.</summary>
public sealed class BackgroundsSet
{
    public List<BackElement> ElemsList = [];

    public sealed class BackElement
    {
        public string PrefabPath = "";
        public int UnlockedAtlevel;
        public bool IsRewarded;
        public bool IsLive;

        /// <summary>The resource name of the theme's <see cref="ThemeTemplate"/>.</summary>
        public string ResourcesPrefabPath => PrefabPath[Math.Max(0, PrefabPath.IndexOf("Resources", StringComparison.Ordinal))..]
            .Replace("Resources/", "", StringComparison.Ordinal)
            .Replace(".prefab", "", StringComparison.Ordinal);
    }
}
