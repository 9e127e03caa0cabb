namespace corvenna.modules.backgrounds;

// Placeholder
public sealed class BackgroundChanger : Component
{
    public BackgroundChanger() => Object.Stretch().Add(() => new Image { Sprite = Resources.LoadSprite("themes/meadow") });
}
