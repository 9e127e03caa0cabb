/*
 * Keeps the backdrop in step with the chosen theme. It draws the current theme at creation and
 * again at each change event, falls back to the default picture when a theme gives none, and
 * passes the picture on to the surround and to the next run's loading screen.
 */
namespace corvenna.modules.backgrounds;

/// <summary>Shows the chosen theme behind the game, and beside it in a window of another shape.</summary>
public sealed class BackgroundChanger : Component
{
    private readonly Image mDefImg;

    public BackgroundChanger() =>
        mDefImg = Object.Stretch().Add(() => new Image { Sprite = Resources.LoadSprite(BackgroundsManager.DefaultBackdrop) });

    protected override void OnCreate()
    {
        if (!GlobalGameData.BackgroundThemes_Active)
        {
            Show(mDefImg.Sprite!);
            // With themes off there is no change to follow, so it goes without subscribing.
            Remove();
            return;
        }
        BackgroundsManager.OnBackgroundThemeChangedEvent += OnBackTextureChanged;
        OnBackTextureChanged(BackgroundsManager.CurrentBackgroundID);
    }

    /// <summary>
    /// The event is static and would otherwise keep calling a destroyed component. Removing a
    /// handler that was never added does nothing.
    /// </summary>
    protected override void OnDestroy() => BackgroundsManager.OnBackgroundThemeChangedEvent -= OnBackTextureChanged;

    private void OnBackTextureChanged(int newID)
    {
        var picture = ThemeTemplate.Show(newID, Object);
        mDefImg.Visible = picture is null;
        Show(picture ?? mDefImg.Sprite!);
        // Comes last, when the new picture has taken the old one's place.
        Resources.UnloadUnused();
    }

    private static void Show(Sprite picture)
    {
        Surround.Picture = picture;
        BackgroundsManager.RememberShown(picture);
    }
}
