/*
 * Opens the theme selector when the button on its object is pressed; with themes off it destroys
 * the whole object, so that no button is left without a purpose.
 */
namespace corvenna.modules.backgrounds;

/// <summary>Makes its button open the theme selector.</summary>
public sealed class SelectBackgroundsBtn : Component
{
    protected override void OnCreate()
    {
        if (GlobalGameData.BackgroundThemes_Active)
            Object.Get<Button>()!.Clicked += () => SelectBackgroundScreen.Show(null);
        else
            Object.Destroy();
    }
}
