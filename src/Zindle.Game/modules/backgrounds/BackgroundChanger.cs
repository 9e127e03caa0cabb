namespace corvenna.modules.backgrounds;

/// <summary>Shows the chosen theme behind the game.</summary>
public sealed class BackgroundChanger : Component
{
    private readonly Image mDefImg;

    public BackgroundChanger() => mDefImg = Object.Stretch().Add(() => new Image { Sprite = Resources.LoadSprite("themes/meadow") });

    protected override void OnCreate()
    {
        if (!GlobalGameData.BackgroundThemes_Active)
        {
            Remove();
            return;
        }
        BackgroundsManager.OnBackgroundThemeChangedEvent += OnBackTextureChanged;
        OnBackTextureChanged(BackgroundsManager.CurrentBackgroundID);
    }

    protected override void OnDestroy() => BackgroundsManager.OnBackgroundThemeChangedEvent -= OnBackTextureChanged;

    private void OnBackTextureChanged(int newID)
    {
        mDefImg.Visible = !ThemeTemplate.Show(newID, Object);
        Resources.UnloadUnused();
    }
}
