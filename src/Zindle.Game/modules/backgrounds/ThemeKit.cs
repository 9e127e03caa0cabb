namespace corvenna.modules.backgrounds;

internal static class ThemeKit
{
    public const float PreviewRadius = 26;

    /// <summary>A rounded window in a theme's own shape, to show one in.</summary>
    public static SceneObject ThemePreview(this SceneObject parent, float height)
    {
        var preview = parent.Child("Preview").Sized(height * ThemeTemplate.Size.X / ThemeTemplate.Size.Y, height);
        preview.ClipRadius = PreviewRadius;
        return preview;
    }
}
