/*
 * Plays the click sound on press, without asking whether a button is interactable.
 */
namespace corvenna.ui;

public sealed class SoundClickOnBtn : Component, IPressable
{
    void IPressable.OnPress() => SoundsController.PlaySound(SoundTypes.ClickUI);

    void IPressable.OnRelease() { }
}
