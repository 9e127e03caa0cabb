using corvenna.modules.backgrounds;

namespace corvenna;

public sealed partial class GamePrestartScreen
{
    private readonly Image backImg;
    private readonly SceneObject name;
    private readonly Slider progressSlider;

    // No text here: finding the system's fonts would hold up the first frame.
    public GamePrestartScreen()
    {
        Object.Add(() => new Canvas { Order = (int)Layer.Boot });
        Object.TakesPointer = true;
        // The last run's, since the data that chooses it would hold up the first frame. It is checked in the next.
        backImg = Object.Child("Back").Stretch().Add(() => new Image { Sprite = BackgroundsManager.LastShownBackdrop });
        // Where the start screen has it, which this screen fades into.
        name = StartPauseScreenV2.Logo(Object);
        // Its direction waits for the texts, which would hold up the first frame too; at 0 it looks the same either way.
        progressSlider = Object.Bar(700, 64, ButtonColor.Amber, inReadingOrder: false).At(new Vector2(0.5f, 0.24f), 0, 0);
        // Kept from the last run, so that a returning player's first frame reads no picture.
        foreach (var image in Object.FindAll<Image>())
        {
            if (image.Sprite is { } sprite)
                KeptPictures.Keep(sprite);
        }
    }
}
